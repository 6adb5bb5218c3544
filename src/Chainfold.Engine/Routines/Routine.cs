/*
 * Drives an iterator that yields waits: the current wait is stored, and ResumeIfDue runs the steps
 * on once it is over. Nested routines are kept on a stack, and only the top one advances.
 * RoutineScheduler makes the calls, first when the routine starts and then in its frame or
 * fixed-step pass.
 */
namespace Chainfold.Engine.Routines;

/// <summary>The handle of a running timed routine.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> nesting = new();
    private Wait wait;
    private double deadline;
    private long waitingSinceFrame = -1;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        Host = host;
        nesting.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Host { get; }
    internal bool WaitsForFixedStep => wait.Kind == WaitKind.FixedStep;

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(FrameClock time)
    {
        try
        {
            if (IsRunning && IsDue(time))
            {
                RunToNextWait(time);
            }
        }
        catch (Exception exception)
        {
            // A throwing step or condition ends the whole routine, with the routines that nest it.
            Stop();
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// Fixed steps come before the frame test, so several in one frame each resume the routine.
    /// NextFrame lasts 0 seconds, and only the frame test holds it back.
    /// </summary>
    private bool IsDue(FrameClock time) => wait.Kind switch
    {
        WaitKind.FixedStep => true,
        _ when waitingSinceFrame == time.Frame => false,
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        WaitKind.RealSeconds => time.RealNow + FrameClock.ToleranceInSeconds >= deadline,
        _ => time.Now + FrameClock.ToleranceInSeconds >= deadline,
    };

    private void RunToNextWait(FrameClock time)
    {
        while (IsRunning)
        {
            var steps = nesting.Peek();
            if (!steps.MoveNext())
            {
                // The loop goes straight on with the outer routine, in the same frame.
                nesting.Pop();
                IsRunning &= nesting.Count > 0;
            }
            else if (steps.Current.Kind == WaitKind.Nested)
            {
                nesting.Push((IEnumerator<Wait>)steps.Current.Subject!);
            }
            else
            {
                wait = steps.Current;
                deadline = (wait.Kind == WaitKind.RealSeconds ? time.RealNow : time.Now) + wait.DurationInSeconds;
                waitingSinceFrame = time.Frame;
                return;
            }
        }
    }
}
