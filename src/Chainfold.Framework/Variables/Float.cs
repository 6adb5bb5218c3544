namespace ProjectCore.Variables;

/// <summary>A shared number, kept in memory.</summary>
public class Float() : Variable<float>(0)
{
    public virtual void ApplyChange(float amount) => SetValue(Value + amount);

    public void ApplyChange(Float other) => ApplyChange(other.Value);
}
