/*
 * Rectangle arithmetic that returns new values and never alters the operands. Sizes are not
 * normalised, so a result can have a zero or negative side, which IsEmpty reports.
 */
namespace Chainfold.Engine.Scenes;

/// <summary>An upright rectangle, given by its lowest corner and its size.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + (Size / 2);
    public float Width => Size.X;
    public float Height => Size.Y;
    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    public Rect Grow(Vector2 margin) => new(Min - margin, Size + (2 * margin));

    /// <summary>
    /// Rectangles that do not meet give a negative size, not an error: spans 0 to 2 and 5 to 8 give
    /// Min 5 and width -3.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) =>
        IsEmpty ? other : other.IsEmpty ? this : Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The smallest upright rectangle around this one once transformed.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // Half the new extent, from both sides mapped without translation: 4 by 2 turned a quarter
        // gives (1, 2), so 2 by 4.
        var reach = (Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height)) / 2;
        return new Rect(Vector2.Transform(Center, matrix) - reach, 2 * reach);
    }
}
