namespace CustomUtilities;

/// <summary>The older family's scheduled work that stops with the component it is started on.</summary>
public static class RoutineStatic
{
    public static Routine? AfterWait(this Component component, Action action, float seconds, bool realTime = false) =>
        RoutineHandler.AfterWait(component, action, seconds, realTime);

    public static Routine? AfterWait(this Component component, bool realTime, params RoutineSequence[] sequences) =>
        RoutineHandler.AfterWait(component, realTime, sequences);

    public static Routine? AfterWait(this Component component, Action action, Func<bool> condition) =>
        RoutineHandler.AfterWait(component, action, condition);
}
