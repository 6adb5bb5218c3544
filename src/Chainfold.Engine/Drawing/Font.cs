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

    /// <summary>Loads the typefaces on a worker thread, for a program to call as it starts.</summary>
    /// <remarks>
    /// Skia reads every font file of the system the first time that anything asks for a typeface or a paint, which on
    /// Linux takes a tenth of a second or more. Begun at once, that reading is over by the time the window's icon and the
    /// first frame are drawn; until then they wait for it.
    /// </remarks>
    public static void LoadInBackground() => new Thread(() =>
    {
        foreach (var font in (Font[])[Black, BlackItalic, Bold, Medium])
        {
            _ = font.typeface.Value;
        }
    })
    { IsBackground = true, Name = "Fonts" }.Start();

    internal SKFont AtSize(float size) =>
        new(typeface.Value, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
}
