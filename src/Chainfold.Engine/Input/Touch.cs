namespace Chainfold.Engine.Input;

/// <summary>The first finger, or the left mouse button, at a screen point.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, bool IsMouse);
