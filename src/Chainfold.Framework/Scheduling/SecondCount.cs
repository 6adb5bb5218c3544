using Format = GameDevUtils.Routines.TimeCounter.Format;

namespace Chainfold.Framework.Scheduling;

/// <summary>The count behind the timers of both families.</summary>
internal sealed class SecondCount(int startFrom)
{
    public string resultString = "";
    public bool isPlaying = true;
    public int incr;
    public int speed = 1;

    /// <param name="end">Asked at every step, since the end can be moved while the count runs.</param>
    public IEnumerator<Wait> Run(Func<float> end, bool realTime, Action onComplete)
    {
        var conditionIterator = Wait.Until(() => isPlaying);
        for (incr = startFrom; incr < end(); incr++)
        {
            // Waiting costs a frame even if the condition holds, which would make every second a little too long.
            if (!isPlaying)
            {
                yield return conditionIterator;
            }

            // A step is a whole number of seconds, so at any speed but 1 it takes a single frame.
            yield return Steps.Delay(speed == 1 ? 1 : 0, realTime);
        }

        onComplete();
    }

    public string Output(Format format, float end) => resultString = format switch
    {
        Format.minsecs => MinutesAndSeconds(incr + 1),
        Format.milisces => $"{incr / 1000:000}",
        Format.milesecesInverse => MinutesAndSeconds((int)(end - (incr + 1))),
        _ => $"{incr:00}",
    };

    private static string MinutesAndSeconds(int seconds) => $"{seconds / 60:00} : {seconds % 60:00}";
}
