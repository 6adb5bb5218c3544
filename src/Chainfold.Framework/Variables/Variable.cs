namespace ProjectCore.Variables;

/// <summary>One value shared by everyone who holds the asset.</summary>
public abstract class Variable<T>(T zero) : DataAsset
{
    public T Value = zero;
    public T DefaultValue = zero;
    public bool ResetToDefaultOnPlay = true;

    /// <summary>What a persistent variable holds while nothing is stored for it.</summary>
    private protected T UnstoredValue => ResetToDefaultOnPlay ? DefaultValue : Zero;

    private T Zero { get; } = zero;

    public static implicit operator T(Variable<T> variable) => variable.Value;

    public virtual T GetValue() => Value;

    public virtual void SetValue(T value) => Value = value;

    public void SetValue(Variable<T> other) => SetValue(other.Value);

    protected override void OnEnable()
    {
        if (ResetToDefaultOnPlay)
        {
            Value = DefaultValue;
        }
    }
}
