using System.Runtime.InteropServices;
using SkiaSharp;

namespace Chainfold.Engine.Drawing;

/// <summary>A look painted at one size and trimmed to its ink. A look that paints nothing has no image.</summary>
internal sealed class Raster : IDisposable
{
    // Skia dithers a blend in a pattern this many pixels wide, so that a look alike across repeats with it.
    private const int DitherWidth = 8;

    public Raster(in Stamp stamp)
    {
        var margin = stamp.MarginInPixels;
        var size = stamp.SizeInPixels + (2 * margin);
        using var bitmap = new SKBitmap(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Bgra8888, SKAlphaType.Premul));
        Paint(bitmap, stamp);

        var ink = FindInk(bitmap);
        if (ink.Width <= 0)
        {
            return;
        }

        using var pixels = bitmap.PeekPixels();
        using var trimmed = pixels.ExtractSubset(ink)!;
        using var typed = trimmed.WithAlphaType(trimmed.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
        Image = SKImage.FromPixelCopy(typed);
        Offset = new Vector2(ink.Left, ink.Top) - margin;
        SizeInBytes = 4L * ink.Width * ink.Height;
    }

    public SKImage? Image { get; }
    public Vector2 Offset { get; }
    public long SizeInBytes { get; }
    public long LastUse { get; set; }

    public void Dispose() => Image?.Dispose();

    private static void Paint(SKBitmap bitmap, in Stamp stamp)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // A blend over the whole window takes a dozen milliseconds to paint, and a fraction of one to copy.
        int left = (int)stamp.MarginInPixels.X, width = (int)stamp.SizeInPixels.X;
        bool isCopiedAcross = stamp.Look.IsAlikeAcross && width > DitherWidth;
        if (isCopiedAcross)
        {
            canvas.ClipRect(SKRect.Create(left, 0, DitherWidth, bitmap.Height));
        }

        canvas.Translate(stamp.MarginInPixels.X, stamp.MarginInPixels.Y);
        canvas.Scale(stamp.SizeInPixels.X / stamp.SizeInUnits.X, stamp.SizeInPixels.Y / stamp.SizeInUnits.Y);
        if (stamp.Look.Shadow is { Color.A: > 0 } shadow)
        {
            using var filter = SKImageFilter.CreateDropShadow(0, shadow.DropInUnits, shadow.BlurInUnits, shadow.BlurInUnits, shadow.Color);
            using var layer = new SKPaint { ImageFilter = filter };
            canvas.SaveLayer(layer);
        }

        Log.Guard((stamp.Look, Canvas: canvas, Bounds: SKRect.Create(stamp.SizeInUnits.X, stamp.SizeInUnits.Y)), static job => job.Look.Paint(job.Canvas, job.Bounds));
        canvas.RestoreToCount(1);
        if (isCopiedAcross)
        {
            CopyAcross(bitmap, left, width);
        }
    }

    // Repeats the first columns of the look across it, in copies that double in width.
    private static void CopyAcross(SKBitmap bitmap, int left, int width)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (int y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice((y * bitmap.Width) + left, width);
            for (int done = DitherWidth; done < width; done *= 2)
            {
                row[..Math.Min(done, width - done)].CopyTo(row[done..]);
            }
        }
    }

    private static SKRectI FindInk(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var ink = new SKRectI(int.MaxValue, int.MaxValue, 0, 0);
        for (int y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            int first = row.IndexOfAnyExcept(0u);
            if (first >= 0)
            {
                ink = new SKRectI(Math.Min(ink.Left, first), Math.Min(ink.Top, y), Math.Max(ink.Right, row.LastIndexOfAnyExcept(0u) + 1), y + 1);
            }
        }

        return ink;
    }
}
