namespace GameDevUtils.Routines;

/// <summary>A step that waits for some seconds of game time or of real time.</summary>
public class RoutineDelay : RoutineSequence
{
    public float seconds;
    public bool realTime;

    private readonly Wait iterator2;

    public RoutineDelay(Action action, float seconds, bool realTime = false)
        : base(action)
    {
        this.seconds = seconds;
        this.realTime = realTime;
        iterator = Wait.RealSeconds(seconds);
        iterator2 = Wait.Seconds(seconds);
    }

    public override IEnumerator<Wait> Behaviour()
    {
        yield return realTime ? iterator : iterator2;
        action();
    }
}
