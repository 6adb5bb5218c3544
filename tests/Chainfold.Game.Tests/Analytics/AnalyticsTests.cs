using System.Text.Json.Nodes;

namespace Chainfold.Game.Tests.Analytics;

public class AnalyticsTests
{
    [Fact]
    public void Installation_events_are_stored_once_and_launch_events_at_every_start()
    {
        using var player = Player.AtMenu();
        player.Wait(5);
        player.Reopen();
        player.Wait(5);
        player.Quit();

        var (analytics, attribution) = (Names("analytics.jsonl"), Names("attribution.jsonl"));
        Assert.Equal(["firstsession_maxlevel_0", "firstsession_rvwatched_0"], analytics.Where(name => name.StartsWith("firstsession")));
        Assert.Equal(["af_app_install", "af_app_launch", "af_app_launch"], attribution.Where(name => name.StartsWith("af_app")));
        Assert.Equal((44, 44), (analytics.Count(name => name == "TotalData"), attribution.Count(name => name == "af_TotalData")));

        string[] Names(string file) => [.. File.ReadLines(player.PathOf(file)).Select(line => (string)JsonNode.Parse(line)!["name"]!)];
    }

    [Fact]
    public void Default_parameters_follow_the_callers_own_and_may_not_collide_with_them()
    {
        using var run = new ServiceRun();
        run.Counters.SwapUsed.SetValue(3);
        Dictionary<string, string> own = new() { ["number"] = "512" };
        var all = run.Assets.Tracker.AddDefaultParameters(own);
        Assert.Equal(["number", "hammer", "swap", "magnet"], all.Keys.Take(4));
        Assert.Equal((18, 1, "3", ""), (all.Count, own.Count, all["swap"], all["avg_framerate"]));
        Assert.Throws<ArgumentException>(() => run.Assets.Tracker.AddDefaultParameters(all));
    }

    [Fact]
    public void A_currency_can_be_spent_to_zero_and_no_further()
    {
        using var run = new ServiceRun();
        var gems = run.Assets.Tracker.Gems;
        gems.Add("gift", 10);
        Assert.False(gems.TryBuy("shop", 11));
        Assert.True(gems.TryBuy("shop", 10));
        Assert.Equal(0, Prefs.GetInt(gems.Key, -1));
    }
}
