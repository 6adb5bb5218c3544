using SkiaSharp;

namespace Chainfold.Game.Jigsaw;

/// <summary>Sprites cut from or laid over the gallery's pictures.</summary>
public static class JigsawArt
{
    /// <summary>How round the corners of a gallery card's picture are.</summary>
    public const float CardPictureRadius = 28;

    private const float VeilEdgeRadius = 10;

    /// <summary>Covers the cells of a board's picture whose pieces are not placed yet.</summary>
    public static Sprite Veil(IReadOnlyList<TileState> board) => Veil(board.Index().Where(cell => cell.Item != TileState.mainPuzzle).Sum(cell => 1 << cell.Index));

    /// <summary>
    /// Covers the cells with a bit in <paramref name="coveredCells"/> as one solid shape, rounded where it meets an uncovered
    /// cell and at the picture's own corners, so that nothing of the picture shows where covered cells meet.
    /// </summary>
    private static Sprite Veil(int coveredCells) => Shapes.Shared((nameof(Veil), coveredCells, 0, 0), (canvas, bounds, fill) =>
    {
        float side = bounds.Width / TileController.CellsPerSide;

        // The picture's own edges are carried outwards, so that its outline cuts the veil there rather than the rounding.
        float Edge(float start, int line) => line switch
        {
            0 => start - (2 * VeilEdgeRadius),
            TileController.CellsPerSide => start + (line * side) + (2 * VeilEdgeRadius),
            _ => start + (line * side),
        };

        using var cells = new SKPathBuilder();
        for (int cell = 0; cell < TileController.CellCount; cell++)
        {
            if ((coveredCells & (1 << cell)) != 0)
            {
                var (row, column) = Math.DivRem(cell, TileController.CellsPerSide);
                cells.AddRect(new SKRect(Edge(bounds.Left, column), Edge(bounds.Top, row), Edge(bounds.Left, column + 1), Edge(bounds.Top, row + 1)), SKPathDirection.Clockwise);
            }
        }

        // One outline for the whole region, its holes wound against it, so that the rounding of corners keeps the holes open.
        using var squares = cells.Detach();
        using var simple = squares.Simplify() ?? new SKPath(squares);
        using var region = simple.ToWinding() ?? new SKPath(simple);
        using var corners = SKPathEffect.CreateCorner(VeilEdgeRadius);
        using var paint = Paints.Vertical(fill, bounds);
        paint.PathEffect = corners;
        using var outline = new SKRoundRect(bounds, CardPictureRadius);
        canvas.Save();
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.DrawPath(region, paint);
        canvas.Restore();
    });

    public static Sprite Piece(Sprite picture, int cell) => Shapes.Shared((picture, cell, TileController.CellsPerSide, 0), (canvas, bounds, fill) =>
    {
        var (row, column) = Math.DivRem(cell, TileController.CellsPerSide);
        using var outline = new SKRoundRect(bounds, 12);
        canvas.ClipRoundRect(outline, antialias: true);
        picture.Paint(canvas, SKRect.Create(-column * bounds.Width, -row * bounds.Height, bounds.Width * TileController.CellsPerSide, bounds.Height * TileController.CellsPerSide), fill);
    });
}
