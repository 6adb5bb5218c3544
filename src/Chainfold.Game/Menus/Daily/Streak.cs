using System.Globalization;

namespace Chainfold.Game.Menus.Daily;

/// <summary>The daily reward's stored progress. A day is 24 hours from the last claim, not a date on the calendar.</summary>
public static class Streak
{
    private const string ClaimKey = "RewardTime";
    private const long LocalTimeFlag = long.MinValue;
    private const long TicksMask = (1L << 62) - 1;

    public static IReadOnlyList<int> Prizes { get; } = [50, 100, 150, 200, 250, 300, 500];

    /// <summary>The index of the next day to claim.</summary>
    public static int Day
    {
        get => Prefs.GetInt("day") is >= 0 and int day && day < Prizes.Count ? day : 0;
        set => Prefs.SetInt("day", value);
    }

    public static DateTime? NextClaimUtc => LastClaimUtc?.AddDays(1);

    /// <summary>Negative if the clock has been set back; nothing before the first claim.</summary>
    public static double? DaysSinceClaim => (Clock.UtcNow - LastClaimUtc)?.TotalDays;

    /// <summary>The 24 hours after a claim are running. A clock set back to before the claim ends them, as their end does.</summary>
    public static bool IsWaiting => DaysSinceClaim is >= 0 and < 1;

    /// <summary>
    /// Never claimed, 48 hours or more since the last claim, or the clock set back to before it: a claim now pays day 1. It
    /// is judged, not stored, until a claim is made, so that a clock put right before then loses nothing.
    /// </summary>
    public static bool IsBroken => DaysSinceClaim is null or < 0 or >= 2;

    /// <summary>The index of the day that a claim now pays.</summary>
    public static int DayToClaim => IsBroken ? 0 : Day;

    /// <summary>The days claimed in the streak as it stands now; the whole week while the wait after its last day runs.</summary>
    public static int DaysClaimed => IsBroken ? 0 : IsWaiting && Day == 0 ? Prizes.Count : Day;

    // Stored as 64 bits: a flag on top, and the moment's universal ticks in the low 62.
    private static DateTime? LastClaimUtc =>
        long.TryParse(Prefs.GetString(ClaimKey), CultureInfo.InvariantCulture, out long packed) && (packed & TicksMask) <= DateTime.MaxValue.Ticks - TimeSpan.TicksPerDay
            ? new DateTime(packed & TicksMask, DateTimeKind.Utc)
            : null;

    public static void RecordClaim() => Prefs.SetString(ClaimKey, (Clock.UtcNow.Ticks | LocalTimeFlag).ToString(CultureInfo.InvariantCulture));
}
