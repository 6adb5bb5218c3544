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

    /// <summary>The board's fall: for each cell, the cell that its tile comes to rest on. The tiles of a column keep their
    /// order and sink over every empty cell below them.</summary>
    /// <remarks>A save taken before the fall uses it too, to write the board that the fall will leave.</remarks>
    public static int[] FallenCells(bool[] isEmpty)
    {
        var fallen = new int[isEmpty.Length];
        for (int from = 0; from < isEmpty.Length; from++)
        {
            int to = from;
            for (int below = from + maxCols; below < isEmpty.Length; below += maxCols)
            {
                if (isEmpty[below])
                {
                    to += maxCols;
                }
            }

            fallen[from] = isEmpty[from] ? from : to;
        }

        return fallen;
    }

    // Each tile moves once, straight to the cell it ends on.
    private void DropTiles()
    {
        var isEmpty = new bool[CellCount];
        for (int cell = 0; cell < CellCount; cell++)
        {
            isEmpty[cell] = gridCells[cell].Children.Count == 0;
        }

        var fallen = FallenCells(isEmpty);
        for (int from = 0; from < CellCount; from++)
        {
            if (fallen[from] != from && gridCells[from].Tile() is { } tile)
            {
                tile.Owner.SetParent(gridCells[fallen[from]]);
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
