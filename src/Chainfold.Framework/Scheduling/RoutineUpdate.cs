namespace GameDevUtils.Routines;

/// <summary>Periodic actions: one routine for each distinct delay, in game time.</summary>
public class RoutineUpdate(Component host)
{
    public readonly Component host = host;

    private readonly Dictionary<float, UpdateData> updateRoutines = [];

    public void DoUpdate(Action action, float delay)
    {
        // An entry whose routine was stopped from outside is over: its actions must not come back with the new one.
        if (updateRoutines.TryGetValue(delay, out var entry) && entry.routine is not { IsRunning: false })
        {
            entry.behavior.action += action;
        }
        else
        {
            entry = new UpdateData(new RoutineDelay(action, delay), null);
        }

        updateRoutines[delay] = entry with { routine = entry.routine ?? host.StartRoutine(Repeat(entry.behavior)) };
    }

    public void RemoveUpdate(Action action, float delay)
    {
        if (!updateRoutines.TryGetValue(delay, out var entry))
        {
            return;
        }

        if (entry.action - action is { } remaining)
        {
            entry.behavior.action = remaining;
        }
        else
        {
            StopUpdate(delay);
        }
    }

    public void StopUpdate(float delay)
    {
        if (updateRoutines.Remove(delay, out var entry))
        {
            entry.routine?.Stop();
        }
    }

    private static IEnumerator<Wait> Repeat(RoutineDelay step)
    {
        while (true)
        {
            yield return Wait.FixedStep;
            yield return Wait.Seconds(step.seconds);
            step.action();
        }
    }

    /// <summary>All actions registered under one delay, and the routine that runs them.</summary>
    public readonly record struct UpdateData(RoutineDelay behavior, Routine? routine)
    {
        public Action action => behavior.action;
    }
}
