using ProjectCore.Events;

namespace ProjectCore.Variables;

/// <summary>A shared switch that raises a channel each time it is set, changed or not.</summary>
public class BoolWithEvent : Bool
{
    public GameEvent ValueChanged = null!;

    public override void SetValue(bool value)
    {
        base.SetValue(value);
        ValueChanged.Invoke();
    }

    public void AddListener(GameEventHandler callback) => ValueChanged.Handler += callback;

    public void RemoveListener(GameEventHandler callback) => ValueChanged.Handler -= callback;
}
