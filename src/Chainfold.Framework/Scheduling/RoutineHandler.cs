/*
 * Turns actions, delays and conditions into routines and starts them on a component. Overloads
 * without a component pass Instance, the shared runner. Periodic updates take another path:
 * BindUpdator supplies the RoutineUpdate tied to the current runner, which keeps one routine for
 * each delay.
 */
using Chainfold.Framework.Scheduling;
using KXPW;

namespace GameDevUtils.Routines;

/// <summary>Runs work later: on a given component, or on one runner that outlives scenes and its callers.</summary>
public class RoutineHandler : SingletonPersistent<RoutineHandler>
{
    private static RoutineUpdate? updator;

    public static Routine? StartStaticRoutine(IEnumerator<Wait> routine) => Instance.StartRoutine(routine);

    public static void StopStaticRoutine(Routine? handle) => handle?.Stop();

    public static void StopAll() => Instance.StopAllRoutines();

    public static Routine? AfterWait(Action action, float seconds, bool realTime = false) => AfterWait(Instance, action, seconds, realTime);

    public static Routine? AfterWait(Component component, Action action, float seconds, bool realTime = false) =>
        AfterWait(component, new RoutineDelay(action, seconds, realTime));

    public static Routine? AfterWait(Action action, Func<bool> condition) => AfterWait(Instance, action, condition);

    public static Routine? AfterWait(Component component, Action action, Func<bool> condition) =>
        AfterWait(component, new RoutineCondition(action, condition));

    public static Routine? AfterWait(params RoutineSequence[] sequences) => AfterWait(Instance, sequences);

    /// <summary>
    /// Select is lazy, so a step's Behaviour is called only when its turn comes. Delays of 2 and 3
    /// seconds therefore end about 5 seconds after the start, not 3.
    /// </summary>
    public static Routine? AfterWait(Component component, params RoutineSequence[] sequences) =>
        component.StartRoutine(Steps.InTurn(sequences.Select(step => step.Behaviour())));

    public static Routine? WaitLoop(Action action, Func<bool> condition, float seconds = 0, bool realTime = false) =>
        WaitLoop(Instance, action, condition, seconds, realTime);

    /// <summary>Repeats the action until the condition holds, which is tested before the first run too.</summary>
    public static Routine? WaitLoop(Component component, Action action, Func<bool> condition, float seconds = 0, bool realTime = false) =>
        component.StartRoutine(Steps.Loop(action, condition, seconds, realTime));

    public static void DoUpdate(Action action, float delay) => BindUpdator().DoUpdate(action, delay);

    /// <summary>
    /// The delay is the key, so it must equal the one given to DoUpdate. Taking out the last action
    /// under a delay stops its routine as well.
    /// </summary>
    public static void RemoveUpdate(Action action, float delay) => BindUpdator().RemoveUpdate(action, delay);

    public static void StopUpdate(float delay) => BindUpdator().StopUpdate(delay);

    protected override void OnWake()
    {
        // The base must record the runner first, since BindUpdator asks for Instance. A later copy
        // destroys its own object here, and the binding stays with the recorded runner.
        base.OnWake();
        BindUpdator();
    }

    private static RoutineUpdate BindUpdator()
    {
        var runner = Instance;
        // When a new runner has replaced a destroyed one, the hosts differ and a fresh
        // RoutineUpdate is made. Actions registered on the old runner are not carried over.
        return updator?.host == runner ? updator : updator = new RoutineUpdate(runner);
    }
}
