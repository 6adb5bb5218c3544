namespace Chainfold.Engine.Drawing;

/// <summary>One look as it is to be drawn in the window, in pixels. Two equal stamps draw the same pixels.</summary>
/// <param name="Placement">From the cached image's pixels, with the look's top left corner at the origin, to the window.</param>
internal readonly record struct Stamp(Look Look, Vector2 SizeInUnits, Vector2 SizeInPixels, Matrix3x2 Placement, Rect Clip, float Alpha)
{
    // Small images that get scaled or turned are cached at double size, so that they stay sharp.
    private const float LargestDoubledAreaInPixels = 200 * 200;

    public bool IsPixelAligned => Placement is { M11: 1, M12: 0, M21: 0, M22: 1 };

    public Vector2 MarginInPixels => Vector2.Round(((Look.Shadow.ReachInUnits * SizeInPixels) / SizeInUnits) + new Vector2(1.5f));

    public Rect Bounds => new Rect(default, SizeInPixels).Grow(MarginInPixels).Transform(Placement).Intersect(Clip);

    /// <summary>An upright graphic whose scale holds still is cached at its exact size and copied pixel for pixel.</summary>
    public static Stamp Of(in DrawItem item, Viewport viewport, out bool isScaling)
    {
        var toWindow = item.ToWorld * viewport.WorldToWindow;
        var size = item.Rect.Size;
        var scale = new Vector2(item.ToWorld.M11, item.ToWorld.M22);
        bool isUpright = item.ToWorld is { M12: 0, M21: 0, M11: > 0, M22: > 0 };
        isScaling = isUpright && scale != Vector2.One && scale != item.Graphic.LastDrawnScale;
        item.Graphic.LastDrawnScale = scale;

        Vector2 pixels;
        Matrix3x2 placement;
        if (isUpright && !isScaling)
        {
            pixels = Whole(size * scale * viewport.PixelsPerUnit);
            placement = Matrix3x2.CreateTranslation(Vector2.Round(Vector2.Transform(item.Rect.Center, toWindow) - (pixels / 2) + new Vector2(0.01f)));
        }
        else
        {
            pixels = Whole(size * viewport.PixelsPerUnit);
            pixels *= pixels.X * pixels.Y <= LargestDoubledAreaInPixels ? 2 : 1;
            placement = new Matrix3x2(size.X / pixels.X, 0, 0, -size.Y / pixels.Y, item.Rect.Min.X, item.Rect.Max.Y) * toWindow;
        }

        var clip = (item.Clip.IsEmpty ? default : item.Clip).Transform(viewport.WorldToWindow);
        return new Stamp(item.Graphic.Look, size, pixels, placement, Rect.Between(Vector2.Round(clip.Min), Vector2.Round(clip.Max)), item.Alpha);
    }

    private static Vector2 Whole(Vector2 pixels) => Vector2.Max(Vector2.One, Vector2.Round(pixels));
}
