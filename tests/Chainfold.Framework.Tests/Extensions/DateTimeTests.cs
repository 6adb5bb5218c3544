/*
 * Checks the extensions that round dates to calendar periods and those that put durations into
 * words. Each row carries its expected results, and dates and durations are parsed with the
 * invariant culture so that the machine's settings play no part.
 */
using System.Globalization;
using ExtensionMethods;
using static ExtensionMethods.DateTimeExtensions;

namespace Chainfold.Framework.Tests.Extensions;

public class DateTimeTests : EngineTest
{
    /// <summary>
    /// 6 March 2030 is a Wednesday, so a week from Wednesday starts that same day and one from
    /// Saturday on the 2nd. Quarters from February start in February, May, August and November,
    /// which puts 20 January into the one begun the November before.
    /// </summary>
    [Theory]
    [InlineData("2030-03-06 15:30", TimeInterval.OneWeekFromSunday, "2030-03-03", "2030-03-10")]
    [InlineData("2030-03-06 15:30", TimeInterval.OneWeekFromWednesday, "2030-03-06", "2030-03-13")]
    [InlineData("2030-03-06 15:30", TimeInterval.OneWeekFromSaturday, "2030-03-02", "2030-03-09")]
    [InlineData("2030-02-01", TimeInterval.OneMonth, "2030-02-01", "2030-03-01")]
    [InlineData("2030-08-14", TimeInterval.QuarterYearFromFebruary, "2030-08-01", "2030-11-01")]
    [InlineData("2030-01-20", TimeInterval.QuarterYearFromFebruary, "2029-11-01", "2030-02-01")]
    [InlineData("2030-11-30", TimeInterval.YearFromDecember, "2029-12-01", "2030-12-01")]
    [InlineData("2030-03-06 10:29:59", TimeInterval.QuarterHour, "2030-03-06 10:15", "2030-03-06 10:30")]
    public void ADateRoundsWithinItsPeriod(string date, TimeInterval interval, string start, string end)
    {
        var middle = Parse(date).DateTimeMidpoint(interval);
        Assert.Equal((Parse(start), Parse(end)), (Parse(date).DateTimeFloor(interval), Parse(date).DateTimeCeiling(interval)));
        Assert.Equal(middle - Parse(start), Parse(end) - middle);
        // The midpoint itself rounds up and one tick less rounds down. Between 10:15 and 10:30 the
        // border is 10:22:30.
        Assert.Equal((Parse(start), Parse(end)), (middle.AddTicks(-1).DateTimeRound(interval), middle.DateTimeRound(interval)));

        static DateTime Parse(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The brief form keeps only the largest unit, cut and not rounded. The countdown drops its
    /// seconds once there are days, and a negative duration carries its minus on each part that
    /// isn't zero.
    /// </summary>
    [Theory]
    [InlineData("00:00:00", "0s", "0H 0M:0S", "0M 0S")]
    [InlineData("00:05:07", "5m", "0H 5M:7S", "5M 7S")]
    [InlineData("02:00:30", "2h", "2H 0M:30S", "2H 0M")]
    [InlineData("1.00:03:00", "1d", "1D 0H:3M", "1D 0H")]
    [InlineData("-00:01:05", "-1m", "0H -1M:-5S", "-1M -5S")]
    public void DurationsStartWithTheirLargestUnit(string duration, string brief, string countdown, string remaining)
    {
        var span = TimeSpan.Parse(duration, CultureInfo.InvariantCulture);
        // The clock is read again below, so the expected texts hold only while it stands still.
        var end = Clock.Now + span;
        Assert.Equal(brief, (Clock.Now - span).LengthOfTimeShort());
        // GetRemainingTime is called on an empty date and still counts from now to its argument.
        Assert.Equal((brief, countdown, remaining), (end.LengthOfTimeTillShort(), end.LengthOfTimeTill(), default(DateTime).GetRemainingTime(end)));
    }
}
