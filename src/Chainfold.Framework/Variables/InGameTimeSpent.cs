using ProjectCore.Variables;

namespace ProjectCore.Inventory;

/// <summary>The stored total of whole seconds spent in the foreground.</summary>
public class InGameTimeSpent : DBInt
{
    private const float NotStarted = -1;

    private float _lastSavedTime = NotStarted;

    /// <summary>Brings the total up to date first; the implicit conversion does not.</summary>
    public override int GetValue()
    {
        SaveInGameTimeSpent();
        return Value;
    }

    /// <summary>Adds the whole seconds since the last call. The first call only starts the count.</summary>
    public void SaveInGameTimeSpent()
    {
        float now = (float)GameTime.Now;
        if (_lastSavedTime == NotStarted)
        {
            _lastSavedTime = now;
        }

        ApplyChange((int)(now - _lastSavedTime));
        _lastSavedTime = now;
    }
}
