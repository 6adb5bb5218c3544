/*
 * Gathers waits and their actions in call order, then hands them to RoutineHandler.AfterWait as
 * one routine on the host. Nothing is scheduled until Run is called.
 */
namespace GameDevUtils.Routines;

/// <summary>Collects steps, to run them one after another on a component.</summary>
public class RoutineBuilder
{
    private readonly Component host;
    private readonly List<RoutineSequence> sequences = [];

    private RoutineBuilder(Component host)
    {
        this.host = host;
    }

    /// <summary>The builder made last.</summary>
    public static RoutineBuilder? instance { get; private set; }

    public static RoutineBuilder Builder(Component component) => instance = new RoutineBuilder(component);

    public RoutineBuilder AfterWait(Action action, float seconds, bool realTime = false) => Append(new RoutineDelay(action, seconds, realTime));

    public RoutineBuilder AfterWait(Action action, Func<bool> condition) => Append(new RoutineCondition(action, condition));

    /// <summary>
    /// Passes a copy of the list, so steps appended later do not join a routine that has started. A
    /// second Run starts another routine over the same step objects.
    /// </summary>
    public Routine? Run() => RoutineHandler.AfterWait(host, [.. sequences]);

    private RoutineBuilder Append(RoutineSequence step)
    {
        sequences.Add(step);
        return this;
    }
}
