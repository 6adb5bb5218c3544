using System.Globalization;
using Chainfold.Game.Flow;
using Chainfold.Game.Menus.Wheel;
using Chainfold.Game.Wallet;

namespace Chainfold.Game.Tests.Wallet;

public sealed class DiamondFlightTests
{
    /// <summary>Every gain whose diamonds fly to a counter: the shop's, the menu's or the board's.</summary>
    public static TheoryData<string> Places => ["Board shop", "Shop", "Menu", "Pause", "Daily", "Wheel", "Chain"];

    /// <summary>
    /// The game's and the menu's counters take a gain in as its diamonds land. The open shop's counter shows the balance
    /// as it is from the frame of the gain, with the gems on their way to it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Places))]
    public void A_counter_takes_in_a_gain_as_its_diamonds_land_but_the_shop_shows_it_at_once(string place)
    {
        using var player = new Player();
        var (pay, amount) = Reach(player, place);
        bool isShop = place.EndsWith("hop", StringComparison.Ordinal);
        int before = player.Stats.DiamondBalance();
        pay();
        player.WaitUntil(() => player.Stats.DiamondBalance() != before, atMostSeconds: 2);

        // The balance is paid in this very frame, while its diamonds still stand where they were won.
        Assert.Equal(before + amount, player.Stats.DiamondBalance());
        var gems = Driver.Find<GemsMovement>().Image;
        var counter = gems.Attractor!.Position;
        Assert.Equal(isShop ? before + amount : before, Shown(counter));

        int landedBefore = 0;
        for (int frame = 0; frame < 90; frame++)
        {
            player.Step();
            if (frame % 15 == 0)
            {
                player.SavePicture($"diamond-flight-{place.ToLowerInvariant().Replace(' ', '-')}-{frame}");
            }

            // A frame shows at most what had landed by the frame before.
            int shownGain = Shown(counter) - before;
            if (isShop)
            {
                Assert.Equal(amount, shownGain);
            }
            else
            {
                Assert.InRange(shownGain, 0, (long)amount * landedBefore / gems.Count);
            }

            landedBefore = gems.Landed;
        }

        Assert.Equal((gems.Count, before + amount), (landedBefore, Shown(counter)));
    }

    /// <summary>
    /// Play pressed while the daily reward's gems fly to the menu's counter. While the menu is on screen its counter takes in
    /// no more than has landed; the gems that go with the menu are no longer shown, so the board's counter, once the loading
    /// overlay has gone, shows the whole balance and keeps it.
    /// </summary>
    [Theory]
    [InlineData(0, "as the gems set off")]
    [InlineData(58, "while they land")]
    public void A_counter_ends_at_the_balance_when_Play_is_pressed_while_the_gems_fly(int framesAfterClaim, string when)
    {
        using var player = Player.AtMenu(new Profile { Diamonds = 100 });
        player.Choose("Daily Reward");
        player.Tap("Claim");
        var gems = Driver.Find<GemsMovement>().Image;
        var (menu, menuCounter, boardCounter) = (Driver.Find<CanvasManager>().MainMenuCanvas, gems.Attractor!.Position, Driver.Find<Diamonds>().diamondTxt);
        player.Step(framesAfterClaim);
        player.Tap("Play");
        int landedBefore = gems.Landed;

        var (menuFrames, boardFrames, hasLoaded) = (0, 0, false);
        for (int frame = 0; frame < 300; frame++)
        {
            player.Step();
            if (frame is 8 or 299)
            {
                player.SavePicture($"diamond-flight-play-{framesAfterClaim}-{frame}");
            }

            if (menu.IsActiveInHierarchy && ShownIfAny(menuCounter) is { } onMenu)
            {
                menuFrames++;
                Assert.True(onMenu - 100 <= 50 * landedBefore / gems.Count, $"The menu shows {onMenu} with {landedBefore} of {gems.Count} gems landed, {when}.");
            }

            bool isLoading = Driver.Find<LoadingManager>().IsRunning;
            hasLoaded |= isLoading;
            if (hasLoaded && !isLoading)
            {
                boardFrames++;
                Assert.Equal((true, "150"), (Raycaster.VisibleGraphics().Any(item => item.Graphic == boardCounter), boardCounter.Text));
            }

            landedBefore = gems.Owner.IsDestroyed ? landedBefore : gems.Landed;
        }

        Assert.Equal(150, player.Stats.DiamondBalance());
        Assert.True(menuFrames > 0 && boardFrames > 60, $"The menu's counter was read in {menuFrames} frames and the board's in {boardFrames}.");
    }

    /// <summary>The number of the topmost counter at this point.</summary>
    private static int Shown(Vector2 point) => ShownIfAny(point) ?? throw new InvalidOperationException($"No counter is drawn at {point}.");

    private static int? ShownIfAny(Vector2 point)
    {
        var visible = Raycaster.VisibleGraphics();
        return visible.Select(item => item.Graphic is Label label && int.TryParse(label.Text, CultureInfo.InvariantCulture, out int number) ? (label, number) : default)
            .Where(item => item.label is not null && visible.Any(under => under.Graphic.Owner == item.label.Owner.Parent && under.Bounds.Contains(point)))
            .Select(item => (int?)item.number).LastOrDefault();
    }

    private static (Action Pay, int Amount) Reach(Player player, string place)
    {
        switch (place)
        {
            case "Board shop":
                player.Install(new Profile { Diamonds = 119, Tiles = Profile.From(0, 2, 2), Prefs = { ["SwapCount"] = 0 } });
                player.Open();
                player.Play();
                player.Platform.IsNetworkReachable = false;
                player.Choose("<sprite=0> 120");
                player.Choose("Open shop");
                player.Platform.IsNetworkReachable = true;
                player.Wait(0.1f);
                return (() => Watch(player, "Free diamonds"), 200);
            case "Shop":
                Open(player);
                player.Choose("Shop");
                return (() => Watch(player, "Free diamonds"), 200);
            case "Menu":
                Open(player);
                return (() => Watch(player, "Free diamonds"), 150);
            case "Pause":
                Open(player);
                player.Play();
                player.Choose("Pause");
                return (() => Watch(player, "Free diamonds"), 150);
            case "Daily":
                Open(player);
                player.Choose("Daily Reward");
                return (() => player.Tap("Claim"), 50);
            case "Wheel":
                Open(player);
                player.Choose("Spin");
                var wheel = Driver.Find<SpinWheelManager>();
                wheel._probabilities = [0, 0, 0, 1, 0, 0, 0, 0];
                wheel.OnClickOkButton();
                player.Tap("Free spin");
                player.Wait(9);
                return (() => player.Tap("Claim"), 200);
            default:
                player.Install(new Profile { Tiles = Profile.From(0, 2, 2, 2, 2, 2, 2) });
                player.Open();
                player.Play();
                return (() => player.Drag(0, 1, 2, 3, 4, 5), 5);
        }
    }

    private static void Open(Player player)
    {
        player.Install(new Profile());
        player.Open();
    }

    // Up to the last frame before the reward.
    private static void Watch(Player player, string button)
    {
        player.Tap(button);
        player.Wait(5.1f);
        player.Tap("Claim reward");
    }
}
