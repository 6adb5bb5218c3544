using Chainfold.Game.Board;

namespace Chainfold.Game.Saving;

/// <summary>Copies the live board into the saved-board asset.</summary>
public sealed class GridState_Manager : Component
{
    public static Action? saveGridStateToSO_Action;

    public required GridPersistanceData_SO gridPersistanceData_SO;
    public required GridCells_SO gridCells_SO;

    /// <summary>Stands in for the refill on the cells that the fall leaves empty.</summary>
    public required TileValueFactory TileValues { get; init; }

    public void SaveGridStateToSO()
    {
        // A board that was never built in this run has nothing newer than what was loaded.
        if (!gridCells_SO.gridCells.Tiles().Any())
        {
            return;
        }

        var settled = Settled(gridCells_SO.gridCells);
        foreach (var (value, saved) in settled.Zip(gridPersistanceData_SO.initialGridState))
        {
            saved.tileValue = (value ?? TileValues.GenerateTileValue()).ToText();
        }
    }

    /// <summary>
    /// What each cell holds once the board has settled, the refill aside: a tile on its way out leaves a gap as an empty
    /// cell does, and the tiles above fall into it, as the board will make them, so only the cells left at the top are new.
    /// </summary>
    private static BigInteger?[] Settled(SceneObject[] cells)
    {
        var values = cells.Select(cell => cell.Tile() is { IsLeaving: false } tile ? tile.tileValue : (BigInteger?)null).ToArray();
        for (int from = values.Length - BoardController.maxCols - 1; from >= 0; from--)
        {
            int to = from;
            while (to + BoardController.maxCols < values.Length && values[to + BoardController.maxCols] is null)
            {
                to += BoardController.maxCols;
            }

            (values[from], values[to]) = (null, values[from]);
        }

        return values;
    }

    protected override void OnEnable() => saveGridStateToSO_Action += SaveGridStateToSO;

    protected override void OnDisable() => saveGridStateToSO_Action -= SaveGridStateToSO;

    protected override void OnQuit() => SaveGridStateToSO();
}
