namespace Chainfold.Engine.Input;

/// <summary>The keys that the engine reports.</summary>
public enum Key
{
    Back,
    F12,
    Backspace,
    Enter,
}
