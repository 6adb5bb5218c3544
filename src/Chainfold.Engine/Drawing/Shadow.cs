namespace Chainfold.Engine.Drawing;

/// <summary>A graphic's silhouette drawn beneath it. With no drop and some blur it is a glow.</summary>
public readonly record struct Shadow(Color Color, float DropInUnits, float BlurInUnits = 0)
{
    internal float ReachInUnits => Color.A > 0 ? Math.Abs(DropInUnits) + (3 * BlurInUnits) : 0;
}
