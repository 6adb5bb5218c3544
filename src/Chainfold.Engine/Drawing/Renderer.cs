/*
 * Turns the draw list into stamps, compares them with the stamps of the previous picture, and
 * draws any area from them. Call Prepare before Draw, and redraw the area it returns: the next
 * Prepare compares against these stamps, so a change is reported only once. Draw fills plain
 * blocks directly, takes other looks from the raster cache, and trims that cache at the end.
 */
using SkiaSharp;

namespace Chainfold.Engine.Drawing;

/// <summary>Draws the open scenes, and only the part of the window that differs from the last picture.</summary>
public sealed class Renderer : IDisposable
{
    private const long SmallestCacheInBytes = 10 << 20;
    private const int CacheInWindows = 5;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly RasterCache cache = new();
    private readonly SKPaint paint = new();
    private List<Stamp> stamps = [];
    private List<Stamp> previousStamps = [];
    private long preparedVersion = -1;
    /// <summary>
    /// Makes the next Prepare run even at an unchanged version: a graphic whose scale has come to
    /// rest must be stamped once more to get its exact-size image.
    /// </summary>
    private bool hasScalingGraphics;

    public static SKRectI WholeWindow => new(0, 0, Screen.WidthInPixels, Screen.HeightInPixels);

    /// <summary>Takes in the scenes as they stand and returns the pixels that changed since the last call: none, for a screen at rest.</summary>
    public SKRectI Prepare()
    {
        var runtime = Runtime.Current;
        if (preparedVersion == runtime.DrawList.Version && !hasScalingGraphics)
        {
            return SKRectI.Empty;
        }

        (stamps, previousStamps) = (previousStamps, stamps);
        // After the swap this is the list from two pictures ago, emptied for reuse.
        stamps.Clear();
        hasScalingGraphics = false;
        foreach (ref readonly var item in runtime.DrawList.Items)
        {
            if (item.Alpha <= 0 || item.Rect.IsEmpty || item.ToWorld.GetDeterminant() == 0)
            {
                continue;
            }

            stamps.Add(Stamp.Of(item, runtime.Viewport, out bool isScaling));
            hasScalingGraphics |= isScaling;
        }

        preparedVersion = runtime.DrawList.Version;
        var changed = FindChange().Intersect(new Rect(default, runtime.Viewport.SizeInPixels));
        // Rounds outwards so that pixels only partly covered are redrawn too.
        return changed.IsEmpty ? SKRectI.Empty : SKRectI.Ceiling(ToSkia(changed), outwards: true);
    }

    /// <summary>Draws an area of the prepared picture.</summary>
    public void Draw(SKCanvas canvas, SKRectI area)
    {
        var wanted = new Rect(new Vector2(area.Left, area.Top), new Vector2(area.Width, area.Height));
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear(SKColors.Black);
        foreach (var stamp in stamps)
        {
            if (!stamp.Bounds.Intersect(wanted).IsEmpty)
            {
                Draw(canvas, stamp);
            }
        }

        canvas.Restore();
        // At 1920 by 1080 and four bytes a pixel the budget is 41472000 bytes. Trimming waits
        // until the drawing is done, when the images just used count as the newest.
        cache.TrimTo(Math.Max(SmallestCacheInBytes, 4L * CacheInWindows * Screen.WidthInPixels * Screen.HeightInPixels));
    }

    public void DropCachedImages() => cache.TrimTo(0);

    public void Dispose()
    {
        DropCachedImages();
        paint.Dispose();
    }

    private static SKRect ToSkia(Rect rect) => SKRect.Create(rect.Min.X, rect.Min.Y, rect.Width, rect.Height);

    // A pixel can only change if a stamp over it did. Matching both ends first keeps an insertion from disturbing the rest.
    private Rect FindChange()
    {
        var (count, previousCount) = (stamps.Count, previousStamps.Count);
        while (count > 0 && previousCount > 0 && stamps[count - 1] == previousStamps[previousCount - 1])
        {
            (count, previousCount) = (count - 1, previousCount - 1);
        }

        Rect changed = default;
        // With A B C before and A X B C now, C and B are already matched off from the end, A
        // equals A, and only the bounds of X are left.
        for (int i = 0; i < Math.Max(count, previousCount); i++)
        {
            if (i < count && i < previousCount && stamps[i] == previousStamps[i])
            {
                continue;
            }

            if (i < count)
            {
                changed = changed.Union(stamps[i].Bounds);
            }

            if (i < previousCount)
            {
                changed = changed.Union(previousStamps[i].Bounds);
            }
        }

        return changed;
    }

    private void Draw(SKCanvas canvas, in Stamp stamp)
    {
        var m = stamp.Placement;
        canvas.Save();
        // The clip is in window pixels, so it must be set before the placement changes the
        // coordinates.
        canvas.ClipRect(ToSkia(stamp.Clip));
        // Matrix3x2 multiplies row vectors and Skia column vectors, so M12 and M21 trade places.
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        paint.IsAntialias = !stamp.IsPixelAligned;
        if (stamp.Look is SpriteLook { IsPlain: true } plain)
        {
            paint.Color = plain.Fill.Top.WithAlpha(plain.Fill.Top.A * stamp.Alpha);
            canvas.DrawRect(0, 0, stamp.SizeInPixels.X, stamp.SizeInPixels.Y, paint);
        }
        else if (cache.Get(stamp) is { Image: { } image } raster)
        {
            // Only the alpha of this colour matters here, as the image holds its own colours.
            paint.Color = Color.White.WithAlpha(stamp.Alpha);
            canvas.DrawImage(image, raster.Offset.X, raster.Offset.Y, stamp.IsPixelAligned ? SKSamplingOptions.Default : Smooth, paint);
        }

        canvas.Restore();
    }
}
