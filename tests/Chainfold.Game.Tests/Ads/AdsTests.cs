/*
 * Plays the real game from the main menu to check rewarded advertisements: what they pay, what
 * happens offline, and how failures are retried. It also checks that remote values reach the ads
 * manager. Each test owns a player and disposes of it at the end. Results are read from the
 * player's stats, the preferences and the manager.
 */
using Chainfold.Game.Ads;
using Chainfold.Services.AppCore;

namespace Chainfold.Game.Tests.Ads;

public sealed class AdsTests
{
    [Fact]
    public void Time_stands_still_under_an_advertisement_and_only_a_watched_one_pays()
    {
        using var player = Player.AtMenu();
        player.Tap("Free diamonds");
        // Game time must not move while the advertisement is up, although the driver waits three
        // seconds.
        double shownAt = GameTime.Now;
        player.Wait(3);
        player.SavePicture("advertisement");
        Assert.Equal(shownAt, GameTime.Now);
        player.Choose("Close ad");
        Assert.Equal("100", player.Stats.Diamonds);

        player.Tap("Free diamonds");
        player.Wait(5.1f);
        player.Tap("Claim reward");
        // Checked straight after the tap: the reward is not paid yet and the menu is still
        // covered. It arrives within the next 0.3 seconds and takes 100 to 250.
        Assert.Equal(("100", false), (player.Stats.Diamonds, player.CanTap("Play")));
        player.Wait(0.3f);
        Assert.Equal(("250", 1, 2), (player.Stats.Diamonds, player.CountOf("rv_screen_name", "screen_name", "mainmenu_screen"), Prefs.GetInt("RvWatched")));
    }

    [Fact]
    public void Offline_the_button_shows_its_note_and_nothing_else_happens()
    {
        using var player = Player.AtMenu();
        // Cut off only once the menu is open, so the button has to notice the loss when it is
        // tapped.
        player.Platform.IsNetworkReachable = false;
        player.Choose("Free diamonds");
        player.SavePicture("no-advertisement");
        Assert.True(player.Sees("No video available right now") && player.CanTap("Play") && !Prefs.HasKey("RvWatched"));
    }

    [Fact]
    public void A_failed_display_and_a_failed_load_are_retried()
    {
        using var player = Player.AtMenu();
        AdsManager.Instance!.ShowAdDebugger();
        // An advertisement is already loaded, so this failure hits the reload that follows the
        // failed display.
        player.Choose("Fail next load");
        player.Choose("Fail next display");
        player.SavePicture("ad-debugger");
        player.Tap("Close");
        player.Tap("Free diamonds");
        player.Wait(1.8f);
        // The reload has failed once and the next try is still waiting. It succeeds within another
        // 0.4 seconds, which sets the attempt count back to 0.
        Assert.Equal((false, 1, "100"), (AdsManager.IsAdAvailable, AdsManager.Instance.rewardedRetryAttempt, player.Stats.Diamonds));
        player.Wait(0.4f);
        Assert.Equal((true, 0), (AdsManager.IsAdAvailable, AdsManager.Instance.rewardedRetryAttempt));
    }

    [Theory]
    [InlineData("""{"speed":2.5,"greeting":"hello"}""", 2.5f, "hello")]
    [InlineData("{ not json", 0, "")]
    public void Remote_values_are_copied_once_they_are_active(string file, float speed, string greeting)
    {
        using var player = new Player();
        // Written before Launch, because the fetch starts with the game. Broken JSON must end in a
        // failed fetch that leaves the speed at 0, not at its defaultValue of 1.
        File.WriteAllText(player.PathOf("remote-config.json"), file);
        player.Launch();
        var ads = AdsManager.Instance!;
        (ads._FloatValues, ads._StringValues, ads.ShowDebugLogs) = ([new() { Name = "speed", defaultValue = 1 }], [new() { Name = "greeting" }], true);
        // The fetch ends on a worker, so the test waits for either outcome in the console and not
        // for a fixed time.
        player.WaitForWorker(() => player.Console.Any(line => line.Contains("Remote data loaded") || line.Contains("Fetch failed")));
        Assert.Equal((DependencyStatus.Available, speed, greeting), (ads.dependencyStatus, ads._FloatValues[0].value, ads._StringValues[0].value));
    }
}
