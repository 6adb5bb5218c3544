namespace Chainfold.Engine;

/// <summary>The frame clock. It stands still while the application is paused.</summary>
public static class GameTime
{
    /// <summary>Seconds since the start, slowed or stopped by <see cref="Scale"/>.</summary>
    public static double Now => Runtime.Current.Time.Now;

    public static double RealNow => Runtime.Current.Time.RealNow;
    public static float Delta => Runtime.Current.Time.Delta;
    public static float RealDelta => Runtime.Current.Time.RealDelta;

    public static float Scale
    {
        get => Runtime.Current.Time.Scale;
        set => Runtime.Current.Time.Scale = Math.Max(0, value);
    }
}
