/*
 * Holds the board's state and connects it to the rest of the game through static actions. On
 * waking it publishes its cells and, if flagged, rewrites the saved board before anything is built
 * from it. While enabled it answers the actions: StartBoardGame_Action leads to the reveal, and
 * refill_Action to the fall and the new tiles. Both make their tiles through CreateTile.
 */
using Chainfold.Game.Records;
using Chainfold.Game.Saving;
using Chainfold.Game.Themes;

namespace Chainfold.Game.Board;

/// <summary>Owns the board as a whole: starts a game, reveals it, refills it and removes tiles from it.</summary>
public sealed partial class BoardController : Component
{
    public const int maxRows = 9;
    public const int maxCols = 6;
    /// <summary>
    /// Cells are numbered row by row from the top left, 54 in all, so index / maxCols is the row
    /// and index % maxCols the column.
    /// </summary>
    public const int CellCount = maxRows * maxCols;

    /// <summary>
    /// Row 4, column 4, counting from zero: 4 * 6 + 4 = 28.
    /// </summary>
    private const int ConvertedRecordCell = 28;

    public static Action? refill_Action;
    public static Action? turnOfAllLines_Action;
    public static Action? UpdateCrownInGrid_Action;
    public static Action? StartBoardGame_Action;
    public static Action<BigInteger>? RemoveNumberFromGridForElimination_Action;
    public static Action<BigInteger>? RemoveFromGrid_Debug_Action;
    public static Action<BigInteger>? ApplyOnGrid_Debug_Action;

    public required TileValueFactory tileValueFactory;
    public required ObjectTemplate fillTemplate;
    /// <summary>
    /// The guided game points this at tutorialTemplateGrid_SO, after which GetGridSO_TileValue
    /// reads from that board.
    /// </summary>
    public required GridPersistanceData_SO persistantGrid_SO;
    public required GridPersistanceData_SO tutorialTemplateGrid_SO;
    public required GridCells_SO gridCells_SO;
    public required GameStatsData_SO gameStatsData_SO;
    public required SceneObject[] gridCells;
    public required ThemeData_List_SO _ThemeData_List_SO;
    /// <summary>
    /// Working list of the reveal: the cells of the diagonals gathered so far, cleared as the wave
    /// moves on.
    /// </summary>
    public List<BoardCell> cellRecursion_List = [];
    public Ease ease_initial = Ease.OutQuad;
    public Ease ease_Rot = Ease.OutQuad;
    public float fillGridTime_initial = 1;
    public Ease ease = Ease.OutQuad;
    /// <summary>
    /// Also the delay before SpawnNewTiles asks for a save, so a longer slide postpones the save
    /// too.
    /// </summary>
    public float fillGridTime = 1;
    public float tilesfallingTime = 1;
    public float afterMergeDelay = 1;

    public BigInteger GetGridSO_TileValue(int index) => StoredNumbers.Parse(persistantGrid_SO.initialGridState[index].tileValue);

    protected override void OnWake()
    {
        gridCells_SO.gridCells = gridCells;
        if (gameStatsData_SO.applyV1V2Grid || Prefs.GetInt(OneTimeKeys.RegenerateBoard) == 1)
        {
            RegenerateConvertedBoard();
        }
    }

    protected override void OnEnable()
    {
        refill_Action += RefillGrid;
        turnOfAllLines_Action += TurnOfAllLines;
        UpdateCrownInGrid_Action += UpdateCrownInGrid;
        StartBoardGame_Action += StartBoard;
        RemoveNumberFromGridForElimination_Action += RemoveNumberFromGridForElimination;
        RemoveFromGrid_Debug_Action += RemoveFromGrid_Debug;
        ApplyOnGrid_Debug_Action += ApplyOnGrid_Debug;
    }

    protected override void OnStart()
    {
        Game_ThemeManager.EarnJigsawTheme(gameStatsData_SO, _ThemeData_List_SO);
        Game_ThemeManager.CheckTheme?.Invoke(gameStatsData_SO.Record());
    }

    /// <summary>
    /// Must mirror OnEnable. The actions are static, so a handler left behind would keep this
    /// controller reachable and run twice after it is enabled again.
    /// </summary>
    protected override void OnDisable()
    {
        refill_Action -= RefillGrid;
        turnOfAllLines_Action -= TurnOfAllLines;
        UpdateCrownInGrid_Action -= UpdateCrownInGrid;
        StartBoardGame_Action -= StartBoard;
        RemoveNumberFromGridForElimination_Action -= RemoveNumberFromGridForElimination;
        RemoveFromGrid_Debug_Action -= RemoveFromGrid_Debug;
        ApplyOnGrid_Debug_Action -= ApplyOnGrid_Debug;
    }

    // The first version stored no board that fits this one, so its player gets a fresh one around their record.
    private void RegenerateConvertedBoard()
    {
        // Both triggers are cleared, since either one left set would replace the player's board
        // again at the next wake.
        gameStatsData_SO.applyV1V2Grid = false;
        OneTimeKeys.Write(OneTimeKeys.RegenerateBoard, 0);
        foreach (var (index, cell) in persistantGrid_SO.initialGridState.Index())
        {
            // Saved values are text: HighestScore is stored as it is, while a generated number is
            // converted with ToText. GetGridSO_TileValue parses them back.
            cell.tileValue = index == ConvertedRecordCell ? gameStatsData_SO.HighestScore : tileValueFactory.GenerateTileValue().ToText();
        }
    }

    private void UpdateCrownInGrid()
    {
        foreach (var tile in gridCells.Tiles())
        {
            HighestNumber_Manager.CrownOnOff_Action!(tile);
        }
    }

    private void TurnOfAllLines()
    {
        foreach (var tile in gridCells.Tiles())
        {
            tile.TurnOffAllLines();
        }
    }

    /// <summary>
    /// Makes the tile as a child of the cell, which is how the board knows the cell is filled. With
    /// isShown false it stays hidden until Reveal activates it.
    /// </summary>
    private BoardTile CreateTile(SceneObject cell, BigInteger value, bool isShown)
    {
        var tile = fillTemplate.Create(cell, isShown).Get<BoardTile>();
        tile.FillTile(value, gameStatsData_SO.currentTheme);
        return tile;
    }
}
