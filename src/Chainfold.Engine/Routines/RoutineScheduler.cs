/*
 * Starts routines and resumes them in two kinds of pass, one for each fixed step and one for each
 * frame. Stopping only marks a routine, and the frame pass drops the marked ones at its end, so
 * the list never shrinks while it is being walked.
 */
namespace Chainfold.Engine.Routines;

internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public Routine? Start(Component host, IEnumerator<Wait> steps)
    {
        if (!host.Owner.IsActiveInHierarchy)
        {
            Log.Warning($"A routine of {host.GetType().Name} was not started, because {host.Owner} is inactive.");
            return null;
        }

        var routine = new Routine(host, steps);
        routines.Add(routine);
        // Runs to the first wait before returning, so the routine handed back may already have
        // ended.
        routine.ResumeIfDue(Runtime.Current.Time);
        return routine;
    }

    public void StopAll(Component host)
    {
        foreach (var routine in routines)
        {
            if (routine.Host == host)
            {
                routine.Stop();
            }
        }
    }

    public void StopInactive()
    {
        foreach (var routine in routines)
        {
            if (!routine.Host.Owner.IsActiveInHierarchy)
            {
                routine.Stop();
            }
        }
    }

    public void ResumeFixedStep() => ResumeAll(isFixedStep: true);

    public void Resume()
    {
        ResumeAll(isFixedStep: false);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void ResumeAll(bool isFixedStep)
    {
        var time = Runtime.Current.Time;
        // The count is taken first, so routines started during the pass, which have already run to
        // their first wait, are left for a later one.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].WaitsForFixedStep == isFixedStep)
            {
                routines[i].ResumeIfDue(time);
            }
        }
    }
}
