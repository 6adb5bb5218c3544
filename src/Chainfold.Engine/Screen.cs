namespace Chainfold.Engine;

/// <summary>The window and the canvas fitted into it.</summary>
public static class Screen
{
    public const int NeverSleep = -1;

    /// <summary>The canvas in world units. The world's origin is its centre and y points up.</summary>
    public static readonly Vector2 CanvasSize = new(1080, 1920);

    public static int WidthInPixels => Runtime.Current.Viewport.WidthInPixels;
    public static int HeightInPixels => Runtime.Current.Viewport.HeightInPixels;

    /// <summary>Keeps the screen awake for <see cref="NeverSleep"/>; any other value leaves it to the system.</summary>
    public static void SetSleepTimeout(int seconds) => Runtime.Current.Options.Platform.KeepScreenAwake(seconds == NeverSleep);
}
