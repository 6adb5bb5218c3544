namespace Chainfold.Engine.UI;

/// <summary>Cuts drawing and touches beneath its object to the object's rectangle.</summary>
public sealed class ClipMask : Component
{
    /// <summary>How far beyond the rectangle things still show.</summary>
    public Vector2 Margin { get; init; }
}
