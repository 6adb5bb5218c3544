/*
 * Reads the time through the run's configured TimeProvider, so dates and zone follow that one
 * source.
 */
namespace Chainfold.Engine;

/// <summary>The calendar date and time of day.</summary>
public static class Clock
{
    public static TimeProvider Provider => Runtime.Current.Options.Clock;
    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;
    /// <summary>
    /// The provider's local time comes without a kind; this marks it as local without shifting the
    /// hour.
    /// </summary>
    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);
    public static DateTime Today => Now.Date;
    public static TimeZoneInfo Zone => Provider.LocalTimeZone;
}
