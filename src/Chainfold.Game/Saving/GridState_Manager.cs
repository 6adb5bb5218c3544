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

        // Each tile is saved where the board's fall will put it. A tile on its way out leaves a gap as an empty cell does,
        // so only the cells left at the top stand for the refill.
        var cells = gridCells_SO.gridCells;
        var isEmpty = new bool[cells.Length];
        for (int index = 0; index < cells.Length; index++)
        {
            isEmpty[index] = cells[index].Tile() is not { IsLeaving: false };
        }

        var fallen = BoardController.FallenCells(isEmpty);
        var tiles = new BoardTile?[cells.Length];
        for (int index = 0; index < cells.Length; index++)
        {
            if (!isEmpty[index])
            {
                tiles[fallen[index]] = cells[index].Tile();
            }
        }

        foreach (var (tile, saved) in tiles.Zip(gridPersistanceData_SO.initialGridState))
        {
            saved.tileValue = (tile?.tileValue ?? TileValues.GenerateTileValue()).ToText();
        }
    }

    protected override void OnEnable() => saveGridStateToSO_Action += SaveGridStateToSO;

    protected override void OnDisable() => saveGridStateToSO_Action -= SaveGridStateToSO;
}
