using ProjectCore.Variables;

/// <summary>A shared three-dimensional vector, kept in memory.</summary>
public class Vector3Shared() : Variable<Vector3>(Vector3.Zero)
{
    public virtual void ApplyChange(Vector3 amount) => SetValue(Value + amount);

    public void ApplyChange(Vector3Shared other) => ApplyChange(other.Value);
}
