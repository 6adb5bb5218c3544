namespace CustomUtilities;

/// <summary>The older family's periodic actions.</summary>
public class KXUpdate(Component host) : GameDevUtils.Routines.RoutineUpdate(host)
{
    /// <summary>Registers a step's action under its seconds, which count as game time whatever the step says.</summary>
    public void DoUpdate(RoutineDelay step) => DoUpdate(step.action, step.seconds);
}
