/*
 * Compares dates, converts them and words the time between them and now. Spans are taken against
 * Clock.Now and keep their sign, so a date on the wrong side of now gives negative parts. The
 * short texts share InLargestUnit, and CompareWithoutMinutes relies on the rounding methods of
 * this class.
 */
namespace ExtensionMethods;

/// <summary>Comparing, describing and rounding dates. "Now" is the local time.</summary>
public static partial class DateTimeExtensions
{
    /// <summary>
    /// Both ends count as inside; a begin later than end matches nothing.
    /// </summary>
    public static bool IsInRange(this DateTime current, DateTime begin, DateTime end) => begin <= current && current <= end;

    /// <summary>True for equal dates too.</summary>
    public static bool IsLessThan(this DateTime current, DateTime reference) => current <= reference;

    /// <summary>True for equal dates too.</summary>
    public static bool IsGreaterThan(this DateTime current, DateTime reference) => current >= reference;

    public static DateTime? ToDateTime(this string? text) => DateText.Read(text, App.Region);

    /// <summary>
    /// Negative for a date still to come.
    /// </summary>
    public static TimeSpan Elapsed(this DateTime input) => Clock.Now - input;

    public static TimeSpan TimeElapsed(this DateTime date) => date.Elapsed();

    public static double ElapsedSeconds(this DateTime input) => input.Elapsed().TotalSeconds;

    public static DateTime AddTime(this DateTime date, int hour, int minutes) => date.AddHours(hour).AddMinutes(minutes);

    /// <summary>
    /// Compares the date as well as the hour: 10:05 and 10:55 on one day give 0, but the same hour
    /// on different days does not.
    /// </summary>
    public static int CompareWithoutMinutes(this DateTime source, DateTime toCompare) =>
        source.DateTimeFloor(TimeInterval.OneHour).CompareTo(toCompare.DateTimeFloor(TimeInterval.OneHour));

    /// <summary>
    /// Drops fractions of a second. The subtraction ignores the date's Kind, so a local time is
    /// counted as if its clock showed UTC.
    /// </summary>
    public static int ToEpoch(this DateTime dateTime) => (int)(dateTime - DateTime.UnixEpoch).TotalSeconds;

    public static string LengthOfTimeShort(this DateTime date) => InLargestUnit(date.Elapsed());

    public static string LengthOfTimeTillShort(this DateTime date) => InLargestUnit(date - Clock.Now);

    public static string LengthOfTimeTill(this DateTime date) => (date - Clock.Now) switch
    {
        { Days: >= 1 } left => $"{left.Days}D {left.Hours}H:{left.Minutes}M",
        var left => $"{left.Hours}H {left.Minutes}M:{left.Seconds}S",
    };

    /// <summary>The time from now until <paramref name="endTime"/>; the date it is called on plays no part.</summary>
    public static string GetRemainingTime(this DateTime date, DateTime endTime) => (endTime - Clock.Now) switch
    {
        { Days: >= 1 } left => $"{left.Days}D {left.Hours}H",
        { Hours: >= 1 } left => $"{left.Hours}H {left.Minutes}M",
        var left => $"{left.Minutes}M {left.Seconds}S",
    };

    /// <summary>
    /// Shows one unit and cuts off the rest: 1 day 23 hours gives "1d". Testing for "not 0" instead
    /// of "at least 1" lets negative spans find their unit too, such as "-3h".
    /// </summary>
    private static string InLargestUnit(TimeSpan span) => span switch
    {
        { Days: not 0 } => $"{span.Days}d",
        { Hours: not 0 } => $"{span.Hours}h",
        { Minutes: not 0 } => $"{span.Minutes}m",
        _ => $"{span.Seconds}s",
    };
}
