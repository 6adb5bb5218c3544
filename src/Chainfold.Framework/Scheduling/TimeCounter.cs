/*
 * Drives a SecondCount as a routine on the shared runner and calls the action when the count
 * reaches its end. The end is the inherited seconds field, which the constructor sets to the
 * duration plus the start value: 10 seconds from 5 count up to 15. It is read again at every step,
 * so Plus can move it during the run.
 */
using Chainfold.Framework.Scheduling;

namespace GameDevUtils.Routines;

/// <summary>Counts whole seconds from a start value, then calls back.</summary>
public class TimeCounter(Action onComplete, float seconds, int startFrom = 0, bool realTime = false)
    : RoutineDelay(onComplete, seconds + startFrom, realTime)
{
    private readonly SecondCount count = new(startFrom);
    private Routine? routine;

    /// <summary>The texts that <see cref="Output"/> can make.</summary>
    public enum Format
    {
        minsecs,
        milisces,
        milesecesInverse,
        secs,
    }

    public int incr => count.incr;
    public bool isPlaying => count.isPlaying;
    public string resultString => count.resultString;

    /// <summary>
    /// With isPlay false the routine starts, but holds at its first step until Play is called.
    /// </summary>
    public void Start(bool isPlay = true)
    {
        count.isPlaying = isPlay;
        routine = RoutineHandler.StartStaticRoutine(Behaviour());
    }

    public void Pause() => count.isPlaying = false;

    public void Play() => count.isPlaying = true;

    public void Plus(float plusSeconds) => this.seconds += plusSeconds;

    public void Speed(int speed) => count.speed = speed;

    /// <summary>
    /// Ends the count without calling the action. Play cannot take it up again; Start begins anew
    /// from the start value.
    /// </summary>
    public void Stop() => RoutineHandler.StopStaticRoutine(routine);

    public string Output(Format format) => count.Output(format, this.seconds);

    public override IEnumerator<Wait> Behaviour() => count.Run(() => this.seconds, this.realTime, action);
}
