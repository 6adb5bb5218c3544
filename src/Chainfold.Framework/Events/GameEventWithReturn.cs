namespace ProjectCore.Events;

/// <summary>A channel that asks its subscribers for a value.</summary>
public class GameEventWithReturn<T> : DataAsset
{
    public event GameEventHandlerWithReturn<T>? Handler;

    /// <summary>Calls every subscriber and gives the last one's answer. It fails when there is none to answer.</summary>
    public virtual T Raise() => Handler!();
}
