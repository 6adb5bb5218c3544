namespace ProjectCore.Events;

/// <summary>A channel that carries one value.</summary>
public class GameEventWithParam<T> : DataAsset
{
    public event GameEventHandlerWithParam<T>? Handler;

    public virtual void Raise(T t) => Handler?.Invoke(t);
}
