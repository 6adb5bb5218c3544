using SkiaSharp;

namespace Chainfold.Engine.Drawing;

/// <summary>Everything that decides a graphic's pixels. Equal looks of equal size share one cached image.</summary>
internal abstract record Look(Gradient Fill, Shadow Shadow)
{
    public abstract void Paint(SKCanvas canvas, SKRect bounds);
}
