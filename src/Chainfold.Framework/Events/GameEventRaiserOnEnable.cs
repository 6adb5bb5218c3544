namespace ProjectCore.Events;

/// <summary>Raises a channel each time it is enabled.</summary>
public class GameEventRaiserOnEnable : Component
{
    public GameEvent GameEvent = null!;

    protected override void OnEnable() => GameEvent.Invoke();
}
