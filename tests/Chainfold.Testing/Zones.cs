namespace Chainfold.Testing;

/// <summary>
/// Time zones for <see cref="SettableClock.SetLocalTimeZone"/>, with the rules in force since 1996, so that a test means
/// the same on a system without zone data. Summer time in Europe starts on the last Sunday of March at 01:00 UTC and ends
/// on the last Sunday of October at 01:00 UTC.
/// </summary>
public static class Zones
{
    public static TimeZoneInfo Berlin { get; } = European("Europe/Berlin", TimeSpan.FromHours(1));
    public static TimeZoneInfo London { get; } = European("Europe/London", TimeSpan.Zero);
    public static TimeZoneInfo Tokyo { get; } = TimeZoneInfo.CreateCustomTimeZone("Asia/Tokyo", TimeSpan.FromHours(9), "Tokyo", "JST");

    public static TimeZoneInfo Named(string name) => name switch
    {
        "Berlin" => Berlin,
        "London" => London,
        "Tokyo" => Tokyo,
        "UTC" => TimeZoneInfo.Utc,
        _ => throw new ArgumentException($"No zone called {name}.", nameof(name)),
    };

    private static TimeZoneInfo European(string id, TimeSpan offset)
    {
        // Each change is given in the local time before it: standard time in spring, summer time in autumn.
        var start = DateTime.MinValue.AddHours(1) + offset;
        var end = start.AddHours(1);
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            new DateTime(1996, 1, 1),
            DateTime.MaxValue.Date,
            TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(start, 3, 5, DayOfWeek.Sunday),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(end, 10, 5, DayOfWeek.Sunday));
        return TimeZoneInfo.CreateCustomTimeZone(id, offset, id, id, id + " summer", [summer]);
    }
}
