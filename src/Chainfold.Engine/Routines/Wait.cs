namespace Chainfold.Engine.Routines;

/// <summary>What a timed routine yields. It is a value, so one can be prepared and used again and again.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, object? subject = null)
    {
        Kind = kind;
        DurationInSeconds = seconds;
        Subject = subject;
    }

    public static Wait NextFrame => new(WaitKind.Seconds);
    public static Wait FixedStep => new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }
    internal float DurationInSeconds { get; }
    internal object? Subject { get; }

    /// <summary>Game time. Zero or less still waits for the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs another routine to its end. One that ends at once costs no frame.</summary>
    public static Wait For(IEnumerator<Wait> nested) => new(WaitKind.Nested, subject: nested);

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
