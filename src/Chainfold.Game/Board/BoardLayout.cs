/*
 * Derives cell centres, the board's size and centre, and the grid asset's spacing from one cell
 * side and one gap, so that they agree.
 */
namespace Chainfold.Game.Board;

/// <summary>Where the board stands on the canvas, measured from the canvas's top left.</summary>
public static class BoardLayout
{
    public const int CellSide = 140;
    public const int Gap = 26;
    public const int Pitch = CellSide + Gap;

    /// <summary>
    /// Must stay above Size and Center, which read it: static fields are initialised in textual
    /// order.
    /// </summary>
    public static readonly GridSize PlayingArea = new(columns: 6, rows: 8);
    /// <summary>
    /// The extra gap closes the far edge: 6 × 166 + 26 = 1022 wide and 8 × 166 + 26 = 1354 high.
    /// </summary>
    public static readonly Vector2 Size = (new Vector2(PlayingArea.columns, PlayingArea.rows) * Pitch) + new Vector2(Gap);
    public static readonly Vector2 Center = (CenterOfCell(0) + CenterOfCell((PlayingArea.rows * BoardController.maxCols) - 1)) / 2;

    public static Vector2 CenterOfCell(int index) => new(125 + (Pitch * (index % BoardController.maxCols)), 408 + (Pitch * (index / BoardController.maxCols)));

    public static DynamicGridSO CreateGridAsset() => new()
    {
        GridSize = PlayingArea,
        ScaleFactor = 1,
        left = Gap,
        right = Gap,
        top = Gap,
        bottom = Gap,
        cellSize = new Vector2(CellSide),
        spacing = new Vector2(Gap),
    };
}
