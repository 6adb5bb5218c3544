/*
 * Changes the alpha of a graphic's colour, keeping its other channels, or the alpha of a whole
 * group.
 */
namespace ExtensionMethods;

/// <summary>Setting opacity and nothing else.</summary>
public static class ImageExtensions
{
    /// <summary>
    /// The cast selects the Graphic overload; without it this method would call itself endlessly.
    /// </summary>
    public static void SetAlpha(this Image image, float alpha) => SetAlpha((Graphic)image, alpha);

    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);

    public static void SetAlpha(this CanvasGroup group, float alpha) => group.Alpha = alpha;
}
