/*
 * Holds plain layout values for the board: its size in cells, a scale, four sides, cell size and
 * spacing.
 */
namespace Chainfold.Game.Data;

/// <summary>The board's playing area and layout.</summary>
public sealed class DynamicGridSO : DataAsset
{
    public GridSize GridSize;
    public float ScaleFactor;
    public int left;
    public int right;
    public int top;
    public int bottom;
    public Vector2 cellSize;
    public Vector2 spacing;
}
