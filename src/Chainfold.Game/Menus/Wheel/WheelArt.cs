/*
 * Draws the pointer and the disc with Skia into the bounds handed to each; WheelBuilder places
 * them and lays the prizes' icons over the disc.
 */
using SkiaSharp;

namespace Chainfold.Game.Menus.Wheel;

/// <summary>The wheel's painted parts.</summary>
public static class WheelArt
{
    public static Sprite Pointer { get; } = new((canvas, bounds, fill) =>
    {
        // Invariant formatting keeps a decimal comma out of the path data. The fixed start at 8,8
        // takes the bounds to begin at 0,0, and the margin leaves room for the outer half of the
        // stroke.
        using var path = SKPath.ParseSvgPathData(FormattableString.Invariant($"M8 8 H{bounds.Right - 8} L{bounds.MidX} {bounds.Bottom - 8} Z"));
        using var face = Paints.Vertical(fill, bounds);
        using var edge = Paints.Stroke(Color.White, 9);
        canvas.DrawPath(path, face);
        canvas.DrawPath(path, edge);
    });

    /// <summary>The sectors inside a gold rim with bulbs. It is one image, so that a fast spin is one draw.</summary>
    public static Sprite Disc { get; } = new((canvas, bounds, _) =>
    {
        var center = new SKPoint(bounds.MidX, bounds.MidY);
        float radius = bounds.Width / 2;
        using var gold = Paints.Solid(Palette.Gold);
        using var ink = Paints.Solid(Palette.Ink);
        using var bulb = Paints.Solid(Color.White);
        canvas.DrawCircle(center, radius, gold);
        canvas.DrawCircle(center, radius - 34, ink);
        for (int sector = 0; sector < WheelPrize.Sectors.Count; sector++)
        {
            var color = Color.Hex(sector % 2 == 0 ? 0x5A4FCF : 0x332B80);
            using var face = Paints.Radial(color.Darker(0.2f), color.Lighter(0.08f), center, radius);
            // Skia counts angles clockwise from the right, so sector 0 runs from -112.5 to -67.5
            // and is centred at the top.
            canvas.DrawArc(SKRect.Inflate(bounds, -42, -42), (sector - 2.5f) * WheelPrize.SectorInDegrees, WheelPrize.SectorInDegrees, useCenter: true, face);
        }

        for (int degrees = 0; degrees < 360; degrees += 15)
        {
            // SinCosPi takes half turns: 90 degrees is 0.5. A radius less 17 is the middle of the
            // 34-wide rim.
            var (sin, cos) = float.SinCosPi(degrees / 180f);
            canvas.DrawCircle(center.X + (cos * (radius - 17)), center.Y + (sin * (radius - 17)), 9, bulb);
        }
    });
}
