using SkiaSharp;

namespace Chainfold.Game.Jigsaw;

/// <summary>Sprites cut from or laid over the gallery's pictures.</summary>
public static class JigsawArt
{
    /// <summary>Covers the cells of a picture whose pieces are not placed yet; <paramref name="placedCells"/> has a bit for each placed one.</summary>
    public static Sprite Veil(int placedCells) => Shapes.Shared((nameof(Veil), placedCells, 0, 0), (canvas, bounds, fill) =>
    {
        float side = bounds.Width / TileController.CellsPerSide;
        for (int cell = 0; cell < TileController.CellCount; cell++)
        {
            if ((placedCells & (1 << cell)) == 0)
            {
                var (row, column) = Math.DivRem(cell, TileController.CellsPerSide);
                Shapes.FillRounded(canvas, SKRect.Create(column * side, row * side, side, side), 10, fill);
            }
        }
    });

    public static Sprite Piece(Sprite picture, int cell) => Shapes.Shared((picture, cell, TileController.CellsPerSide, 0), (canvas, bounds, fill) =>
    {
        var (row, column) = Math.DivRem(cell, TileController.CellsPerSide);
        using var outline = new SKRoundRect(bounds, 12);
        canvas.ClipRoundRect(outline, antialias: true);
        picture.Paint(canvas, SKRect.Create(-column * bounds.Width, -row * bounds.Height, bounds.Width * TileController.CellsPerSide, bounds.Height * TileController.CellsPerSide), fill);
    });
}
