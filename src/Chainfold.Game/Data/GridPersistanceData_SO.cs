namespace Chainfold.Game.Data;

/// <summary>A stored board: one entry for each cell, in cell order.</summary>
public sealed class GridPersistanceData_SO : DataAsset
{
    public TileData[] initialGridState = [];
}
