/*
 * Checks what reaches the two event files over two sessions, and how a tracked currency treats
 * purchases. The first test merges, reopens the game and quits before it reads the files, so they
 * hold the events of both runs. Each file is read into a lookup from event name to entries, which
 * makes counting an event a matter of counting its group.
 */
using System.Text.Json.Nodes;

namespace Chainfold.Game.Tests.Analytics;

public sealed class AnalyticsTests
{
    [Fact]
    public void Events_reach_both_files_one_pair_at_a_time_and_first_session_events_go_once()
    {
        using var player = Player.AtBoard(new Profile { Tiles = Profile.From(42, 256, 256) });
        player.Merge(42, 43);
        player.Reopen();
        player.Wait(5);
        player.Quit();

        var (analytics, attribution) = (Read("analytics.jsonl"), Read("attribution.jsonl"));
        // Single throws if an entry carries more or fewer than one parameter, which is how the
        // one-pair rule is checked.
        string[] recordKeys = [.. analytics["highnumber"].Select(entry => entry["parameters"]!.AsObject().Single().Key)];
        Assert.Equal((18, "number", "hammer", "complex_3"), (recordKeys.Length, recordKeys[0], recordKeys[1], recordKeys[^1]));
        Assert.Equal((44, 44, 18), (analytics["TotalData"].Count(), attribution["af_TotalData"].Count(), attribution["af_highnumber"].Count()));
        Assert.Equal((1, 2), (attribution["af_app_install"].Count(), attribution["af_app_launch"].Count()));
        Assert.Equal((1, 1), (analytics["firstsession_maxlevel_0"].Count(), analytics["firstsession_rvwatched_0"].Count()));
        Assert.InRange((int)JsonNode.Parse(File.ReadAllText(player.PathOf("prefs.json")))!["ints"]!["InGameTimeSpent"]!, 5, 12);

        ILookup<string, JsonNode> Read(string file) => File.ReadLines(player.PathOf(file)).Select(line => JsonNode.Parse(line)!).ToLookup(entry => (string)entry["name"]!);
    }

    [Fact]
    public void A_currency_refuses_a_purchase_it_cannot_cover()
    {
        using var player = Player.AtMenu();
        var gems = Driver.Find<Game.Saving.Saving_Manager>()._analyticsTracker.Gems;
        gems.Add("test", 10);
        // The tuple runs from left to right: 11 is refused and leaves the 10 whole, which the
        // second purchase then takes to 0. The default of -1 tells a stored zero from a missing
        // key.
        Assert.Equal((false, true, 0), (gems.TryBuy("test", 11), gems.TryBuy("test", 10), Prefs.GetInt("Gems", -1)));
    }
}
