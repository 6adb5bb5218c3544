using System.Globalization;
using System.Text.RegularExpressions;

namespace Chainfold.Engine.Storage;

/// <summary>
/// Dates kept as text. They are written in one form, a local date and time such as "2026-12-29T00:00:00", whatever the
/// system's region. Earlier versions wrote them in the form of the region, as "12/29/2026 12:00:00 AM" (with a narrow
/// space before the marker), "29.12.2026 00:00:00" or "29/12/2026 00:00:00", and those are still read. Some regions count
/// years in another calendar: Thai dates such as "29/12/2569 0:00:00" in the Buddhist era, and Persian ones such as
/// "1405/10/8 0:00:00" in the solar Hijri calendar.
/// </summary>
public static partial class DateText
{
    private const string Form = "yyyy'-'MM'-'dd'T'HH':'mm':'ss";

    /// <summary>Countries whose dates put the month before the day. Most that write the year last put the day first.</summary>
    private static readonly HashSet<string> MonthFirstCountries = ["US", "AS", "GU", "MP", "PR", "UM", "VI", "PH", "FM", "MH", "PW"];

    // No year of the common era that a device's clock shows lies near these, so the year alone tells the calendar.
    private const int FirstBuddhistYear = 2400;
    private const int LastSolarHijriYear = 1699;

    private static readonly Calendar Gregorian = new GregorianCalendar();
    private static readonly Calendar Buddhist = new ThaiBuddhistCalendar();
    private static readonly Calendar SolarHijri = new PersianCalendar();

    public static string Write(DateTime date) => date.ToString(Form, CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads a date in the form that <see cref="Write"/> gives or in a region's own form. Where the day and the month could
    /// be either way round, the order of <paramref name="region"/> (such as "en_GB.UTF-8" or "de-DE") decides, since that
    /// region most likely wrote it. Text that is not a date gives null.
    /// </summary>
    public static DateTime? Read(string? text, string region)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        if (DateTime.TryParseExact(text, Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
        {
            return date;
        }

        var parts = RegionForm().Match(text.Trim());
        if (!parts.Success)
        {
            return null;
        }

        int first = Number(parts, "first"), second = Number(parts, "second"), third = Number(parts, "third");
        bool isYearFirst = parts.Groups["first"].Length == 4;
        if (isYearFirst ? parts.Groups["third"].Length > 2 : parts.Groups["first"].Length > 2 || parts.Groups["third"].Length is not (2 or 4))
        {
            return null;
        }

        // Thai dates put the day first, whatever the region reading them.
        bool isBuddhist = (isYearFirst ? first : third) >= FirstBuddhistYear;
        bool isDayFirst = parts.Groups["separator"].Value != "/" || first > 12 || isBuddhist || (second <= 12 && !WritesMonthFirst(region));
        (int year, int month, int day) = isYearFirst ? (first, second, third) : isDayFirst ? (third, second, first) : (third, first, second);
        year += parts.Groups["third"].Length == 2 && !isYearFirst ? 2000 : 0;
        var calendar = isBuddhist ? Buddhist : year <= LastSolarHijriYear ? SolarHijri : Gregorian;

        int hour = Number(parts, "hour");
        string marker = parts.Groups["marker"].Value;
        if (marker.Length > 0)
        {
            if (hour is 0 or > 12)
            {
                return null;
            }

            hour = (hour % 12) + (IsAfternoon(marker) ? 12 : 0);
        }

        int seconds = parts.Groups["seconds"].Success ? Number(parts, "seconds") : 0;
        bool isValid = year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= calendar.GetDaysInMonth(year, month)
            && hour < 24 && Number(parts, "minutes") < 60 && seconds < 60;
        return isValid ? calendar.ToDateTime(year, month, day, hour, Number(parts, "minutes"), seconds, 0) : null;
    }

    /// <summary>Whether a region, such as "en_US.UTF-8", "en-GB" or "C", puts the month before the day.</summary>
    public static bool WritesMonthFirst(string region)
    {
        string name = region.Split('.', '@')[0];
        string[] pieces = name.Split('_', '-');

        // Without a region the system's dates were those of no culture, month first; a bare language is its first country's.
        return pieces.Length < 2 ? name is "" or "C" or "POSIX" or "en" or "fil" : MonthFirstCountries.Contains(pieces[^1].ToUpperInvariant());
    }

    private static int Number(Match parts, string name) => int.Parse(parts.Groups[name].ValueSpan, NumberStyles.None, CultureInfo.InvariantCulture);

    private static bool IsAfternoon(string marker) => marker[0] is 'p' or 'P' || marker is "下午" or "午後" or "오후";

    /// <summary>
    /// A date with the year first or last, and a time of 24 hours or of 12 with its marker before or after it. Spaces may be
    /// narrow or fixed.
    /// </summary>
    [GeneratedRegex(@"^(?<first>[0-9]{1,4})(?<separator>[./-])\s?(?<second>[0-9]{1,2})\k<separator>\s?(?<third>[0-9]{1,4})\.?\s+(?:(?<marker>[AaPp]\.?\s?[Mm]\.?|上午|下午|午前|午後|오전|오후)\s*)?(?<hour>[0-9]{1,2})[:.](?<minutes>[0-9]{2})(?:[:.](?<seconds>[0-9]{2}))?(?:\s*(?<marker>[AaPp]\.?\s?[Mm]\.?))?$")]
    private static partial Regex RegionForm();
}
