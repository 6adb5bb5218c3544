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

    /// <summary>Loads the typefaces on a worker thread, and paints once with them, for a program to call as it starts.</summary>
    /// <remarks>
    /// Skia's first typeface, first gradient and first text each cost many times their drawing. Begun at once, all that
    /// is over while the main thread opens the window, and the window's icon and first frame only wait for what is left.
    /// </remarks>
    public static void LoadInBackground() => new Thread(() =>
    {
        Font[] all = [Black, BlackItalic, Bold, Medium];
        foreach (var font in all)
        {
            _ = font.typeface.Value;
        }

        // Small, and thrown away: only Skia's first use of each is wanted.
        var gradient = new Gradient(Color.White, Color.Black);
        foreach (var font in all)
        {
            using var _ = new Raster(new Stamp(new TextLook("0123456789", font, 24, TextAlignment.Center, false, [], gradient, default), new(160, 32), new(160, 32), Matrix3x2.Identity, default, 1));
        }

        using var block = new Raster(new Stamp(new SpriteLook(null, gradient, default), new(32, 32), new(32, 32), Matrix3x2.Identity, default, 1));
    })
    { IsBackground = true, Name = "Fonts" }.Start();

    internal SKFont AtSize(float size) =>
        new(typeface.Value, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
}
