/*
 * Opens each screen that offers something for an advertisement, goes offline, taps the button and
 * checks that the note that appears covers no other text or control. Reach does the travelling: it
 * installs a profile that makes the screen reachable, plays up to it and returns the name or text
 * of the button to tap. The test itself is the same for all places.
 */
using Chainfold.Game.Menus.Wheel;

namespace Chainfold.Game.Tests.Ads;

public sealed class NoAdNoteTests
{
    private const string NoteText = "No video available right now";

    /// <summary>Every screen with a button that is paid for with an advertisement.</summary>
    public static TheoryData<string> Places => ["Daily", "Wheel", "Wheel prize", "Record", "No merge", "Doubling", "Jigsaw", "Menu", "Pause", "Shop", "Board shop", "Themes"];

    [Theory]
    [MemberData(nameof(Places))]
    public void Without_an_advertisement_the_note_covers_no_other_text_or_control(string place)
    {
        using var player = new Player();
        string button = Reach(player, place);
        // Comes after Reach, so the way to the screen is played online, except where Reach goes
        // offline itself.
        player.Platform.IsNetworkReachable = false;
        player.Tap(button);
        player.Wait(0.6f);
        // The place becomes part of the picture's name, so "Wheel prize" gives
        // "no-ad-note-wheel-prize".
        player.SavePicture($"no-ad-note-{place.ToLowerInvariant().Replace(' ', '-')}");

        Notes.AssertCoversNothing(NoteText, $"after a tap on \"{button}\"");
    }

    /// <summary>
    /// Leaves the player on the screen with the button in view. A new place needs a case here as
    /// well as an entry in Places, because a name without a case ends up at the themes.
    /// </summary>
    private static string Reach(Player player, string place)
    {
        switch (place)
        {
            case "Daily":
                Open(player, new Profile());
                player.Choose("Daily Reward");
                return "Claim twice";
            case "Wheel":
                Open(player, new Profile());
                player.Choose("Spin");
                // Calls the wheel's OK handler directly, without a tap on the screen.
                Driver.Find<SpinWheelManager>().OnClickOkButton();
                player.Tap("Free spin");
                player.Wait(9);
                player.Tap("Claim");
                player.Choose("Claim");
                // The free spin has been used and its prize claimed, so the reopened wheel offers
                // "Spin again".
                player.Choose("Spin");
                return "Spin again";
            case "Wheel prize":
                Open(player, new Profile());
                player.Choose("Spin");
                Driver.Find<SpinWheelManager>().OnClickOkButton();
                player.Tap("Free spin");
                player.Wait(9);
                return "Claim twice";
            case "Record":
                // Cells 42 and 43 each hold 1024, equal to the record, so merging them beats it
                // and brings up the claim.
                Open(player, new Profile { Record = 1024, Tiles = Profile.From(42, 1024, 1024), Prefs = { ["m_GalleryTutorial"] = 1 } });
                player.Play();
                player.Drag(42, 43);
                player.Wait(2);
                return "Claim twice";
            case "No merge":
                // The profile's usual pattern has no equal neighbours, so no merge is possible and
                // the shuffle is offered during the wait.
                Open(player, new Profile { Record = 1 << 20, SpawnSetRecord = 256 });
                player.Play();
                player.Wait(9);
                return "Free shuffle";
            case "Doubling":
                // Here the tiles are half the record, unlike in the record case, so that the
                // upgrade offer comes up and not the record claim.
                Open(player, new Profile { Record = 512, Tiles = Profile.From(42, 256, 256), Prefs = { ["TwoXPanelShownFirstTimePref"] = 1 }, Stats = stats => stats.isFirstTime = true });
                player.Play();
                player.Merge(42, 43);
                return "Free upgrade";
            case "Jigsaw":
                Open(player, new Profile { Prefs = { ["m_GalleryTutorial"] = 1 } });
                player.Choose("Gallery");
                player.Choose("Sunset Harbour");
                return "Free piece";
            case "Menu":
                Open(player, new Profile());
                return "Free diamonds";
            case "Pause":
                Open(player, new Profile());
                player.Play();
                player.Choose("Pause");
                return "Free diamonds";
            case "Shop":
                Open(player, new Profile());
                player.Choose("Shop");
                return "Free diamonds";
            case "Board shop":
                // One diamond short of the price of 120 and with no swaps left, so tapping the
                // price leads to the shop. The two equal tiles keep a merge possible, so the
                // shuffle offer stays away.
                Open(player, new Profile { Diamonds = 119, Tiles = Profile.From(0, 2, 2), Prefs = { ["SwapCount"] = 0 } });
                player.Play();
                // Goes offline before the price is tapped, earlier than for the other places.
                player.Platform.IsNetworkReachable = false;
                player.Choose("<sprite=0> 120");
                player.Choose("Open shop");
                return "Free diamonds";
            default:
                // One advertisement is already counted for this theme, which is why its button
                // reads "1/3".
                Open(player, new Profile { Tiles = Profile.From(0, 2, 2), Prefs = { ["RvWatchedInGame7"] = 1 } });
                player.Play();
                player.Choose("Themes");
                // The wheel scrolls what lies under the pointer, so the pointer is put over the
                // list first. The step lets the scrolling take effect before the button is tapped.
                player.Runtime.Input.MousePosition = player.PointOf(20);
                player.Runtime.Input.TurnWheel(-20);
                player.Step();
                return "1/3";
        }
    }

    private static void Open(Player player, Profile profile)
    {
        // The profile has to be in the data folder before the game starts and reads it.
        player.Install(profile);
        player.Open();
    }
}
