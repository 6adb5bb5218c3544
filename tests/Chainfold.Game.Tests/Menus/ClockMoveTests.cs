using System.Globalization;
using System.Text.RegularExpressions;
using Chainfold.Game.Menus.Daily;
using Chainfold.Game.Menus.Main;
using Chainfold.Game.Menus.Wheel;

namespace Chainfold.Game.Tests.Menus;

// The two rewards that the clock gates, under the ways a device's clock moves. At the start, day 5 of the streak is claimed
// (250 diamonds, with four days claimed before it) and the day's free spin taken (a hammer). Then the clock moves, and after
// each move the player looks at the daily panel and at the wheel, taking every free spin but never claiming the daily
// reward. A row says how many free spins that paid, when the wheel opens again (local time, in the zone at the end), what
// the menu's daily button says and how many days the panel ticks after the last move, and which day and prize the next
// claim pays: at once when the button says "Daily Reward", else when 24 hours from the start's claim are over.
public sealed partial class ClockMoveTests
{
    private const string Caption = MainMenuManager.DailyRewardCaption;
    private const string Counting = "counting";
    private const int HammerSector = 4;

    private sealed record Row(string Zone, string Start, string Moves, int Spins, string WheelOpens, string Label, int Ticks, int Day, int Prize);

    private static readonly Dictionary<string, Row> Table = new()
    {
        ["back 30 s"] = new("UTC", "2030-03-04T10:00Z", "-30s", 0, "2030-03-05 00:00", Caption, 0, 1, 50),
        ["back 30 s, then corrected"] = new("UTC", "2030-03-04T10:00Z", "-30s, +30s", 0, "2030-03-05 00:00", Counting, 5, 6, 300),
        ["back 1 h"] = new("UTC", "2030-03-04T10:00Z", "-1h", 0, "2030-03-05 00:00", Caption, 0, 1, 50),
        ["autumn change in Berlin, 02:30 summer time to 02:10 winter time"] = new("Berlin", "2030-10-27T02:30+02:00", "at 2030-10-27T02:10+01:00", 0, "2030-10-28 00:00", Counting, 5, 6, 300),
        ["Berlin to London"] = new("Berlin", "2030-03-04T11:00+01:00", "in London", 0, "2030-03-05 00:00", Counting, 5, 6, 300),
        ["back across midnight, then corrected"] = new("UTC", "2030-03-04T10:00Z", "-11h, +11h", 0, "2030-03-05 00:00", Counting, 5, 6, 300),
        ["back 1 day, then corrected"] = new("UTC", "2030-03-04T10:00Z", "-1d, +1d", 0, "2030-03-05 00:00", Counting, 5, 6, 300),

        // The spin stored a year ahead is taken as made when it is found, a year ago; the corrected clock is a later day.
        ["back 1 year, then corrected"] = new("UTC", "2030-03-04T10:00Z", "-1y, +1y", 1, "2030-03-05 00:00", Counting, 5, 6, 300),
        ["forward 1 day, then back"] = new("UTC", "2030-03-04T10:00Z", "+1d, -1d", 1, "2030-03-06 00:00", Counting, 5, 6, 300),
        ["tomorrow and today five times"] = new("UTC", "2030-03-04T10:00Z", string.Join(", ", Enumerable.Repeat("+1d, -1d", 5)), 1, "2030-03-06 00:00", Counting, 5, 6, 300),
        ["forward 1 year, then back"] = new("UTC", "2030-03-04T10:00Z", "+1y, -1y", 1, "2030-03-05 00:00", Counting, 5, 6, 300),
        ["a start with the clock behind the stored spin, then corrected"] = new("UTC", "2030-03-04T10:00Z", "closed -5h, +5h", 0, "2030-03-05 00:00", Counting, 5, 6, 300),
        ["London to Tokyo at 23:30, and back"] = new("London", "2030-03-04T23:30Z", "in Tokyo, in London", 1, "2030-03-06 00:00", Counting, 5, 6, 300),
    };

    public static IEnumerable<object[]> Rows => Table.Keys.SelectMany(row => new[] { new object[] { row, false }, [row, true] });

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_clock_move_pays_what_the_calendar_and_the_streak_allow(string name, bool restartsAtEachMove)
    {
        var row = Table[name];
        using var player = new Player();
        var start = DateTimeOffset.Parse(row.Start, CultureInfo.InvariantCulture);
        player.Clock.SetLocalTimeZone(Zones.Named(row.Zone));
        player.Clock.AdjustTime(start);
        long lastClaim = start.UtcDateTime.AddHours(-25).Ticks | long.MinValue;
        player.Install(new Profile
        {
            Diamonds = 0,
            Prefs = { ["InstallDate"] = "2030-03-01T00:00:00", ["LastDay"] = "2030-03-01T00:00:00", ["RewardTime"] = $"{lastClaim}", ["day"] = 4, ["HasFreeSpin"] = 0, ["LastRewardTime"] = "2030-03-01T09:00:00", ["HammerCount"] = 0 },
        });
        player.Open();
        player.Tap("Claim");
        var claimed = player.Clock.GetUtcNow();
        player.Wait(1);
        Assert.Equal(250, player.Stats.DiamondBalance());
        Assert.True(LookAtTheWheel(player, takesAFreeSpin: true));

        int spins = 0;
        (string Label, int Ticks) daily = ("", 0);
        string[] moves = row.Moves.Split(", ");
        foreach (var (index, move) in moves.Index())
        {
            bool isClosed = restartsAtEachMove || move.StartsWith("closed ", StringComparison.Ordinal);
            if (isClosed)
            {
                player.Quit();
            }

            Move(player, move.Replace("closed ", "", StringComparison.Ordinal));
            if (isClosed)
            {
                player.Open();
            }
            else
            {
                player.Step();
            }

            string? picture = index == moves.Length - 1 ? $"clock-{Slug(name)}{(restartsAtEachMove ? "-restarts" : "")}" : null;
            daily = LookAtTheDailyReward(player, picture);
            spins += LookAtTheWheel(player, takesAFreeSpin: true, picture) ? 1 : 0;
        }

        Assert.Equal((row.Label, row.Ticks), (Kind(daily.Label), daily.Ticks));

        // Then the clock runs on as it should, and each reward is looked at just before and as it opens.
        List<(DateTimeOffset At, Action Look)> looks = [];
        if (daily.Label == Caption)
        {
            ClaimTheDailyReward(player);
        }
        else
        {
            looks.Add((claimed.AddDays(1).AddSeconds(-3), () => Assert.Equal(Counting, Kind(LookAtTheDailyReward(player).Label))));
            looks.Add((claimed.AddDays(1).AddSeconds(1), () => ClaimTheDailyReward(player)));
        }

        var wheelOpens = new DateTimeOffset(TimeZoneInfo.ConvertTimeToUtc(DateTime.Parse(row.WheelOpens, CultureInfo.InvariantCulture), player.Clock.LocalTimeZone));
        looks.Add((wheelOpens.AddSeconds(-5), () => Assert.False(LookAtTheWheel(player, takesAFreeSpin: false), "The wheel is open before its time.")));
        looks.Add((wheelOpens, () => Assert.True(LookAtTheWheel(player, takesAFreeSpin: false), "The wheel is shut when it should open.")));
        foreach (var (at, look) in looks.OrderBy(look => look.At))
        {
            Assert.True(at > player.Clock.GetUtcNow(), "The row looks at a moment already past.");
            player.Clock.AdjustTime(at);
            player.Step();
            look();
        }

        Assert.Equal((row.Spins, 1 + row.Spins), (spins, Prefs.GetInt("HammerCount")));
        Assert.Equal((row.Day, 250 + row.Prize), (Prefs.GetInt("day"), player.Stats.DiamondBalance()));
    }

    private static void Move(Player player, string move)
    {
        if (move.StartsWith("in ", StringComparison.Ordinal))
        {
            player.Clock.SetLocalTimeZone(Zones.Named(move[3..]));
            return;
        }

        var now = player.Clock.GetUtcNow();
        player.Clock.AdjustTime(move switch
        {
            ['a', 't', ' ', .. var moment] => DateTimeOffset.Parse(moment, CultureInfo.InvariantCulture),
            [.. var count, 's'] => now.AddSeconds(int.Parse(count, CultureInfo.InvariantCulture)),
            [.. var count, 'h'] => now.AddHours(int.Parse(count, CultureInfo.InvariantCulture)),
            [.. var count, 'd'] => now.AddDays(int.Parse(count, CultureInfo.InvariantCulture)),
            [.. var count, 'y'] => now.AddYears(int.Parse(count, CultureInfo.InvariantCulture)),
            _ => throw new ArgumentException($"No move \"{move}\".", nameof(move)),
        });
    }

    // The menu's button, its badge and the panel must agree on whether a claim pays now; the panel is closed unclaimed.
    private static (string Label, int Ticks) LookAtTheDailyReward(Player player, string? picture = null)
    {
        var menu = Driver.Find<MainMenuManager>();
        if (menu.DailyReward is not { IsActive: true })
        {
            Picture(player, picture, "menu");
            player.Choose("Daily Reward");
        }

        Picture(player, picture, "daily");
        var cells = Driver.Find<DailyReward>().ClaimBtns;
        var seen = (Label: menu.TimeTxt.Text, Ticks: cells.Count(cell => cell.Children[4].IsActive));
        bool pays = player.CanTap("Claim");
        Assert.Equal((pays, pays), (seen.Label == Caption, menu.DailyRewardNotifier.IsActive));
        Assert.Equal(pays ? seen.Ticks : -1, Array.FindIndex(cells, cell => cell.Children[0].IsActive));
        player.Choose("Close");
        return seen;
    }

    private static void ClaimTheDailyReward(Player player)
    {
        Assert.Equal(Caption, LookAtTheDailyReward(player).Label);
        player.Choose("Daily Reward");
        player.Choose("Claim");
    }

    // Whether a spin is free; the menu's badge must say the same.
    private static bool LookAtTheWheel(Player player, bool takesAFreeSpin, string? picture = null)
    {
        bool hasBadge = Driver.Find<SpinWheelNotifier>().notification.IsActive;
        player.Choose("Spin");
        var wheel = Driver.Find<SpinWheelManager>();
        wheel._probabilities = [.. Enumerable.Range(0, 8).Select(index => index == HammerSector ? 1f : 0)];
        Picture(player, picture, "wheel");
        bool isFree = player.CanTap("Free spin");
        Assert.Equal((isFree, !isFree), (hasBadge, player.CanTap("Spin again")));

        if (isFree && takesAFreeSpin)
        {
            player.Tap("Free spin");
            player.Wait(9);
            player.Choose("Claim");
        }
        else
        {
            player.Choose("Close");
        }

        return isFree;
    }

    private static void Picture(Player player, string? name, string screen)
    {
        if (name is not null)
        {
            player.SavePicture($"{name}-{screen}");
        }
    }

    private static string Kind(string label) => label == Caption ? Caption : CountdownForm().IsMatch(label) ? Counting : label;

    private static string Slug(string name) => string.Join("-", NonWord().Split(name.ToLowerInvariant()).Where(word => word.Length > 0));

    [GeneratedRegex(@"^\d\d:\d\d:\d\d$")]
    private static partial Regex CountdownForm();

    [GeneratedRegex(@"\W+")]
    private static partial Regex NonWord();
}
