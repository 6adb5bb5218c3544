namespace Chainfold.Engine.Drawing;

/// <summary>How the canvas is fitted and centred in the window.</summary>
internal readonly record struct Viewport(int WidthInPixels, int HeightInPixels)
{
    public Vector2 SizeInPixels => new(Math.Max(1, WidthInPixels), Math.Max(1, HeightInPixels));
    public float PixelsPerUnit => Math.Min(SizeInPixels.X / Screen.CanvasSize.X, SizeInPixels.Y / Screen.CanvasSize.Y);
    public Vector2 SizeInUnits => SizeInPixels / PixelsPerUnit;

    /// <summary>From the world to the window's pixels, whose y points down.</summary>
    public Matrix3x2 WorldToWindow => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, SizeInPixels.X / 2, SizeInPixels.Y / 2);
}
