/*
 * Drives rewarded advertisements through a simulated player, and the loading behind them through a
 * bare service run. The player tests cover frozen time and input, and what becomes of a request
 * that earned nothing. The last test forces loads to fail and measures the waits between attempts
 * in game time.
 */
using Chainfold.Game.Ads;

namespace Chainfold.Game.Tests.Ads;

public sealed class RewardedAdTests
{
    [Fact]
    public void The_game_stands_still_and_takes_no_input_until_the_reward_has_run()
    {
        using var player = Player.AtBoard();
        bool isRewarded = false;
        double start = GameTime.Now;
        AdsManager.Request("test_screen", () => isRewarded = true);
        player.Wait(6);
        Assert.Equal(start, GameTime.Now);

        player.Tap("Close ad");
        Assert.False(isRewarded);
        player.WaitUntil(() =>
        {
            // Asserted inside the polled condition, so input is checked at every poll up to the
            // reward and not just at the end.
            Assert.False(player.BoardTakesInput || player.CanTap("Pause"));
            return isRewarded;
        });
        player.Wait(1);
        Assert.True(player.BoardTakesInput && player.CanTap("Pause"));
    }

    [Fact]
    public void Requests_that_earned_nothing_are_replaced_by_the_next()
    {
        using var player = Player.AtMenu();
        player.Platform.IsNetworkReachable = false;
        player.Tap("Free diamonds");
        player.Wait(0.5f);
        Assert.True(player.Sees("No video available right now"));
        Assert.False(player.CanTap("Close ad"));

        int rewards = 0;
        player.Platform.IsNetworkReachable = true;
        player.Tap("Free diamonds");
        player.SkipAd();
        AdsManager.Request("test_screen", () => rewards++);
        player.WatchAd();
        player.Wait(3);
        Assert.Equal((1, "100"), (rewards, player.Stats.Diamonds));
    }

    [Fact]
    public void Failed_loads_back_off_up_to_a_limit()
    {
        using var run = new ServiceRun();
        run.AddAdsManager();
        List<double> failures = [];
        run.Services.Ads.FailsNextLoad = true;
        run.Services.Ads.LoadFailed += (_, _) =>
        {
            failures.Add(GameTime.Now);
            // Asks for another failure after the first seven; the eighth clears the flag, so the
            // ninth load succeeds.
            run.Services.Ads.FailsNextLoad = failures.Count < 8;
        };
        run.WaitUntil(() => AdsManager.IsAdAvailable, atMostSeconds: 300);
        // Eight failures give seven gaps, which double from 2 to 64 seconds and then stay there.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (earlier, later) => (int)Math.Round(later - earlier)));
        Assert.Equal(0, AdsManager.Instance!.rewardedRetryAttempt);
    }
}
