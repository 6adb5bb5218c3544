/*
 * Checks that DateText reads dates in the forms of many regions and writes them back in a single
 * one. The region given with the text settles what the text leaves open, such as whether 05/02 is
 * in February or in May. Text that names no real date has to give null, not an exception or a near
 * guess.
 */
namespace Chainfold.Engine.Tests.Storage;

public sealed class DateTextTests
{
    /// <summary>
    /// Twelve with a morning marker is the hour of midnight, so 午前 12:05 is 00:05, while 오후 12:10
    /// stays 12:10. Buddhist years run 543 ahead: 2569 is 2026, and 2567 is 2024, a leap year with
    /// a 29 February. The Persian year begins in March, so 1405/1/1 is 21 March 2026 and
    /// 1403/12/30, the last day of a leap year, is 20 March 2025. The year itself shows the
    /// calendar, as 2573 and 1403 are read the same way with English regions.
    /// </summary>
    [Theory]
    // The one form written now, whatever the region.
    [InlineData("2026-12-29T00:00:00", "de_DE.UTF-8", "2026-12-29T00:00:00")]
    [InlineData("2030-03-04T23:59:07", "", "2030-03-04T23:59:07")]
    // Forms that regions wrote before, with narrow and fixed spaces before the marker.
    [InlineData("12/29/2026 12:00:00\u202FAM", "en_US.UTF-8", "2026-12-29T00:00:00")]
    [InlineData("2/5/2030 12:30:09\u00A0PM", "en-US", "2030-02-05T12:30:09")]
    [InlineData("2/5/2030 1:05:00 PM", "en_US", "2030-02-05T13:05:00")]
    [InlineData("29.12.2026 00:00:00", "de_DE.UTF-8", "2026-12-29T00:00:00")]
    [InlineData("05.02.2030 17:45:00", "en_US.UTF-8", "2030-02-05T17:45:00")]
    [InlineData("29/12/2026 00:00:00", "en_GB.UTF-8", "2026-12-29T00:00:00")]
    [InlineData("5/02/2030 9:15:00 am", "en-AU", "2030-02-05T09:15:00")]
    [InlineData("29-12-2026 00:00:00", "nl_NL", "2026-12-29T00:00:00")]
    [InlineData("29.12.2026 0.00.00", "fi_FI.UTF-8", "2026-12-29T00:00:00")]
    [InlineData("2026-12-29 12:00:00 a.m.", "en_CA.UTF-8", "2026-12-29T00:00:00")]
    [InlineData("2026/12/29 0:00:00", "ja_JP.UTF-8", "2026-12-29T00:00:00")]
    [InlineData("2030/3/4 下午 3:00:00", "zh_TW.UTF-8", "2030-03-04T15:00:00")]
    [InlineData("2026. 12. 29. 오후 12:10:00", "ko_KR.UTF-8", "2026-12-29T12:10:00")]
    [InlineData("12/29/2026 00:00:00", "C.UTF-8", "2026-12-29T00:00:00")]
    [InlineData("2026/12/29 午後 3:05:00", "ja_JP.UTF-8", "2026-12-29T15:05:00")]
    [InlineData("2026/12/29 午前 12:05:00", "ja_JP.UTF-8", "2026-12-29T00:05:00")]
    // Years of other calendars: the Buddhist era in Thai dates, the solar Hijri calendar in Persian ones.
    [InlineData("28/12/2569 9:30:00", "th_TH.UTF-8", "2026-12-28T09:30:00")]
    [InlineData("5/2/2573 0:00:00", "en_US.UTF-8", "2030-02-05T00:00:00")]
    [InlineData("29/2/2567 23:59:59", "th-TH", "2024-02-29T23:59:59")]
    [InlineData("1405/10/7 9:30:00", "fa_IR.UTF-8", "2026-12-28T09:30:00")]
    [InlineData("1405/1/1 0:00:00", "fa-IR", "2026-03-21T00:00:00")]
    [InlineData("1403/12/30 12:00:00", "en_GB.UTF-8", "2025-03-20T12:00:00")]
    // Day and month either way round: the region that wrote it decides, unless one of them is over 12.
    [InlineData("05/02/2030 00:00:00", "en_GB.UTF-8", "2030-02-05T00:00:00")]
    [InlineData("05/02/2030 00:00:00", "fr-FR", "2030-02-05T00:00:00")]
    [InlineData("05/02/2030 00:00:00", "en_US.UTF-8", "2030-05-02T00:00:00")]
    [InlineData("05/02/2030 00:00:00", "C", "2030-05-02T00:00:00")]
    [InlineData("05/02/2030 00:00:00", "en", "2030-05-02T00:00:00")]
    [InlineData("05/02/2030 00:00:00", "fil", "2030-05-02T00:00:00")]
    [InlineData("05/02/2030 00:00:00", "en_PH.UTF-8", "2030-05-02T00:00:00")]
    [InlineData("05/02/2030 00:00:00", "fil_PH", "2030-05-02T00:00:00")]
    [InlineData("05/02/2030 00:00:00", "de", "2030-02-05T00:00:00")]
    [InlineData("29/12/2026 00:00:00", "en_US.UTF-8", "2026-12-29T00:00:00")]
    [InlineData("12/29/2026 00:00:00", "en_GB.UTF-8", "2026-12-29T00:00:00")]
    public void Reads_the_stored_form_and_every_region_s_old_one(string text, string region, string expected)
    {
        var date = DateText.Read(text, region);
        // Parsed with the invariant culture, so that the expected date does not depend on the
        // machine's region.
        Assert.Equal(DateTime.Parse(expected, System.Globalization.CultureInfo.InvariantCulture), date);
        // A null date has already failed the check above, so Value can be read here.
        Assert.Equal(expected, DateText.Write(date!.Value));
    }

    /// <summary>
    /// Each row breaks a rule of its own. No month is 13 or 31, and 2027 has no 29 February; nor
    /// has 2568, which is 2025. With a marker, hours run from 1 to 12, so 13 PM and 0 AM fail, and
    /// without one 24 is too high. A year of five digits is refused. The Persian year 1405 is no
    /// leap year, so its twelfth month lacks a 30th day. The last row is a good date but for its
    /// digits, which are not the ASCII ones.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("Dienstag")]
    [InlineData("31.31.31")]
    [InlineData("13/13/2030 00:00:00")]
    [InlineData("29.02.2027 00:00:00")]
    [InlineData("2/5/2030 13:00:00 PM")]
    [InlineData("2/5/2030 0:00:00 AM")]
    [InlineData("2/5/2030 24:00:00")]
    [InlineData("2/5/20301 00:00:00")]
    [InlineData("29/2/2568 00:00:00")]
    [InlineData("1405/12/30 00:00:00")]
    [InlineData("1405/13/1 00:00:00")]
    [InlineData("٠٥/٠٢/٢٠٣٠ ٠٠:٠٠:٠٠")]
    public void Text_that_is_no_date_reads_as_none(string? text) => Assert.Null(DateText.Read(text, "en_GB.UTF-8"));
}
