namespace Chainfold.Engine;

/// <summary>The console. Safe to call from any thread.</summary>
public static class Log
{
    /// <summary>Raised for each exception that the engine caught and survived.</summary>
    public static event Action<Exception>? ExceptionCaught;

    internal static Action<string>? Sink { get; set; }

    public static void Info(string message) => Write("[info] ", message);
    public static void Warning(string message) => Write("[warning] ", message);
    public static void Error(string message) => Write("[error] ", message);

    /// <summary>Reports a defect, with its stack.</summary>
    public static void Exception(Exception exception)
    {
        Write("[exception] ", exception.ToString());
        ExceptionCaught?.Invoke(exception);
    }

    internal static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    internal static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void Reset()
    {
        Sink = null;
        ExceptionCaught = null;
    }

    // Every line gets the prefix, so that text from a file cannot pose as a line of another level.
    private static void Write(string prefix, string message) => Sink?.Invoke(prefix + message.ReplaceLineEndings(Environment.NewLine + prefix));
}
