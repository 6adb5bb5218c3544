namespace Chainfold.Engine.UI;

/// <summary>Converts between the world and screen points, which are pixels from the window's lower left corner.</summary>
public sealed class Camera : Component
{
    public static Camera Main => Runtime.Current.Camera;

    private static Viewport Viewport => Runtime.Current.Viewport;

    public Vector2 WorldToScreen(Vector2 point) => (point * Viewport.PixelsPerUnit) + (Viewport.SizeInPixels / 2);

    public Vector2 ScreenToWorld(Vector2 point) => (point - (Viewport.SizeInPixels / 2)) / Viewport.PixelsPerUnit;
}
