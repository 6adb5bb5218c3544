namespace ProjectCore.Variables;

/// <summary>A shared whole number, kept in memory.</summary>
public class Int() : Variable<int>(0)
{
    public virtual void ApplyChange(int amount) => SetValue(Value + amount);

    public void ApplyChange(Int other) => ApplyChange(other.Value);
}
