namespace Chainfold.Engine.Input;

/// <summary>This frame's keys and typed text.</summary>
public static class Keyboard
{
    public static string TypedText => Runtime.Current.Input.TypedText;

    public static bool WasPressed(Key key) => Runtime.Current.Input.WasPressed(key);

    /// <summary>True for at least one frame, however short the press.</summary>
    public static bool IsHeld(Key key) => Runtime.Current.Input.IsHeld(key);

    /// <summary>Text arrives only while this is on, since it may bring up an on-screen keyboard.</summary>
    public static void AcceptText(bool isAccepted) => Runtime.Current.Options.Platform.AcceptTypedText(isAccepted);
}
