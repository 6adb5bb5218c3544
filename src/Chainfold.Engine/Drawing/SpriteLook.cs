/*
 * Paints an image as its sprite or, without one, as a rectangle blended from top to bottom.
 */
using SkiaSharp;

namespace Chainfold.Engine.Drawing;

internal sealed record SpriteLook(Sprite? Sprite, Gradient Fill, Shadow Shadow) : Look(Fill, Shadow)
{
    /// <summary>A plain block of colour is quicker to draw than to copy.</summary>
    public bool IsPlain => Sprite is null && Fill.Top == Fill.Bottom && Shadow.Color.A == 0;

    /// <summary>
    /// A shadow rules this out because its blur can fade the columns near the sides.
    /// </summary>
    public override bool IsAlikeAcross => Sprite is null && Shadow.Color.A == 0;

    public override void Paint(SKCanvas canvas, SKRect bounds)
    {
        if (Sprite is null)
        {
            using var paint = Paints.Vertical(Fill, bounds);
            canvas.DrawRect(bounds, paint);
        }
        else
        {
            Sprite.Paint(canvas, bounds, Fill);
        }
    }
}
