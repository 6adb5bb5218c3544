namespace Chainfold.Engine.UI;

/// <summary>Cuts drawing and touches beneath its object to a rectangle: the object's own, or another object's.</summary>
public sealed class ClipMask : Component
{
    /// <summary>How far beyond the rectangle things still show.</summary>
    public Vector2 Margin { get; init; }

    /// <summary>The object whose rectangle, as drawn, does the cutting; nothing for the mask's own object.</summary>
    public SceneObject? Of { get; init; }
}
