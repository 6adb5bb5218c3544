/*
 * Answers the scheduler's request for a hint by searching the board from the highest value down
 * for equal neighbours. SpotTiles leaves the cells it finds in hintList, and AnimateHint then
 * plays the hint on their tiles. If it finds none, the list is empty and the no-merge panel opens
 * instead.
 */
using Chainfold.Game.Board;

namespace Chainfold.Game.Hints;

/// <summary>Points out the highest equal neighbours, or opens the no-merge panel when there are none.</summary>
public sealed class HintTilesSpotter : Component
{
    public static Action<bool>? ChangeIsMergeAvailableValue_Action;

    /// <summary>Answers whether the no-merge panel is up.</summary>
    public static Func<bool>? GetIsMergeAvailable_Func;

    public required GridCells_SO _GridCells_SO;
    public required GameStatsData_SO _GameStatsData_SO;
    public required SceneObject NoMergeAvailable_Obj;
    public List<SceneObject> hintList = [];
    public BigInteger divider = 1;
    public bool IsNoMergeAvailableCheck;

    protected override void OnEnable()
    {
        TileLinkingHint_Scheduler.showTileLinkingHint_Action += ShowHint;
        ChangeIsMergeAvailableValue_Action += SetNoMergePanelUp;
        GetIsMergeAvailable_Func += IsNoMergePanelUp;
    }

    protected override void OnDisable()
    {
        TileLinkingHint_Scheduler.showTileLinkingHint_Action -= ShowHint;
        ChangeIsMergeAvailableValue_Action -= SetNoMergePanelUp;
        GetIsMergeAvailable_Func -= IsNoMergePanelUp;
    }

    /// <summary>
    /// A missing cell or one without a tile gives null, which equals no value, so the answer is
    /// false.
    /// </summary>
    private static bool Holds(SceneObject? cell, BigInteger value) => cell?.Tile()?.tileValue == value;

    private void SetNoMergePanelUp(bool isUp) => IsNoMergeAvailableCheck = isUp;

    private bool IsNoMergePanelUp() => IsNoMergeAvailableCheck;

    private void ShowHint()
    {
        SpotTiles();
        StartRoutine(AnimateHint());
    }

    private void SpotTiles()
    {
        // Tiles up to 256 set no record, so a converted player's record can be lower than their tiles.
        var cells = _GridCells_SO.gridCells;
        // Appending the record also keeps Max from failing on a board with no tiles.
        var highest = cells.TilesInPlay().Select(tile => tile.tileValue).Append(_GameStatsData_SO.Record()).Max();
        // Halves the value at each pass: from 16 it tries 16, 8, 4 and 2, and stops at 1. It
        // counts on divider being 1 at the start, which AnimateHint restores after each search.
        for (; highest / divider > 1; divider *= 2)
        {
            var value = highest / divider;
            // Takes all cells of this value that touch an equal one, so separate groups can be
            // hinted together.
            hintList = [.. cells.Where(cell => Holds(cell, value) && cell.Get<BoardCell>().Neighbours.Any(neighbour => Holds(neighbour?.Owner, value)))];
            if (hintList.Count > 0)
            {
                return;
            }
        }

        // Drops cells left from an earlier hint, so AnimateHint has nothing to play.
        hintList.Clear();
        NoMergeAvailable_Obj.SetActive(true);
        Log.Error("No Possible Merge");
    }

    private IEnumerator<Wait> AnimateHint()
    {
        divider = 1;
        foreach (var tile in hintList.Tiles())
        {
            // Lifts the hinted tiles above the resting ones for the two seconds of the hint.
            tile.SortingOrder = Layers.TilePicked;
            tile.tileAnimationController.Play_Hint();
        }

        yield return Wait.Seconds(2);
        foreach (var tile in hintList.Tiles())
        {
            tile.SortingOrder = Layers.TileAtRest;
        }
    }
}
