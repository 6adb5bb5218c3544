namespace ProjectCore.Events;

/// <summary>Passes a channel's raises on to a list of callbacks while it is enabled.</summary>
public class GameEventListener : Component
{
    public GameEvent GameEvent = null!;
    public Action? OnGameEventEvent;

    public void OnEvent() => OnGameEventEvent?.Invoke();

    protected override void OnEnable() => GameEvent.Handler += OnEvent;

    protected override void OnDisable() => GameEvent.Handler -= OnEvent;
}
