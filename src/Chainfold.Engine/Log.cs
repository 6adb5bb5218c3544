using System.Buffers;
using System.Globalization;
using System.Text;

namespace Chainfold.Engine;

/// <summary>The console. Safe to call from any thread.</summary>
public static class Log
{
    /// <summary>Raised for each exception that the engine caught and survived.</summary>
    public static event Action<Exception>? ExceptionCaught;

    // The control characters (C0, DEL and C1) but the two line breaks, and the line and paragraph separators.
    private static readonly SearchValues<char> Unprintable = SearchValues.Create(
        [.. Enumerable.Range(0, 0xA0).Select(code => (char)code).Where(character => char.IsControl(character) && character is not ('\n' or '\r')), '\u2028', '\u2029']);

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

    /// <summary>Reports a defect that the engine went on past, in one line rather than with its stack.</summary>
    internal static void Exception(string line, Exception exception)
    {
        Write("[error] ", $"{line}: {exception.GetType().Name}: {exception.Message}".ReplaceLineEndings(" "));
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

    // Every line gets the prefix, so that text from a file cannot pose as a line of another level, and every other control
    // character is written as its escape, so that it can neither steer the terminal nor hide in what is read.
    private static void Write(string prefix, string message) => Sink?.Invoke(prefix + Escaped(message).ReplaceLineEndings(Environment.NewLine + prefix));

    // Before the line endings are replaced, since those count the separators, the next-line and form-feed characters too.
    private static string Escaped(string message)
    {
        int first = message.AsSpan().IndexOfAny(Unprintable);
        if (first < 0)
        {
            return message;
        }

        var escaped = new StringBuilder(message.Length + 16).Append(message, 0, first);
        foreach (char character in message.AsSpan(first))
        {
            if (Unprintable.Contains(character))
            {
                escaped.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:x4}");
            }
            else
            {
                escaped.Append(character);
            }
        }

        return escaped.ToString();
    }
}
