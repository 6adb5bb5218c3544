using Chainfold.Framework.Scheduling;
using NewerFormat = GameDevUtils.Routines.TimeCounter.Format;

namespace CustomUtilities;

/// <summary>The older family's timer: it counts whole seconds on that family's runner, then calls back.</summary>
public class TimeCounter(Action onComplete, float seconds, int startFrom = 0, bool realTime = false)
    : RoutineDelay(onComplete, seconds + startFrom, realTime)
{
    private readonly SecondCount count = new(startFrom);
    private Routine? routine;

    /// <summary>The texts that <see cref="Output"/> can make.</summary>
    public enum Format
    {
        minsecs = NewerFormat.minsecs,
        milisces = NewerFormat.milisces,
        milesecesInverse = NewerFormat.milesecesInverse,
        secs = NewerFormat.secs,
    }

    public int incr => count.incr;
    public bool isPlaying => count.isPlaying;
    public string resultString => count.resultString;

    public void Start(bool isPlay = true)
    {
        count.isPlaying = isPlay;
        routine = RoutineHandler.StartStaticRoutine(Behaviour());
    }

    public void Pause() => count.isPlaying = false;

    public void Play() => count.isPlaying = true;

    public void Plus(float plusSeconds) => this.seconds += plusSeconds;

    public void Speed(int speed) => count.speed = speed;

    public void Stop() => RoutineHandler.StopStaticRoutine(routine);

    public string Output(Format format) => count.Output((NewerFormat)format, this.seconds);

    public override IEnumerator<Wait> Behaviour() => count.Run(() => this.seconds, this.realTime, action);
}
