using SkiaSharp;

namespace Chainfold.Game.Jigsaw;

/// <summary>Sprites cut from or laid over the gallery's pictures.</summary>
public static class JigsawArt
{
    /// <summary>Covers half of a picture's cells, so that a card hints at its picture without giving it away.</summary>
    public static Sprite Veil { get; } = new((canvas, bounds, fill) =>
    {
        float side = bounds.Width / TileController.CellsPerSide;
        foreach (int cell in new[] { 1, 2, 4, 7, 9, 10, 11, 13 })
        {
            var (row, column) = Math.DivRem(cell, TileController.CellsPerSide);
            Shapes.FillRounded(canvas, SKRect.Create(column * side, row * side, side, side), 10, fill);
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
