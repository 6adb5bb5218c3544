namespace ProjectCore.Events;

/// <summary>A channel that carries three values.</summary>
public class GameEventWithParam<T, U, V> : DataAsset
{
    public event GameEventHandlerWithParam<T, U, V>? Handler;

    public virtual void Raise(T t, U u, V v) => Handler?.Invoke(t, u, v);
}
