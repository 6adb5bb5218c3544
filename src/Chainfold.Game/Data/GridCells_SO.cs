namespace Chainfold.Game.Data;

/// <summary>The board's cells in index order, published by the board controller when it wakes.</summary>
public sealed class GridCells_SO : DataAsset
{
    public SceneObject[] gridCells = [];
}
