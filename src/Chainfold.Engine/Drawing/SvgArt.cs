using System.Reflection;
using SkiaSharp;
using Svg.Skia;

namespace Chainfold.Engine.Drawing;

/// <summary>An SVG file embedded in an assembly, parsed on first use.</summary>
public sealed class SvgArt
{
    private static readonly Lock Parser = new();

    private readonly Lazy<SKPicture> drawing;

    public SvgArt(Assembly assembly, string resourceName)
    {
        drawing = new Lazy<SKPicture>(() => Parse(assembly, resourceName));
        Fitted = new Sprite((canvas, bounds, fill) => Paint(canvas, bounds, fill.Top, Math.Min));
        Covering = new Sprite((canvas, bounds, fill) => Paint(canvas, bounds, fill.Top, Math.Max));
    }

    /// <summary>The whole picture, centred in the bounds and tinted by the fill.</summary>
    public Sprite Fitted { get; }

    /// <summary>The picture enlarged until it covers the bounds, and cut to them.</summary>
    public Sprite Covering { get; }

    /// <summary>Parses the file now. Safe on a worker thread, which keeps the cost out of a frame.</summary>
    public void Preload() => _ = drawing.Value;

    private static SKPicture Parse(Assembly assembly, string resourceName)
    {
        using var stream = assembly.GetManifestResourceStream(resourceName) ?? throw new InvalidOperationException($"There is no art named {resourceName}.");
        lock (Parser)
        {
            // Only the drawing commands are kept: the parsed document is many times their size.
            using var svg = SKSvg.CreateFromStream(stream);
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(svg.Picture!.CullRect).DrawPicture(svg.Picture);
            return recorder.EndRecording();
        }
    }

    private void Paint(SKCanvas canvas, SKRect bounds, Color tint, Func<float, float, float> pickScale)
    {
        var picture = drawing.Value;
        var frame = picture.CullRect;
        using var filter = tint == Color.White ? null : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var paint = filter is null ? null : new SKPaint { ColorFilter = filter };
        canvas.Save();
        canvas.ClipRect(bounds);
        canvas.Translate(bounds.MidX, bounds.MidY);
        canvas.Scale(pickScale(bounds.Width / frame.Width, bounds.Height / frame.Height));
        canvas.Translate(-frame.MidX, -frame.MidY);
        canvas.DrawPicture(picture, paint);
        canvas.Restore();
    }
}
