/*
 * Rounds dates to calendar or clock periods. The public methods take their answer from
 * PeriodAround, which returns the period's start and its exclusive end. It tells weeks, months and
 * tick lengths apart by the numeric range of the interval, so the enum's values must keep to their
 * ranges.
 */
namespace ExtensionMethods;

public static partial class DateTimeExtensions
{
    private const int DaysInWeek = 7;
    private const int MonthsInYear = 12;

    public static DateTime DateTimeFloor(this DateTime date, TimeInterval interval) => PeriodAround(date, interval).Start;

    /// <summary>The start of the next period, even for a date that starts its own.</summary>
    public static DateTime DateTimeCeiling(this DateTime date, TimeInterval interval) => PeriodAround(date, interval).End;

    /// <summary>The last instant of the date's period.</summary>
    public static DateTime DateTimeCeilingUnbounded(this DateTime date, TimeInterval interval) => date.DateTimeCeiling(interval).AddTicks(-1);

    public static DateTime DateTimeMidpoint(this DateTime date, TimeInterval interval)
    {
        var (start, end) = PeriodAround(date, interval);
        return start.AddTicks((end - start).Ticks / 2);
    }

    /// <summary>
    /// A date exactly on the midpoint goes up.
    /// </summary>
    public static DateTime DateTimeRound(this DateTime date, TimeInterval interval) =>
        date < date.DateTimeMidpoint(interval) ? date.DateTimeFloor(interval) : date.DateTimeCeiling(interval);

    private static (DateTime Start, DateTime End) PeriodAround(DateTime date, TimeInterval interval)
    {
        if (interval <= TimeInterval.OneWeekFromSaturday)
        {
            // For weeks from Monday the start is 1; a Sunday (0) gives (0 - 1 + 7) % 7 = 6 days
            // back.
            var day = date.Date.AddDays(-StepsSince((int)interval - 1, (int)date.DayOfWeek, DaysInWeek));
            return (day, day.AddDays(DaysInWeek));
        }

        if (interval <= TimeInterval.YearFromDecember)
        {
            // Year values run from 120 to 131, and 130 / 10 would give 13 months without the cap.
            int months = Math.Min((int)interval / 10, MonthsInYear);
            // The remainder is the first start month, counted from 0: 32 % 3 = 2 is March, 131 %
            // 12 = 11 is December.
            var first = date.Date.AddDays(1 - date.Day).AddMonths(-StepsSince((int)interval % months, date.Month - 1, months));
            return (first, first.AddMonths(months));
        }

        var start = date.AddTicks(-(date.Ticks % (long)interval));
        return (start, start.AddTicks((long)interval));
    }

    /// <summary>
    /// Adding the cycle keeps the result from going negative when current lies before start.
    /// </summary>
    private static int StepsSince(int start, int current, int cycle) => (current - start + cycle) % cycle;
}
