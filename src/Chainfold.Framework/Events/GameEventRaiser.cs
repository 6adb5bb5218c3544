namespace ProjectCore.Events;

/// <summary>Raises a channel on demand, from a button or a clip event.</summary>
public class GameEventRaiser : Component
{
    public GameEvent GameEvent = null!;

    public void InvokeEvent() => GameEvent.Invoke();
}
