/*
 * Grows and shrinks the chain while the finger is down. TouchControls_Input sends the tile under
 * the finger through sendToList_Action, and ApplyLogic starts the chain, steps back or steps
 * forward. logicList holds the chain in order and previousTile is its end. A lift leads to Merge,
 * while a cut gesture, lost focus or disabling leads to DropChain. Both finish in ClearLogicList,
 * which makes the state ready for the next chain.
 */
using Analytics;
using Chainfold.Game.Board;
using Chainfold.Game.Numbers;
using Chainfold.Game.Sound;
using ProjectCore.Variables;

namespace Chainfold.Game.Chains;

/// <summary>The rule of the game: a chain starts with two equal neighbours, and each further tile equals or doubles the one before.</summary>
public sealed partial class Logic_TileTouchControls : Component
{
    public static Action<BoardTile>? sendToList_Action;
    public static Action? merge_Action;
    public static Action<BoardTile>? updateFirstPosition_Action;
    public static Func<bool>? IsMergingPhase_Action;

    /// <summary>Ends the chain without a merge, when its gesture is cut short.</summary>
    public static Action? dropChain_Action;

    public required GameStatsData_SO gameStatsData_SO;
    public required Camera gameCanvasCamera;
    public required DBInt IncorrectTileMergeTry;
    public BoardTile? firstTile;
    public BoardTile? headTile;
    public bool isEntered_1stTime;

    /// <summary>The finger's current stay on wrong tiles has been counted.</summary>
    public bool CheckEvent_ssFingerOnIncorrectTile;

    /// <summary>
    /// True from two tiles on, which is when a doubled value becomes acceptable.
    /// </summary>
    public bool isSecondEntryMade;
    public List<BoardTile> logicList = [];
    public bool mergeState;
    /// <summary>
    /// Equals the last entry of logicList, and is not null while isEntered_1stTime is true; the
    /// step methods rely on that.
    /// </summary>
    public BoardTile? previousTile;
    public float merge5AndLessTilesTime = 0.07f;
    public float merge6AndMoreTilesTime = 0.07f;
    public required SceneObject TilesToDestroy;
    public required List<Button> BtnsToToggle;
    public bool linkMergeCheck;
    public required AnalyticsSystem analyticsSystem;

    public static BigInteger FindNearestPowerOfTwo(BigInteger number) => PowersOfTwo.RoundUp(number);

    protected override void OnEnable()
    {
        sendToList_Action += ApplyLogic;
        merge_Action += Merge;
        updateFirstPosition_Action += UpdateFirstPositionForInterpolationLerp;
        IsMergingPhase_Action += IsMergingPhase;
        dropChain_Action += DropChain;
    }

    protected override void OnDisable()
    {
        DropChain();
        // Without this, a merge stopped halfway would leave mergeState true and later chains would
        // be refused.
        AbandonMerges();
        sendToList_Action -= ApplyLogic;
        merge_Action -= Merge;
        updateFirstPosition_Action -= UpdateFirstPositionForInterpolationLerp;
        IsMergingPhase_Action -= IsMergingPhase;
        dropChain_Action -= DropChain;
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            DropChain();
        }
    }

    /// <summary>
    /// True while a chain is being held, not while a finished one is animating; mergeState covers
    /// that.
    /// </summary>
    private bool IsMergingPhase() => logicList.Count > 0;

    private void UpdateFirstPositionForInterpolationLerp(BoardTile tile) =>
        TouchControls_Input.firstClickPosition = gameCanvasCamera.WorldToScreen(tile.Owner.Position);

    private void SetButtonsInteractable(bool isInteractable) => InGameHud_ButtonInteraction.SetInteractable(BtnsToToggle, isInteractable);

    /// <summary>
    /// The first tile is taken whatever its value. After that, a tile that is neither in the chain
    /// nor next to its end is ignored.
    /// </summary>
    private void ApplyLogic(BoardTile tile)
    {
        headTile = tile;
        if (!isEntered_1stTime)
        {
            SetButtonsInteractable(false);
            isEntered_1stTime = true;
            firstTile = tile;
            AddTileToList(tile);
        }
        else if (logicList.Contains(tile))
        {
            // Tested before adjacency, because the tile before the end is also a neighbour and
            // would otherwise be added a second time.
            TryStepBack(tile);
        }
        else if (previousTile!.Cell?.IsAdjacent(tile.Cell) == true)
        {
            TryStepForward(tile);
        }
    }

    private void AddTileToList(BoardTile tile)
    {
        tile.SortingOrder = Layers.TileInChain;
        tile.tileAnimationController.Play_TileSelect();
        RealTimeScore.updateRealTimeScore_Action!(tile.tileValue);
        // Added before EndChainAt, which works out isSecondEntryMade from the new count.
        logicList.Add(tile);
        EndChainAt(tile);
    }

    private void EndChainAt(BoardTile tile)
    {
        previousTile = tile;
        isSecondEntryMade = logicList.Count > 1;
        updateFirstPosition_Action?.Invoke(tile);
    }

    private void TryStepBack(BoardTile tile)
    {
        var last = previousTile!;
        if (tile == last)
        {
            return;
        }

        CheckEvent_ssFingerOnIncorrectTile = false;
        // The tile is in the chain and is not its end, so there are at least two entries and [^2]
        // exists. In a chain A, B, C, going back to B removes C, while jumping to A changes
        // nothing.
        if (tile != logicList[^2])
        {
            return;
        }

        SoundManager.PlayTileHaptics_Action?.Invoke(false);
        // The line from this tile led to the one being removed.
        tile.TurnOffAllLines();
        RealTimeScore.updateRealTimeScore_Action!(-last.tileValue);
        last.tileAnimationController.Play_Nothing();
        logicList.Remove(last);
        EndChainAt(tile);
    }

    private void TryStepForward(BoardTile tile)
    {
        var lastValue = previousTile!.tileValue;
        // After a single 2 only another 2 fits. After 2, 2 both 2 and 4 fit, but 8 does not.
        if (tile.tileValue != lastValue && !(isSecondEntryMade && tile.tileValue == 2 * lastValue))
        {
            if (!CheckEvent_ssFingerOnIncorrectTile)
            {
                // Sliding across three wrong tiles in a row counts as one mistake; returning to
                // the chain or adding a tile starts a new count.
                IncorrectTileMergeTry.ApplyChange(1);
            }

            CheckEvent_ssFingerOnIncorrectTile = true;
            return;
        }

        if (!isSecondEntryMade)
        {
            // The badge appears with the second tile, though its sum has been kept since the
            // first.
            RealTimeScore.showRealTimeScore_Action!();
        }

        SoundManager.PlayTileHaptics_Action?.Invoke(true);
        CheckEvent_ssFingerOnIncorrectTile = false;
        // Has to come before AddTileToList, which moves previousTile on to the new tile and would
        // lose the line's starting point.
        ApplyForwardLine(tile);
        AddTileToList(tile);
    }

    private void ApplyForwardLine(BoardTile tile) => previousTile!.ShowLine(previousTile.Cell!.LineToSetActive(tile.Cell));

    private void DropChain()
    {
        // With no chain held, the buttons must not be switched on here, since a merge may still be
        // keeping them off.
        if (logicList.Count == 0)
        {
            return;
        }

        foreach (var tile in logicList)
        {
            tile.tileAnimationController.Play_Nothing();
            tile.TurnOffAllLines();
            tile.SortingOrder = Layers.TileAtRest;
        }

        ClearLogicList();
        SetButtonsInteractable(true);
    }

    /// <summary>
    /// Empties the list itself, so callers have to finish with the tiles, or copy them, beforehand.
    /// mergeState is left alone because a merge can outlive its chain.
    /// </summary>
    private void ClearLogicList()
    {
        RealTimeScore.hideRealTimeScore_Action?.Invoke();
        logicList.Clear();
        firstTile = headTile = previousTile = null;
        isSecondEntryMade = isEntered_1stTime = false;
    }
}
