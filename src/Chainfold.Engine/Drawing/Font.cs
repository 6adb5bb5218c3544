using SkiaSharp;

namespace Chainfold.Engine.Drawing;

/// <summary>One of the embedded typefaces.</summary>
public sealed class Font
{
    private readonly Lazy<SKTypeface> typeface;

    private Font(string weight, Font? bolder = null)
    {
        typeface = new(() => SKTypeface.FromStream(typeof(Font).Assembly.GetManifestResourceStream($"Roboto-{weight}.ttf")));
        Bolder = bolder ?? this;
    }

    public static Font Black { get; } = new("Black");
    public static Font BlackItalic { get; } = new("BlackItalic");
    public static Font Bold { get; } = new("Bold", Black);
    public static Font Medium { get; } = new("Medium", Bold);

    internal Font Bolder { get; }

    internal SKFont AtSize(float size) =>
        new(typeface.Value, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
}
