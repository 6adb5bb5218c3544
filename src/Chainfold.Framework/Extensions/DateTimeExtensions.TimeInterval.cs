namespace ExtensionMethods;

public static partial class DateTimeExtensions
{
    /// <summary>The periods that a date can be rounded to.</summary>
    public enum TimeInterval : long
    {
        // One more than the weekday on which the week starts.
        OneWeekFromSunday = 1,
        OneWeekFromMonday,
        OneWeekFromTuesday,
        OneWeekFromWednesday,
        OneWeekFromThursday,
        OneWeekFromFriday,
        OneWeekFromSaturday,

        // Ten times the length in months, plus the months from January to the first start.
        OneMonth = 10,
        BiMonthlyFromJanuary = 20,
        BiMonthlyFromFebruary,
        QuarterYearFromJanuary = 30,
        QuarterYearFromFebruary,
        QuarterYearFromMarch,
        HalfYearFromJanuary = 60,
        HalfYearFromFebruary,
        HalfYearFromMarch,
        HalfYearFromApril,
        HalfYearFromMay,
        HalfYearFromJune,
        YearFromJanuary = 120,
        YearFromFebruary,
        YearFromMarch,
        YearFromApril,
        YearFromMay,
        YearFromJune,
        YearFromJuly,
        YearFromAugust,
        YearFromSeptember,
        YearFromOctober,
        YearFromNovember,
        YearFromDecember,

        // The length in ticks.
        OneDay = TimeSpan.TicksPerDay,
        TwelveHour = 12 * OneHour,
        SixHour = 6 * OneHour,
        ThreeHour = 3 * OneHour,
        OneHour = TimeSpan.TicksPerHour,
        HalfHour = OneHour / 2,
        QuarterHour = OneHour / 4,
        OneMinute = TimeSpan.TicksPerMinute,
        HalfMinute = OneMinute / 2,
        QuarterMinute = OneMinute / 4,
        OneSecond = TimeSpan.TicksPerSecond,
        TenthOfASecond = OneSecond / 10,
        HundrethOfASecond = OneSecond / 100,
        ThousandthOfASecond = OneSecond / 1000,
    }
}
