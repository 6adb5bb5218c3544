/*
 * Shuffle picks a value, Arrange moves the tiles to their new cells at once, and the routines then
 * only show the flight. Cells, not tiles, are kept in lowestList and swapList, so what those lists
 * refer to changes when Arrange reparents the tiles. Shuffle_Action starts it, and IsRandomizing
 * is up while the tiles fly.
 */
using Chainfold.Game.Board;
using Chainfold.Game.Saving;

namespace Chainfold.Game.Hints;

/// <summary>The shuffle: gathers the lowest equal tiles side by side in the middle of the board, so that a merge is certain.</summary>
public sealed class Randomization : Component
{
    private const int FirstTargetCell = 26;

    public static bool IsRandomizing;
    public static Action? Shuffle_Action;

    public required GridCells_SO _GridCells_SO;
    public required TileValue_SO _TileValue_SO;
    public required BoardController _GameController;
    public BigInteger lowest_bigInteger;

    /// <summary>The cells of the tiles being gathered.</summary>
    public List<SceneObject> lowestList = [];

    /// <summary>The cells whose tiles fly.</summary>
    public List<SceneObject> swapList = [];

    public float time = 0.8f;

    private IEnumerable<SceneObject> Targets => _GridCells_SO.gridCells.Skip(FirstTargetCell).Where(Cells.IsInPlay);

    /// <summary>
    /// Swaps a random item of the first left ones into the last of those places, then shortens the
    /// range by one. Lists of none or one are left as they are.
    /// </summary>
    public static void ShuffleList<T>(List<T> list)
    {
        var random = Chance.NewSource();
        for (int left = list.Count; left > 1; left--)
        {
            int picked = random.Next(left);
            (list[picked], list[left - 1]) = (list[left - 1], list[picked]);
        }
    }

    public void ArrangeLowest()
    {
        Arrange();
        StartRoutine(FlyAfterArranging());
    }

    protected override void OnEnable() => Shuffle_Action += Shuffle;

    protected override void OnDisable()
    {
        // The flag is static and outlives this object, so it is lowered here in case the flight is
        // cut short.
        IsRandomizing = false;
        Shuffle_Action -= Shuffle;
    }

    /// <summary>
    /// The tile already belongs to its new cell, so the slide only brings its picture there. It is
    /// drawn above resting tiles until the sequence ends.
    /// </summary>
    private static void Fly(BoardTile tile)
    {
        float seconds = Chance.Between(0.5f, 1.5f);
        var animations = tile.tileAnimationController;
        animations.Play_SwapIn();
        tile.SortingOrder = Layers.TileFlying;
        new Sequence(tile.Owner)
            .AppendInterval(0.3f)
            .Append(tile.SlideHome(seconds, Ease.InSine))
            .AppendCallback(animations.Play_Movement)
            .AppendInterval(seconds)
            .AppendCallback(animations.Play_SwapOut)
            .AppendCallback(() => tile.SortingOrder = Layers.TileAtRest);
    }

    private void Shuffle()
    {
        swapList.Clear();
        if (!FindLowestPair())
        {
            // Without a pair, the two lowest tiles are turned into the spawn set's lowest, which
            // the second search finds at its first value.
            MakePair();
            FindLowestPair();
        }

        ArrangeLowest();
    }

    private bool FindLowestPair()
    {
        var tiles = _GridCells_SO.gridCells.TilesInPlay().ToList();
        // With a lowest of 2 and tiles 4, 8 and 8, it passes 2 and 4 and stops at 8. It gives up
        // once no tile is as high as the value, at once on an empty board.
        for (lowest_bigInteger = _TileValue_SO.Lowest(); tiles.Exists(tile => tile.tileValue >= lowest_bigInteger); lowest_bigInteger *= 2)
        {
            // Capped at the number of target cells, so that each gathered tile has a place to go.
            lowestList = [.. tiles.Where(tile => tile.tileValue == lowest_bigInteger).Select(tile => tile.Cell!.Owner).Take(Targets.Count())];
            if (lowestList.Count >= 2)
            {
                return true;
            }
        }

        lowestList.Clear();
        return false;
    }

    private void MakePair()
    {
        foreach (var tile in _GridCells_SO.gridCells.TilesInPlay().OrderBy(tile => tile.tileValue).Take(2))
        {
            tile.FillTile(_TileValue_SO.Lowest(), tile.gameStatsData_SO.currentTheme);
        }
    }

    // The tiles change cells at once, in the frame in which the shuffle is paid for, so that no save or exit ever finds
    // two on a cell, or the price taken from a board that has not changed.
    private void Arrange()
    {
        var targets = Targets.Take(lowestList.Count).ToList();
        var gathered = lowestList.Select(Cells.Tile).Zip(targets);
        // Tiles pushed off the targets take the cells left empty. Gathering 27 and 30 into 26 and
        // 27 moves 27 to 26, 30 to 27, and the tile on 26 to 30.
        var displaced = targets.Except(lowestList).Select(Cells.Tile).Zip(lowestList.Except(targets));
        // The pairs are lazy and read each cell's tile when enumerated, so they must be listed
        // before the first move changes what the cells hold.
        foreach (var (tile, cell) in gathered.Concat(displaced).ToList())
        {
            // Null when a target cell was empty, and then there is nothing to push out.
            tile?.Owner.SetParent(cell);
        }

        swapList = [.. targets.Union(lowestList)];
        Saving_Manager.SaveSoon();
    }

    private IEnumerator<Wait> FlyAfterArranging()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        StartRoutine(ShowShuffle());
    }

    private IEnumerator<Wait> ShowShuffle()
    {
        IsRandomizing = true;
        BoardInput.Hold(this);
        yield return Wait.NextFrame;

        ShuffleList(swapList);
        foreach (var tile in swapList.Tiles())
        {
            Fly(tile);
        }

        yield return Wait.Seconds(2.3f);

        IsRandomizing = false;
        BoardInput.Release(this);
    }
}
