using SkiaSharp;

namespace Chainfold.Engine.Drawing;

/// <summary>A picture with no size of its own. It is painted once for each size and fill, and that image is reused.</summary>
/// <remarks>Keep sprites in static fields: images are shared only between users of the same instance.</remarks>
public sealed class Sprite(Sprite.Painter paint)
{
    /// <summary>Paints into bounds given in canvas units with y down. The fill is the image's colour times its gradient.</summary>
    public delegate void Painter(SKCanvas canvas, SKRect bounds, Gradient fill);

    public void Paint(SKCanvas canvas, SKRect bounds, Gradient fill) => paint(canvas, bounds, fill);
}
