/*
 * Measures a fixed drawing load on the processor. Paint renders the backdrop and the tile once, as
 * the fields are initialised, so DrawInMicroseconds times only the copying of finished images onto
 * an off-screen surface. Dispose releases the surface and both images.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Chainfold.Bench;

/// <summary>The yardstick for a frame: a ready-made backdrop and 48 ready-made tiles, drawn and nothing else.</summary>
internal sealed class BareLoop : IDisposable
{
    private const int Columns = 6;
    private const int Tiles = 48;
    private const int PitchInPixels = 83;

    private readonly SKSurface window = SKSurface.Create(Table.WindowFormat);
    private readonly SKImage backdrop = Paint(Table.WindowFormat, cornerRadius: 0);
    private readonly SKImage tile = Paint(Table.WindowFormat.WithSize(76, 76), cornerRadius: 18);

    public double DrawInMicroseconds()
    {
        long start = Stopwatch.GetTimestamp();
        window.Canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default);
        for (int i = 0; i < Tiles; i++)
        {
            // Tiles run row by row, six to a row: tile 47 is column 5, row 7, so it lands at x =
            // 24 + 415 = 439 and y = 166 + 581 = 747, and its 76 pixels still end inside 540 x
            // 960.
            window.Canvas.DrawImage(tile, 24 + (i % Columns * PitchInPixels), 166 + (i / Columns * PitchInPixels), SKSamplingOptions.Default);
        }

        return Stopwatch.GetElapsedTime(start).TotalMicroseconds;
    }

    public void Dispose()
    {
        window.Dispose();
        backdrop.Dispose();
        tile.Dispose();
    }

    private static SKImage Paint(SKImageInfo format, float cornerRadius)
    {
        using var surface = SKSurface.Create(format);
        using var paint = new SKPaint { Color = SKColors.Indigo, IsAntialias = true };
        surface.Canvas.DrawRoundRect(format.Rect, cornerRadius, cornerRadius, paint);
        return surface.Snapshot();
    }
}
