using ProjectCore.Events;

namespace ProjectCore.TimeMachine;

/// <summary>Raises a channel once in every second of game time.</summary>
public class TimeMachine : DataAsset
{
    public GameEvent TickEvent = null!;

    private readonly Wait _waitForOneSecond = Wait.Seconds(1);

    public IEnumerator<Wait> Tick()
    {
        while (true)
        {
            yield return _waitForOneSecond;
            TickEvent.Invoke();
        }
    }
}
