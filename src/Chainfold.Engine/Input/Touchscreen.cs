namespace Chainfold.Engine.Input;

/// <summary>This frame's touches.</summary>
public static class Touchscreen
{
    /// <summary>The first touch, from the frame in which it begins to the one in which it ends.</summary>
    public static Touch? First => Runtime.Current.Input.Touch;

    public static int Count => (First is null ? 0 : 1) + Runtime.Current.Input.FurtherFingers;

    /// <summary>The points the first touch moved through in this frame, ending at its position.</summary>
    public static IReadOnlyList<Vector2> Path => Runtime.Current.Input.Path;

    /// <summary>Cancels the touch in progress; the rest of it goes unseen.</summary>
    public static void Reset() => Runtime.Current.Input.CancelTouch();
}
