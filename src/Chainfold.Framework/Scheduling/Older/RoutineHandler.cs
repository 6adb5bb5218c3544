using Chainfold.Framework.Scheduling;
using Newer = GameDevUtils.Routines.RoutineHandler;

namespace CustomUtilities;

/// <summary>The older family's runner. It works as <see cref="Newer"/> does, on an object of its own.</summary>
public class RoutineHandler : SingletonPersistent<RoutineHandler>
{
    private static KXUpdate? updator;

    public static Routine? StartStaticRoutine(IEnumerator<Wait> routine) => Instance.StartRoutine(routine);

    public static void StopStaticRoutine(Routine? handle) => Newer.StopStaticRoutine(handle);

    public static void StopAll() => Instance.StopAllRoutines();

    public static Routine? AfterWait(Action action, float seconds, bool realTime = false) => AfterWait(Instance, action, seconds, realTime);

    public static Routine? AfterWait(Component component, Action action, float seconds, bool realTime = false) =>
        Newer.AfterWait(component, action, seconds, realTime);

    public static Routine? AfterWait(Action action, Func<bool> condition) => AfterWait(Instance, action, condition);

    public static Routine? AfterWait(Component component, Action action, Func<bool> condition) => Newer.AfterWait(component, action, condition);

    public static Routine? AfterWait(bool realTime, params RoutineSequence[] sequences) => AfterWait(Instance, realTime, sequences);

    /// <summary>Runs the steps in turn. Each keeps its own time base, so <paramref name="realTime"/> has no effect.</summary>
    public static Routine? AfterWait(Component component, bool realTime, params RoutineSequence[] sequences) =>
        component.StartRoutine(Steps.InTurn(sequences.Select(step => step.Behaviour())));

    public static Routine? WaitLoop(Action action, Func<bool> condition, float seconds = 0, bool realTime = false) =>
        WaitLoop(Instance, action, condition, seconds, realTime);

    public static Routine? WaitLoop(Component component, Action action, Func<bool> condition, float seconds = 0, bool realTime = false) =>
        Newer.WaitLoop(component, action, condition, seconds, realTime);

    public static void DoUpdate(Action action, float delay) => BindUpdator().DoUpdate(action, delay);

    public static void RemoveUpdate(Action action, float delay) => BindUpdator().RemoveUpdate(action, delay);

    public static void StopUpdate(float delay) => BindUpdator().StopUpdate(delay);

    public Routine? Start_Routine(IEnumerator<Wait> routine) => StartStaticRoutine(routine);

    protected override void OnWake()
    {
        base.OnWake();
        BindUpdator();
    }

    private static KXUpdate BindUpdator()
    {
        var runner = Instance;
        return updator?.host == runner ? updator : updator = new KXUpdate(runner);
    }
}
