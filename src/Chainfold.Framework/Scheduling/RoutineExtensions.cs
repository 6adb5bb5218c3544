/*
 * Forwards each call to the RoutineHandler overload that takes a component, so the work is started
 * on the caller's component and not on the shared runner.
 */
namespace GameDevUtils.Routines;

/// <summary>Scheduled work that stops with the component it is started on.</summary>
public static class RoutineExtensions
{
    public static Routine? AfterWait(this Component component, Action action, float seconds, bool realTime = false) =>
        RoutineHandler.AfterWait(component, action, seconds, realTime);

    public static Routine? AfterWait(this Component component, params RoutineSequence[] sequences) => RoutineHandler.AfterWait(component, sequences);

    public static Routine? AfterWait(this Component component, Action action, Func<bool> condition) =>
        RoutineHandler.AfterWait(component, action, condition);

    /// <summary>
    /// The condition is tested before each round, so the action may not run at all. With seconds at
    /// 0, only the fixed-step wait separates the rounds.
    /// </summary>
    public static Routine? WaitLoop(this Component component, Action action, Func<bool> condition, float seconds = 0, bool realTime = false) =>
        RoutineHandler.WaitLoop(component, action, condition, seconds, realTime);
}
