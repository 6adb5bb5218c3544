namespace ProjectCore.Events;

/// <summary>A channel shared by those who raise an event and those who react to it, so that neither knows the other.</summary>
public class GameEvent : DataAsset
{
    public event GameEventHandler? Handler;

    public void Invoke() => Handler?.Invoke();
}
