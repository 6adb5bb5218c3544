namespace ProjectCore.Variables;

/// <summary>A shared two-dimensional vector, kept in memory.</summary>
public class Vector2Shared() : Variable<Vector2>(Vector2.Zero)
{
    public virtual void ApplyChange(Vector2 amount) => SetValue(Value + amount);

    public void ApplyChange(Vector2Shared other) => ApplyChange(other.Value);
}
