namespace Chainfold.Framework.Scheduling;

/// <summary>The routines behind both families of scheduled tasks.</summary>
public static class Steps
{
    /// <summary>A routine that ends at once. It is shared, so a hook that runs every frame can return it without allocating.</summary>
    public static IEnumerator<Wait> None => Enumerable.Empty<Wait>().GetEnumerator();

    internal static Wait Delay(float seconds, bool realTime) => realTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);

    internal static IEnumerator<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    internal static IEnumerator<Wait> InTurn(IEnumerable<IEnumerator<Wait>> routines) => routines.Select(Wait.For).GetEnumerator();

    internal static IEnumerator<Wait> Loop(Action action, Func<bool> isOver, float seconds, bool realTime)
    {
        while (!isOver())
        {
            yield return Wait.FixedStep;
            if (seconds != 0)
            {
                yield return Delay(seconds, realTime);
            }

            action();
        }
    }
}
