using Chainfold.Game.Board;

namespace Chainfold.Game.Saving;

/// <summary>Copies the live board into the saved-board asset.</summary>
public sealed class GridState_Manager : Component
{
    public static Action? saveGridStateToSO_Action;

    public required GridPersistanceData_SO gridPersistanceData_SO;
    public required GridCells_SO gridCells_SO;

    /// <summary>Stands in for the refill on cells that are empty at the moment of saving, or whose tile is on its way out.</summary>
    public required TileValueFactory TileValues { get; init; }

    public void SaveGridStateToSO()
    {
        // A board that was never built in this run has nothing newer than what was loaded.
        if (!gridCells_SO.gridCells.Tiles().Any())
        {
            return;
        }

        foreach (var (cell, saved) in gridCells_SO.gridCells.Zip(gridPersistanceData_SO.initialGridState))
        {
            saved.tileValue = (cell.Tile() is { IsLeaving: false } tile ? tile.tileValue : TileValues.GenerateTileValue()).ToText();
        }
    }

    protected override void OnEnable() => saveGridStateToSO_Action += SaveGridStateToSO;

    protected override void OnDisable() => saveGridStateToSO_Action -= SaveGridStateToSO;

    protected override void OnQuit() => SaveGridStateToSO();
}
