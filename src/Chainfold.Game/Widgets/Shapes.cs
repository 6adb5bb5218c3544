using System.Collections.Concurrent;
using SkiaSharp;

namespace Chainfold.Game.Widgets;

/// <summary>The painted shapes of the game's look. Each takes its colour from the image that shows it.</summary>
public static class Shapes
{
    private const float FullyRound = 10000;

    // Equal shapes must be the same sprite for their cached images to be shared.
    private static readonly ConcurrentDictionary<(object Kind, float, float, float), Sprite> Known = new();

    public static Sprite Pill { get; } = Rounded(FullyRound);
    public static Sprite Tile { get; } = Slab(radius: 30, lip: 9);

    /// <summary>A soft round light.</summary>
    public static Sprite Glow { get; } = new((canvas, bounds, fill) =>
    {
        using var paint = Paints.Radial(fill.Top, fill.Top.WithAlpha(0), new SKPoint(bounds.MidX, bounds.MidY), bounds.Width / 2);
        canvas.DrawRect(bounds, paint);
    });

    /// <summary>Beams that fan out from the centre and fade.</summary>
    public static Sprite Rays { get; } = new((canvas, bounds, fill) =>
    {
        using var paint = Paints.Radial(fill.Top, fill.Top.WithAlpha(0), new SKPoint(bounds.MidX, bounds.MidY), bounds.Width / 2);
        for (int degrees = -6; degrees < 354; degrees += 30)
        {
            canvas.DrawArc(bounds, degrees, 12, useCenter: true, paint);
        }
    });

    public static Sprite Rounded(float radius) => Shared((nameof(Rounded), radius, 0, 0), (canvas, bounds, fill) => FillRounded(canvas, bounds, radius, fill));

    public static Sprite Outline(float radius, float width) => Shared((nameof(Outline), radius, width, 0), (canvas, bounds, fill) =>
    {
        using var paint = Paints.Stroke(fill.Top, width);
        canvas.DrawRoundRect(SKRect.Inflate(bounds, -width / 2, -width / 2), radius, radius, paint);
    });

    /// <summary>A chunky rounded block with a darker lip below and a soft sheen on top.</summary>
    public static Sprite Slab(float radius, float lip, float sheen = 0.22f) => Shared((nameof(Slab), radius, lip, sheen), (canvas, bounds, fill) =>
    {
        var face = bounds with { Bottom = bounds.Bottom - lip };
        FillRounded(canvas, bounds with { Top = bounds.Top + lip }, radius, Gradient.Flat(fill.Bottom.Mix(Palette.Ink, 0.15f).Darker(0.22f)));
        FillRounded(canvas, face, radius, fill);
        using var light = Paints.Vertical(new Gradient(Color.White.WithAlpha(sheen), Color.White.WithAlpha(0)), face with { Bottom = face.MidY });
        canvas.DrawRoundRect(face, radius, radius, light);
    });

    /// <summary>Another sprite's shape in one flat colour.</summary>
    public static Sprite Silhouette(Sprite shape) => Shared((shape, 0, 0, 0), (canvas, bounds, fill) =>
    {
        using var flatten = SKColorFilter.CreateBlendMode(fill.Top, SKBlendMode.SrcIn);
        using var layer = new SKPaint { ColorFilter = flatten };
        canvas.SaveLayer(layer);
        shape.Paint(canvas, bounds, Gradient.None);
        canvas.Restore();
    });

    /// <summary>Another sprite with its corners rounded off; without one, a rounded block.</summary>
    public static Sprite Framed(Sprite? picture, float radius) => picture is null ? Rounded(radius) : new((canvas, bounds, fill) =>
    {
        using var outline = new SKRoundRect(bounds, radius);
        canvas.SaveLayer();
        picture.Paint(canvas, bounds, fill);
        canvas.ClipRoundRect(outline, SKClipOperation.Difference, antialias: true);
        canvas.Clear();
        canvas.Restore();
    });

    public static void FillRounded(SKCanvas canvas, SKRect bounds, float radius, Gradient fill)
    {
        using var paint = Paints.Vertical(fill, bounds);
        canvas.DrawRoundRect(bounds, radius, radius, paint);
    }

    /// <summary>The one sprite for a key, painted by the first painter given for it.</summary>
    public static Sprite Shared((object, float, float, float) key, Sprite.Painter paint) => Known.GetOrAdd(key, _ => new Sprite(paint));
}
