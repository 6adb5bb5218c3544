/*
 * Plays the daily reward through the real menu on a clock the tests move, checking which day is
 * offered, what it pays and when the panel opens by itself. A test usually claims day one, jumps
 * the clock, then either reopens the game or steps one frame, and compares the balance, the
 * highlighted cell and the stored preferences. A day falls due 24 hours after the last claim and
 * the streak lapses at 48, and a clock set back behind the last claim offers day one again. The
 * last tests fill the preferences by hand before the game opens, to check how stored dates are
 * read.
 */
using Chainfold.Game.Menus.Daily;
using Chainfold.Game.Menus.Main;
using Chainfold.Game.Menus.Wheel;

namespace Chainfold.Game.Tests.Menus;

public sealed class DailyRewardTests
{
    /// <summary>
    /// The button's text while a reward can be claimed; during a wait the same text shows the
    /// countdown instead.
    /// </summary>
    private const string DailyRewardCaption = MainMenuManager.DailyRewardCaption;

    /// <summary>
    /// Looked up on each read, so it does not hold on to a menu from before a reopen.
    /// </summary>
    private static bool HasBadge => Driver.Find<MainMenuManager>().DailyRewardNotifier.IsActive;

    /// <summary>
    /// Day one pays 50 and day two 100. At 23 hours nothing is due, at 24 and 47 day two is, and at
    /// 49 the streak has lapsed to day one. At -30 the clock stands before the claim: the panel
    /// stays shut at the start, but once opened by hand it pays day one.
    /// </summary>
    [Theory]
    [InlineData(23, false, 0)]
    [InlineData(24, true, 100)]
    [InlineData(47, true, 100)]
    [InlineData(49, true, 50)]
    [InlineData(-30, false, 50)]
    public void The_time_since_the_last_claim_decides_the_next_prize(int hours, bool opensByItself, int prize)
    {
        using var player = Player.AtMenu();
        player.Choose("Daily Reward");
        player.Choose("Claim");
        // The starting 100 plus day one's 50 gives 150. The countdown has lost two seconds because
        // the presses themselves take game time.
        Assert.Equal(("150", false, true), (player.Stats.Diamonds, HasBadge, player.Sees("23:59:58")));
        // The claim time is stored as a number with its sign bit set, hence the minus; the tests
        // that store one by hand build the same form.
        Assert.StartsWith("-", Prefs.GetString("RewardTime"));

        player.Clock.Jump(TimeSpan.FromHours(hours));
        player.Reopen();
        Assert.Equal(opensByItself, player.CanTap("Claim"));
        if (!opensByItself)
        {
            player.Choose("Daily Reward");
        }

        player.SavePicture($"daily-{hours}");
        // At 23 hours the panel is open but only counts down, so there is nothing to tap and the
        // prize is 0.
        if (player.CanTap("Claim"))
        {
            player.Choose("Claim");
        }

        Assert.Equal(150 + prize, player.Stats.DiamondBalance());
    }

    // The panel opens by itself 47 hours after the first claim, with day 2 highlighted; the clock then moves on while it is up.
    [Theory]
    [InlineData(0.5, 1, 100)]
    [InlineData(1, 0, 50)]
    [InlineData(30, 0, 50)]
    [InlineData(-48, 0, 50)]
    public void A_streak_that_lapses_while_the_panel_is_up_starts_over_where_it_is_shown(double hoursLater, int highlighted, int prize)
    {
        using var player = Player.AtMenu(new Profile { Diamonds = 0 });
        player.Choose("Daily Reward");
        player.Choose("Claim");
        player.Clock.Jump(TimeSpan.FromHours(47));
        player.Reopen();
        var cells = Driver.Find<DailyReward>().ClaimBtns;
        // The highlighted cell is the one whose first child is active; index 1 is day two.
        Assert.Equal(1, Array.FindIndex(cells, cell => cell.Children[0].IsActive));

        player.Clock.Jump(TimeSpan.FromHours(hoursLater));
        // One frame must be enough for the open panel to redraw itself, as it is not reopened.
        // From 47 hours, half an hour more keeps day two, while one hour more reaches 48 and falls
        // back to day one.
        player.Step();
        player.SavePicture($"daily-lapsed-{hoursLater}");
        // The child at index 4 is active on as many cells as there are days before the highlighted
        // one, so a lapse has to clear it everywhere.
        Assert.Equal((highlighted, highlighted), (Array.FindIndex(cells, cell => cell.Children[0].IsActive), cells.Count(cell => cell.Children[4].IsActive)));

        player.Choose("Claim");
        Assert.Equal(50 + prize, player.Stats.DiamondBalance());
        // The stored day is the number of days claimed in the streak: 2 after day two, 1 after a
        // fresh start.
        Assert.Equal(highlighted + 1, Prefs.GetInt("day"));
    }

    [Fact]
    public void A_clock_set_back_while_the_game_runs_offers_day_one_on_the_button_and_in_an_open_panel()
    {
        using var player = Player.AtMenu(new Profile { Diamonds = 0 });
        var menu = Driver.Find<MainMenuManager>();
        player.Choose("Daily Reward");
        player.Choose("Claim");
        // The second claim is made a day after the first, for 50 + 100 = 150, so that the later
        // jump back lands between the two claims.
        player.Clock.Jump(TimeSpan.FromHours(24));
        player.Step();
        player.Choose("Daily Reward");
        player.Choose("Claim");
        player.Choose("Daily Reward");
        var panel = Driver.Find<DailyReward>();
        Assert.Equal((150, true, false), (player.Stats.DiamondBalance(), panel.TimeTxt.Owner.IsActive, HasBadge));

        // Three hours back puts the clock before the second claim but after the first. A wait
        // measured from that claim would run longer than a day, so day one is offered instead.
        player.Clock.Jump(TimeSpan.FromHours(-3));
        player.Step();
        player.SavePicture("daily-clock-set-back");
        var cells = panel.ClaimBtns;
        Assert.Equal((DailyRewardCaption, true), (menu.TimeTxt.Text, HasBadge));
        Assert.Equal((0, 0, false, true), (Array.FindIndex(cells, cell => cell.Children[0].IsActive), cells.Count(cell => cell.Children[4].IsActive), panel.TimeTxt.Owner.IsActive, player.CanTap("Claim")));

        player.Choose("Claim");
        // Day one's 50 comes on top of the 150, and the streak counts from 1 again.
        Assert.Equal((200, 1), (player.Stats.DiamondBalance(), Prefs.GetInt("day")));
        player.Step();
        player.SavePicture("daily-clock-set-back-claimed");
        Assert.Equal("23:59:58", menu.TimeTxt.Text);
    }

    [Fact]
    public void A_claim_judges_the_streak_at_its_own_moment()
    {
        using var player = Player.AtMenu(new Profile { Diamonds = 0 });
        player.Choose("Daily Reward");
        player.Choose("Claim");
        player.Clock.Jump(TimeSpan.FromHours(47));
        player.Reopen();

        // No frame runs between the lapse and the claim.
        player.Clock.Jump(TimeSpan.FromHours(1));
        // Called directly, because a press would run frames and let the panel redraw first. At 48
        // hours day one's 50 is due, doubled by the argument to 100; paying the day two still on
        // show would give 200.
        Driver.Find<DailyReward>().OnClaimPrize(2);
        Assert.Equal(50 + 100, player.Stats.DiamondBalance());
    }

    [Fact]
    public void A_whole_week_in_one_run_pays_each_day_once_and_starts_over()
    {
        using var player = Player.AtMenu(new Profile { Diamonds = 0 });
        // The eighth entry is day one again, which shows the cycle wrapping after seven days.
        foreach (var (day, prize) in new[] { 50, 100, 150, 200, 250, 300, 500, 50 }.Index())
        {
            int before = player.Stats.DiamondBalance();
            player.Choose("Daily Reward");
            var cells = Driver.Find<DailyReward>().ClaimBtns;
            // On the eighth round 7 % 7 is 0, so the highlight is back on the first cell and no
            // cell counts as claimed.
            Assert.Equal((day % 7, day % 7), (Array.FindIndex(cells, cell => cell.Children[0].IsActive), cells.Count(cell => cell.Children[4].IsActive)));
            player.Tap("Claim twice");
            player.WatchAd();
            // The balance is read afresh each round, so a day paid twice or not at all fails on
            // that very day.
            Assert.Equal(before + (2 * prize), player.Stats.DiamondBalance());

            player.Clock.Jump(TimeSpan.FromHours(24));
            player.Step();
            Assert.True(HasBadge);
        }
    }

    [Fact]
    public void Exactly_a_day_left_is_still_a_wait()
    {
        using var player = Player.AtMenu();
        player.Choose("Daily Reward");
        var panel = Driver.Find<DailyReward>();
        // The claim, the reopening of the panel and a frame of zero length leave no time to pass,
        // so exactly 24 hours remain.
        panel.OnClaimPrize(1);
        panel.Owner.SetActive(true);
        player.Runtime.Step(0);
        // A whole day has to read 24:00:00; the hours part of a TimeSpan of one day is 0, which
        // would show as no wait at all.
        Assert.Equal((true, "Come back after 24:00:00", 0), (panel.Check, panel.TimeTxt.Text, Prefs.GetInt("ChangeDay")));
    }

    // Earlier versions stored dates in the form of the system's region. It is 29 December 2026 at 10:00; the game was first
    // started the day before, and day 1 was claimed 25 hours ago, then the wheel spun. Read the wrong way round or in the
    // wrong calendar, the first start would fall later, and nothing would open.
    [Theory]
    [InlineData("C.UTF-8", "2026-12-28T00:00:00", "2026-12-28T09:30:00")]
    [InlineData("en_US.UTF-8", "12/28/2026 12:00:00\u202FAM", "12/28/2026 9:30:00\u202FAM")]
    [InlineData("en_GB.UTF-8", "28/12/2026 00:00:00", "28/12/2026 09:30:00")]
    [InlineData("de_DE.UTF-8", "28.12.2026 00:00:00", "28.12.2026 09:30:00")]
    [InlineData("ja_JP.UTF-8", "2026/12/28 0:00:00", "2026/12/28 9:30:00")]
    [InlineData("th_TH.UTF-8", "28/12/2569 0:00:00", "28/12/2569 9:30:00")]
    [InlineData("fa_IR.UTF-8", "1405/10/7 0:00:00", "1405/10/7 9:30:00")]
    public void Dates_that_a_region_stored_in_its_own_form_still_open_the_daily_reward_and_the_free_spin(string region, string firstDay, string lastSpin)
    {
        // The same day is written seven ways. The Thai year 2569 is 2026 + 543, 1405/10/7 is 28
        // December in the Persian calendar, and the American form has a narrow no-break space
        // before AM. Clock, region and preferences are set before the game opens, since it reads
        // the dates as it starts.
        using var player = new Player();
        player.Clock.Jump(new DateTimeOffset(2026, 12, 29, 10, 0, 0, TimeSpan.Zero) - player.Clock.GetUtcNow());
        // UTC ticks with the sign bit set are what DateTime.ToBinary gives for a local time.
        long claimed = new DateTime(2026, 12, 28, 9, 0, 0, DateTimeKind.Utc).Ticks | long.MinValue;
        player.Platform.Region = region;
        var stored = new Dictionary<string, object> { ["InstallDate"] = firstDay, ["LastDay"] = firstDay, ["RewardTime"] = $"{claimed}", ["day"] = 1, ["HasFreeSpin"] = 0, ["LastRewardTime"] = lastSpin };
        player.Install(new Profile { Diamonds = 0, Prefs = stored });
        player.Open();
        var cells = Driver.Find<DailyReward>().ClaimBtns;
        Assert.Equal((true, 1), (player.CanTap("Claim"), Array.FindIndex(cells, cell => cell.Children[0].IsActive)));

        player.Choose("Claim");
        // Day two pays 100. The first start keeps its old text, while the last day is rewritten in
        // a form that no region changes.
        Assert.Equal((100, firstDay, "2026-12-29T00:00:00"), (player.Stats.DiamondBalance(), Prefs.GetString("InstallDate"), Prefs.GetString("LastDay")));
        Assert.True(Driver.Find<SpinWheelNotifier>().notification.IsActive);
        player.Choose("Spin");
        Assert.True(player.CanTap("Free spin"));
    }

    // A date stored a year ahead of the clock never keeps a reward shut until then. It is 4 March 2030 at 10:00, and day 1
    // was claimed the day before; then one of the dates is found a year ahead. A spin found so far ahead is taken as made
    // now, so the wheel opens the next day.
    [Theory]
    [InlineData("InstallDate")]
    [InlineData("LastDay")]
    [InlineData("LastRewardTime")]
    public void No_date_stored_ahead_of_the_clock_keeps_a_reward_shut(string key)
    {
        long claimed = new DateTime(2030, 3, 3, 9, 0, 0, DateTimeKind.Utc).Ticks | long.MinValue;
        // Without the override below, these dates are consistent: the spin was made an hour ago,
        // so today's free spin is used up in each of the cases.
        var stored = new Dictionary<string, object> { ["InstallDate"] = "2030-03-01T00:00:00", ["LastDay"] = "2030-03-03T00:00:00", ["RewardTime"] = $"{claimed}", ["day"] = 1, ["HasFreeSpin"] = 0, ["LastRewardTime"] = "2030-03-04T09:00:00" };
        stored[key] = "2031-03-04T00:00:00";
        using var player = new Player();
        player.Install(new Profile { Diamonds = 0, Prefs = stored });
        player.Open();
        // Whether the panel opens by itself may depend on which date lies ahead; either way the
        // claim must be possible today.
        if (!player.CanTap("Claim"))
        {
            player.Choose("Daily Reward");
        }

        player.Choose("Claim");
        player.Choose("Spin");
        Assert.Equal((true, false), (player.Stats.DiamondBalance() > 0, player.CanTap("Free spin")));

        // The next day, the panel opens by itself with the next prize, and the wheel gives a free spin.
        player.Clock.Jump(TimeSpan.FromHours(24));
        player.Reopen();
        Assert.True(player.CanTap("Claim"));
        player.Choose("Claim");
        player.Choose("Spin");
        Assert.True(player.CanTap("Free spin"));
    }

    [Fact]
    public void Stored_values_that_make_no_sense_count_as_absent()
    {
        // Unreadable dates and a day beyond the seven must read as a new player's: day one pays 50
        // on top of 100, and the free spin is there.
        using var player = Player.AtMenu(new Profile { Prefs = { ["InstallDate"] = "Dienstag", ["LastDay"] = "31.31.31", ["RewardTime"] = "soon", ["LastRewardTime"] = "?", ["day"] = 9 } });
        player.Choose("Daily Reward");
        player.Choose("Claim");
        player.Choose("Spin");
        Assert.Equal(("150", true), (player.Stats.Diamonds, player.CanTap("Free spin")));
    }
}
