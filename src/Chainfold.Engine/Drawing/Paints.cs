/*
 * Builds antialiased paints for flat colours, strokes and gradients. Gradients that need a shader
 * go through one helper, which also dithers them against banding.
 */
using SkiaSharp;

namespace Chainfold.Engine.Drawing;

/// <summary>Paints for sprites to draw with. The caller disposes them.</summary>
public static class Paints
{
    public static SKPaint Solid(Color color) => new() { IsAntialias = true, Color = color };

    public static SKPaint Stroke(Color color, float width) =>
        new() { IsAntialias = true, Color = color, IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>
    /// Equal ends need no shader, so they get a solid paint.
    /// </summary>
    public static SKPaint Vertical(Gradient gradient, SKRect bounds) => gradient.Top == gradient.Bottom
        ? Solid(gradient.Top)
        : Shaded(SKShader.CreateLinearGradient(new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), [gradient.Top, gradient.Bottom], SKShaderTileMode.Clamp));

    public static SKPaint Radial(Color inner, Color outer, SKPoint center, float radius) =>
        Shaded(SKShader.CreateRadialGradient(center, radius, [inner, outer], SKShaderTileMode.Clamp));

    private static SKPaint Shaded(SKShader shader)
    {
        // The paint keeps its own reference to the native shader, so this wrapper can be disposed
        // at once.
        using (shader)
        {
            return new SKPaint { IsAntialias = true, IsDither = true, Shader = shader };
        }
    }
}
