namespace Chainfold.Engine.Animation;

/// <summary>What animation adds to an object's layout. Alpha also applies to everything beneath the object.</summary>
public readonly record struct Pose(Vector2 Offset, Vector2 Scale, float Rotation, float Turn, float Alpha)
{
    public static Pose Rest => new(Vector2.Zero, Vector2.One, 0, 0, 1);
}
