namespace Chainfold.Engine.Drawing;

/// <summary>Where a label's lines stand. Lines are always centred vertically.</summary>
public enum TextAlignment
{
    Left = 0,
    Center = 1,
    Right = 2,
}
