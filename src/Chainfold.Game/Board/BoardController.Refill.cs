using Chainfold.Game.Saving;

namespace Chainfold.Game.Board;

// Emptying cells and filling them again.
public sealed partial class BoardController
{
    public IEnumerator<Wait> SpawnNewTiles()
    {
        yield return Wait.NextFrame;
        FillGrid_AfterInitialFill();

        // Whatever emptied the board has settled once the new tiles have landed, and the frame of that has little else to do.
        // Unlike a routine, the delay goes on if the board is hidden meanwhile.
        Tween.Delay(Owner, fillGridTime, Saving_Manager.SaveSoon);
    }

    public void FillGrid_AfterInitialFill()
    {
        // A new tile starts nine rows above its cell and slides down to it, coming into sight at the board's top edge.
        var boardHeight = (gridCells[0].Position - gridCells[maxCols].Position) * maxRows;
        foreach (var cell in gridCells.Where(cell => cell.Children.Count == 0))
        {
            var tile = CreateTile(cell, tileValueFactory.GenerateTileValue(), isShown: true);
            tile.Owner.Position = cell.Position + boardHeight;
            tile.SlideIn(fillGridTime, ease);
        }
    }

    private void RefillGrid() => StartRoutine(BringDownTiles());

    private IEnumerator<Wait> BringDownTiles()
    {
        yield return Wait.NextFrame;
        yield return Wait.Seconds(afterMergeDelay);
        DropTiles();
        StartRoutine(SpawnNewTiles());
    }

    // Working from the bottom up, each tile moves once, straight to the cell it ends on.
    private void DropTiles()
    {
        for (int from = CellCount - maxCols - 1; from >= 0; from--)
        {
            int to = from;
            while (to + maxCols < CellCount && gridCells[to + maxCols].Children.Count == 0)
            {
                to += maxCols;
            }

            if (to != from && gridCells[from].Tile() is { } tile)
            {
                tile.Owner.SetParent(gridCells[to]);
                tile.SlideHome(tilesfallingTime, Ease.OutQuad);
            }
        }
    }

    private void RemoveNumberFromGridForElimination(BigInteger threshold) => StartRoutine(RemoveAndRefill(value => value <= threshold));

    private void RemoveFromGrid_Debug(BigInteger removed) => StartRoutine(RemoveAndRefill(value => value == removed));

    private void ApplyOnGrid_Debug(BigInteger value) => StartRoutine(ReplaceAllTiles(value));

    private IEnumerator<Wait> RemoveAndRefill(Func<BigInteger, bool> isRemoved)
    {
        foreach (var tile in gridCells.TilesInPlay().Where(tile => isRemoved(tile.tileValue)))
        {
            tile.Owner.Destroy();
        }

        yield return Wait.NextFrame;
        refill_Action?.Invoke();
    }

    private IEnumerator<Wait> ReplaceAllTiles(BigInteger value)
    {
        yield return Wait.For(RemoveAndRefill(_ => true));
        foreach (var cell in gridCells.Where(cell => cell.IsInPlay() && cell.Children.Count == 0))
        {
            CreateTile(cell, value, isShown: true);
        }
    }
}
