using Chainfold.Game.Online;
using Chainfold.Services.Connectivity;

namespace Chainfold.Game.Tests.Online;

public class OnlineTests
{
    [Fact]
    public void A_new_record_is_on_the_leaderboard_after_a_restart()
    {
        using var player = Player.AtBoard(new Profile { Tiles = Profile.From(0, 256, 256) });
        player.Merge(0, 1);
        player.Reopen();
        player.Tap("Leaderboard");
        Assert.Equal(["512"], Driver.Find<LeaderboardScreen>().Rows.Where(row => row.Row.IsActiveInHierarchy).Select(row => row.Tile.value.Text));
    }

    [Fact]
    public void A_huge_record_posts_the_largest_score_once_and_only_while_signed_in()
    {
        using var run = new ServiceRun();
        var script = ServiceRun.Add(new GameServicesScript(run.Services.GameServices));
        GameServicesScript.GetNumberForleaderBoard!(512);
        run.Step(3);
        script.IsEnabled = false;
        script.IsEnabled = true;
        GameServicesScript.GetNumberForleaderBoard(BigInteger.One << 70);
        run.Step();

        List<long> scores = [];
        run.Services.GameServices.ScreenRequested += entries => scores.AddRange(entries.Select(entry => entry.Score));
        script.ShowLeaderBoard();
        Assert.Equal([long.MaxValue], scores);
        Assert.Equal(1, run.TimesLogged("LeaderBoard Updated successfully"));
    }

    [Fact]
    public void The_offline_banner_follows_the_probe_and_covers_no_button()
    {
        var web = new FakeWeb { Result = WebResult.ProtocolError };
        using var player = new Player(web: web);
        player.Install(new Profile());
        player.Open();
        player.Play();
        player.WaitUntil(() => player.Sees("Offline"));
        var touchable = Raycaster.VisibleGraphics().Where(visible => visible.Graphic is { TakesTouches: true, StopsRays: false }).ToList();
        var banner = touchable.Single(visible => visible.Graphic.Owner.Name == "Offline banner");
        Assert.Equal([banner], touchable.Where(visible => !visible.Bounds.Intersect(banner.Bounds).IsEmpty));

        player.Tap("Offline banner");
        Assert.False(player.Sees("Offline"));
        player.WaitUntil(() => player.Sees("Offline"), atMostSeconds: 6);
        web.Result = WebResult.Success;
        player.Wait(6);
        Assert.False(player.Sees("Offline"));
    }

    [Fact]
    public void An_exception_that_the_engine_survives_reaches_the_crash_file()
    {
        using var run = new ServiceRun { ExpectsExceptions = true };
        var reporting = ServiceRun.Add(new CrashReportingInitializer(run.Services.Core, run.Services.Crashes));
        run.WaitForLine("Crash reporting is initialised");
        reporting.CallAfter(0, () => throw new InvalidOperationException("A planted defect"));
        run.Step(2);
        run.Quit();
        Assert.Contains("A planted defect", Assert.Single(File.ReadLines(run.PathOf("crashes.jsonl"))));
    }

    [Fact]
    public void Play_goes_on_when_no_service_file_can_be_used()
    {
        using var player = new Player();
        player.Install(new Profile { Tiles = Profile.From(0, 256, 256) });
        Directory.CreateDirectory(player.PathOf("analytics.jsonl"));
        foreach (string name in new[] { "inbox", "leaderboard.json", "remote-config.json" })
        {
            File.WriteAllText(player.PathOf(name), "{broken");
        }

        player.Open();
        player.Play();
        player.Merge(0, 1);
        Assert.Equal("512", player.Stats.HighestScore);
        foreach (string line in new[] { "Could not write analytics.jsonl", "The push inbox", "remote-config.json cannot be used" })
        {
            player.WaitForLine(line);
        }
    }
}
