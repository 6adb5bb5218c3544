namespace Chainfold.Engine;

/// <summary>Random numbers that follow the run's seed.</summary>
public static class Chance
{
    /// <summary>A number between the bounds, both included.</summary>
    public static float Between(float lowest, float highest)
    {
        const int Steps = 1 << 24;
        return lowest + ((highest - lowest) * (Runtime.Current.Random.Next(Steps + 1) / (float)Steps));
    }

    /// <summary>A whole number from <paramref name="lowest"/> up to, but not including, <paramref name="limit"/>.</summary>
    public static int Range(int lowest, int limit) => Runtime.Current.Random.Next(lowest, limit);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Random NewSource() => new(Runtime.Current.Random.Next());
}
