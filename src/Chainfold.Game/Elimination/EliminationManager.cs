/*
 * Decides whether a tile or record calls for an elimination and, if so, opens the panel, raises
 * IsEliminationhappening and has the board drop the number. Other code reaches it through static
 * delegates, which are hooked only while the component is enabled. Remember keeps the tile that
 * EliminationCheck_Action later judges; CheckPendingElimination judges the record instead, at the
 * end of the loading overlay's wait. Both lead to EliminationCheck, and the opened panel asks back
 * here for the two numbers it shows.
 */
using Chainfold.Game.Board;
using Chainfold.Game.Numbers;
using Chainfold.Game.Saving;
using Chainfold.Game.Tutorials;

namespace Chainfold.Game.Elimination;

/// <summary>Clears the lowest tiles from the board when a new record has moved the spawn set up.</summary>
public sealed class EliminationManager : Component
{
    public static bool IsEliminationhappening;
    public static Func<EliminationNumbersDTO>? getCurrentElimintedNum_Action;
    public static Func<EliminationNumbersDTO>? getNewNumOnElimination_Action;
    public static Action<BoardTile>? GetNumberForElimination_toHappen_Action;
    public static Func<GameStatsData_SO>? gamestatsData_SO_Func;
    public static Action? EliminationCheck_Action;
    public static Action? CheckPendingElimination_Action;

    public required TileValue_SO TileValue_SO;
    public required TileValueFactory tileValueFactory;
    public required GameStatsData_SO gameStatsData_SO;
    public required ThemeData_List_SO themeData_List_SO;
    public required SceneObject eliminationPanel;

    /// <summary>The tile made last, which the next check judges.</summary>
    public BoardTile? boardTile;

    protected override void OnEnable()
    {
        getCurrentElimintedNum_Action += GetNumToEliminate;
        getNewNumOnElimination_Action += GetNumberAddedAfterElimination;
        GetNumberForElimination_toHappen_Action += Remember;
        gamestatsData_SO_Func += GetGameStats;
        EliminationCheck_Action += CheckForElimination;
        CheckPendingElimination_Action += CheckPendingElimination;
    }

    protected override void OnDisable()
    {
        getCurrentElimintedNum_Action -= GetNumToEliminate;
        getNewNumOnElimination_Action -= GetNumberAddedAfterElimination;
        GetNumberForElimination_toHappen_Action -= Remember;
        gamestatsData_SO_Func -= GetGameStats;
        EliminationCheck_Action -= CheckForElimination;
        CheckPendingElimination_Action -= CheckPendingElimination;
    }

    // A second merge can slip in just as the celebration opens, and must not displace the tile that made the record.
    private void Remember(BoardTile tile)
    {
        // With a pending record of 1024 held, a later 64 is ignored and a 2048 takes its place. A
        // null boardTile fails this comparison, so the first tile is stored and the second test
        // never meets the null.
        bool holdsOwedRecord = gameStatsData_SO.IsEliminationPending && boardTile?.tileValue == gameStatsData_SO.Record();
        if (!holdsOwedRecord || tile.tileValue > boardTile!.tileValue)
        {
            boardTile = tile;
        }
    }

    private GameStatsData_SO GetGameStats() => gameStatsData_SO;

    private void CheckForElimination()
    {
        if (boardTile is not null)
        {
            EliminationCheck(boardTile.tileValue);
        }
    }

    private void CheckPendingElimination()
    {
        // Comes before the pending test, so it is invoked even when no elimination is owed.
        BooosterTutorial_Manager.IsBoosterTutorialPending_Action?.Invoke();
        if (!gameStatsData_SO.IsEliminationPending)
        {
            return;
        }

        // Judges the record because boardTile is null until a tile has been remembered in this
        // scene.
        EliminationCheck(gameStatsData_SO.Record());
        gameStatsData_SO.IsEliminationPending = false;
        Saving_Manager.SaveSoon();
    }

    private void EliminationCheck(BigInteger value)
    {
        // With no handler hooked the result is null, which counts as no.
        if (EliminationLogic.CheckEliminationAchieved_Action?.Invoke(value) != true)
        {
            return;
        }

        eliminationPanel.SetActive(true);
        // Stays up until the panel's OnDisable lowers it.
        IsEliminationhappening = true;
        BoardController.RemoveNumberFromGridForElimination_Action?.Invoke(tileValueFactory.TileValue_SO.Lowest() / 2);
    }

    /// <summary>
    /// Relies on the spawn set having moved up already: if its lowest is now 8, the number that
    /// left is 4, the same half that EliminationCheck has the board remove.
    /// </summary>
    private EliminationNumbersDTO GetNumToEliminate() => Describe(TileValue_SO.Lowest() / 2);

    private EliminationNumbersDTO GetNumberAddedAfterElimination() => Describe(TileValue_SO.Highest());

    private EliminationNumbersDTO Describe(BigInteger number) =>
        new(BigDataManager.Instance.ApplyPostfix(number), themeData_List_SO[gameStatsData_SO.currentTheme].FaceColorOf(number));
}
