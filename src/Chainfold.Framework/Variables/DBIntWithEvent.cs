using ProjectCore.Events;

namespace ProjectCore.Variables;

/// <summary>A stored whole number that raises a channel each time it is set, changed or not.</summary>
public class DBIntWithEvent : DBInt
{
    public GameEvent ValueChanged = null!;

    public override void SetValue(int value)
    {
        base.SetValue(value);
        ValueChanged.Invoke();
    }

    public void AddListener(GameEventHandler callback) => ValueChanged.Handler += callback;

    public void RemoveListener(GameEventHandler callback) => ValueChanged.Handler -= callback;
}
