using SkiaSharp;

namespace Chainfold.Engine.Drawing;

/// <summary>Everything that decides a graphic's pixels. Equal looks of equal size share one cached image.</summary>
internal abstract record Look(Gradient Fill, Shadow Shadow)
{
    /// <summary>Whether every column of its pixels is alike, as in a block that blends from top to bottom.</summary>
    public virtual bool IsAlikeAcross => false;

    public abstract void Paint(SKCanvas canvas, SKRect bounds);
}
