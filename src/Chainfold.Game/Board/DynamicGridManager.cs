/*
 * Applies the grid asset to the layout at start, then tags each cell as in play or not from its
 * index in the cell list. Other board code asks the tag rather than working the position out
 * again. While enabled, the component also answers a static action that renumbers the tiles on
 * cells out of play, which relies on the tags being set already.
 */
namespace Chainfold.Game.Board;

/// <summary>Lays the cells out and marks which of them are in play.</summary>
public sealed class DynamicGridManager : Component
{
    public const string Active = "ActiveCell";
    public const string NotActive = "DeactiveCell";

    public static Action? DeActiveTilesToNeg_Action;

    public required DynamicGridSO dynamicGrid_SO;
    public required GridCells_SO gridCells_SO;
    public required GridLayout gridLayoutGroup;

    /// <summary>The playing area is the top rows and the rightmost columns.</summary>
    public static bool IsInPlay(int cellIndex, GridSize size) =>
        cellIndex % BoardController.maxCols >= BoardController.maxCols - size.columns && cellIndex / BoardController.maxCols < size.rows;

    /// <summary>
    /// ScaleGrid multiplies the present scale, so a repeated call compounds any factor other than
    /// 1.
    /// </summary>
    public void AdjustGrid()
    {
        UpdateGridLayoutGroup();
        ScaleGrid();
        TagGrid();
    }

    public void AssignTag(SceneObject transform, string newTag) => transform.Tag = newTag;

    /// <summary>
    /// Switches the tile's object, not the cell's; a cell without a tile is left alone.
    /// </summary>
    public void SetActiveTile(SceneObject cell, bool isActive) => cell.Tile()?.Owner.SetActive(isActive);

    protected override void OnEnable() => DeActiveTilesToNeg_Action += DeActiveTilesToNeg;

    protected override void OnStart() => AdjustGrid();

    protected override void OnDisable() => DeActiveTilesToNeg_Action -= DeActiveTilesToNeg;

    private void UpdateGridLayoutGroup()
    {
        gridLayoutGroup.Padding = new Padding(dynamicGrid_SO.left, dynamicGrid_SO.right, dynamicGrid_SO.top, dynamicGrid_SO.bottom);
        gridLayoutGroup.CellSize = dynamicGrid_SO.cellSize;
        gridLayoutGroup.Spacing = dynamicGrid_SO.spacing;
        gridLayoutGroup.Rebuild();
    }

    private void ScaleGrid() => gridLayoutGroup.Owner.Scale *= dynamicGrid_SO.ScaleFactor;

    private void TagGrid()
    {
        foreach (var (index, cell) in gridCells_SO.gridCells.Index())
        {
            AssignTag(cell, IsInPlay(index, dynamicGrid_SO.GridSize) ? Active : NotActive);
        }
    }

    // Placeholders are all different and below every playable value, so no rule ever pairs them.
    private void DeActiveTilesToNeg()
    {
        foreach (var (index, cell) in gridCells_SO.gridCells.Index())
        {
            if (cell.Tag == NotActive && cell.Tile() is { } tile)
            {
                // Cell 7 gives -7, and cell 0 gives 0, still under 2, the smallest spawn value.
                // Only the value changes, not the label.
                tile.tileValue = -index;
            }
        }
    }
}
