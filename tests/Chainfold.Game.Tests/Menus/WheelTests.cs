/*
 * Spins the prize wheel with its odds fixed to one sector and checks the pointer, the texts, the
 * payment and the return of the free spin. The free spin comes back with the calendar day, so a
 * jump of 14 hours past midnight is enough; further spins on the same day need an advertisement.
 * The later tests quit or kill the game at chosen moments of a spin and compare the free spin and
 * the balance after a restart. DueForAFreeSpin prepares that state and SpinAndDiamonds reads the
 * outcome.
 */
using Chainfold.Game.Menus.Wheel;

namespace Chainfold.Game.Tests.Menus;

public sealed class WheelTests
{
    [Theory]
    [InlineData(0, "NoOfClues", 1, "You have recieved x1 jigsaw", "You have recieved x2 jigsaw")]
    [InlineData(1, "TotalEarning", 100, "You have recieved 100 diamonds", "You have recieved 200 diamonds")]
    [InlineData(2, "SwapCount", 1, "You have recieved a Swap", "You have recieved x2 swap")]
    [InlineData(3, "TotalEarning", 200, "You have recieved 200 diamonds", "You have recieved 400 diamonds")]
    [InlineData(4, "HammerCount", 1, "You have recieved a Hammer", "You have recieved x2 hammer")]
    [InlineData(6, "MagnetCount", 1, "You have recieved a Magnet", "You have recieved x2 magnet")]
    [InlineData(7, "TotalEarning", 50, "You have recieved 50 diamonds", "You have recieved 100 diamonds")]
    public void The_pointer_rests_on_the_prize_and_each_spin_pays_once(int sector, string key, int amount, string plain, string doubled)
    {
        // The prize's own counter starts at 0, so the amounts read later are winnings alone.
        using var player = Player.AtMenu(new Profile { Prefs = { [key] = 0 } });
        player.Choose("Spin");
        player.SavePicture("wheel");
        var wheel = Driver.Find<SpinWheelManager>();
        // A weight of 1 on one sector and 0 on the others makes the outcome certain.
        wheel._probabilities = [.. Enumerable.Range(0, 8).Select(index => index == sector ? 1f : 0)];
        wheel.OnClickOkButton();
        player.Tap("Free spin");
        player.Wait(9);
        player.SavePicture($"wheel-{sector}");
        // The pointer is at the top, so the winning place is the one whose first child lies
        // highest. Names run one ahead of the index and wrap round: index 0 is Sector 1 and index
        // 7 is Sector 0.
        Assert.Equal($"Sector {(sector + 1) % 8}", wheel.Circle.Children.MaxBy(place => place.Children[0].Position.Y)!.Name);
        Assert.True(player.Sees(plain));
        // Two presses in quick succession must pay once, which the amount checked next shows.
        player.Tap("Claim");
        player.Choose("Claim");
        Assert.Equal((amount, false), (Prefs.GetInt(key), Driver.Find<SpinWheelNotifier>().notification.IsActive));

        player.Choose("Spin");
        player.Tap("Spin again");
        player.WatchAd();
        player.Wait(9);
        player.Tap("Claim twice");
        player.WatchAd();
        Assert.True(player.Sees(doubled));
        player.Choose("Claim");
        // One plain win and one doubled win make three times the amount, for example 100 + 200 =
        // 300.
        Assert.Equal(3 * amount, Prefs.GetInt(key));

        player.Clock.Jump(TimeSpan.FromHours(14));
        player.Choose("Spin");
        Assert.True(player.CanTap("Free spin"));
    }

    // The menu's badge and an open wheel show what a tap would do at that moment, without being opened again.
    [Fact]
    public void The_badge_and_an_open_wheel_follow_the_clock_forward_and_back()
    {
        using var player = Player.AtMenu(new Profile { Diamonds = 0 });
        var badge = Driver.Find<SpinWheelNotifier>().notification;
        player.Choose("Spin");
        // Index 3 is the sector that pays 200 diamonds.
        Driver.Find<SpinWheelManager>()._probabilities = [0, 0, 0, 1, 0, 0, 0, 0];
        player.Tap("Free spin");
        player.Wait(9);
        player.Choose("Claim");
        Assert.False(badge.IsActive);

        player.Clock.Jump(TimeSpan.FromDays(1));
        player.Step();
        Assert.True(badge.IsActive);
        player.SavePicture("wheel-badge-next-day");

        // Back on the day of the spin, the free spin counts as used again, and the wheel offers
        // only the one for an advertisement.
        player.Clock.Jump(TimeSpan.FromDays(-1));
        player.Step();
        Assert.False(badge.IsActive);
        player.Choose("Spin");
        Assert.Equal((false, true), (player.CanTap("Free spin"), player.CanTap("Spin again")));

        // Left open across midnight, and back again.
        player.Clock.Jump(TimeSpan.FromHours(14));
        player.Step();
        player.SavePicture("wheel-open-past-midnight");
        Assert.Equal((true, false), (player.CanTap("Free spin"), player.CanTap("Spin again")));
        player.Clock.Jump(TimeSpan.FromHours(-14));
        player.Step();
        Assert.Equal((false, true), (player.CanTap("Free spin"), player.CanTap("Spin again")));

        player.Clock.Jump(TimeSpan.FromHours(14));
        player.Step();
        player.Tap("Free spin");
        player.Wait(9);
        player.Choose("Claim");
        // Two spins of 200 each: moving the clock to and fro has neither added a payment nor left
        // a free spin behind.
        Assert.Equal((400, false), (player.Stats.DiamondBalance(), badge.IsActive));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(9)]
    public void Quitting_before_the_claim_still_pays_the_spin(float secondsAfterStart)
    {
        using var player = Player.AtMenu();
        player.Choose("Spin");
        Driver.Find<SpinWheelManager>()._probabilities = [0, 0, 0, 1, 0, 0, 0, 0];
        player.Tap("Free spin");
        player.Wait(secondsAfterStart);
        player.Reopen();
        // At 3 seconds the wheel still turns and at 9 it has stopped. Both must end at 100 + 200,
        // although Claim was never pressed.
        Assert.Equal("300", player.Stats.Diamonds);
    }

    // The next calendar day after a first spin, so that the free spin of the day is the only one, and before the daily
    // reward is due again. The wheel stops on 200 diamonds, with 350 held.
    private static Player DueForAFreeSpin()
    {
        // The balance grows 100 + 50 + 200 = 350. The caller owns the returned player and has to
        // dispose it.
        var player = Player.AtMenu();
        player.Choose("Daily Reward");
        player.Choose("Claim");
        player.Choose("Spin");
        Driver.Find<SpinWheelManager>()._probabilities = [0, 0, 0, 1, 0, 0, 0, 0];
        player.Tap("Free spin");
        player.Wait(9);
        player.Choose("Claim");
        player.Clock.Jump(TimeSpan.FromHours(14));
        player.Reopen();
        player.Choose("Spin");
        // Set again because the game was reopened, and the wheel found now does not have the odds
        // given to the earlier one.
        Driver.Find<SpinWheelManager>()._probabilities = [0, 0, 0, 1, 0, 0, 0, 0];
        return player;
    }

    private static (bool, string) SpinAndDiamonds(Player player)
    {
        player.Open();
        player.Choose("Spin");
        return (player.CanTap("Free spin"), player.Stats.Diamonds);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(8.5f)]
    [InlineData(12)]
    public void A_kill_while_the_wheel_turns_or_shows_its_prize_leaves_the_spin_unspent_or_paid(float secondsAfterStart)
    {
        using var player = DueForAFreeSpin();
        player.Tap("Free spin");
        player.Wait(secondsAfterStart);
        // Focus is lost before the kill, so whatever the game does at that point is part of the
        // test.
        player.Runtime.SetFocus(false);
        player.Crash();
        // Either the spin is still there with 350, or it is gone with 350 + 200 = 550. A lost
        // prize (false, 350) and a prize that could be won again (true, 550) both fail.
        Assert.Contains(SpinAndDiamonds(player), new[] { (true, "350"), (false, "550") });
    }

    [Fact]
    public void A_kill_at_any_file_operation_of_the_claim_leaves_the_spin_unspent_or_paid()
    {
        // Each round allows the claim one more file change than the last, with a fresh player, so
        // the kill falls at each step of the writing in turn.
        for (int operations = 0; ; operations++)
        {
            using var player = DueForAFreeSpin();
            player.Tap("Free spin");
            player.Wait(9);
            player.Files.ChangesLeft = operations;
            player.Choose("Claim");
            // Below zero means the claim wanted more changes than it was allowed; at zero or above
            // it finished.
            bool wasStopped = player.Files.ChangesLeft < 0;
            player.Crash();

            // The limit is lifted before the restart, which has to be able to write files again.
            player.Files.ChangesLeft = null;
            var found = SpinAndDiamonds(player);
            Assert.Contains(found, new[] { (true, "350"), (false, "550") });
            if (!wasStopped)
            {
                // The first claim that runs to its end closes the loop, and it has to be paid; an
                // unspent spin is accepted only after an interrupted one.
                Assert.Equal((false, "550"), found);
                return;
            }
        }
    }
}
