using Chainfold.Framework.Scheduling;

namespace CustomUtilities;

/// <summary>A step that waits for some seconds, read afresh at every run.</summary>
public class RoutineDelay(Action action, float seconds, bool realTime = false) : RoutineSequence(action)
{
    public bool realTime = realTime;
    public float seconds = seconds;

    public override IEnumerator<Wait> Behaviour() => Steps.After(Steps.Delay(seconds, realTime), action);
}
