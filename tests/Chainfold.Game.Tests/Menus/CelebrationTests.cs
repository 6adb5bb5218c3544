/*
 * Checks the celebration that follows a new highest tile: its gift, the totals it shows and the
 * ways out of it. The tests plant equal tiles from cell 42 on, merge them and go through the
 * panel's buttons. OpenGift is shared with the jigsaw tests and needs a celebration that is
 * already up.
 */
using Chainfold.Game.Menus.Celebration;

namespace Chainfold.Game.Tests.Menus;

public sealed class CelebrationTests
{
    private static HighNumberBlockPanel Panel => Driver.Find<HighNumberBlockPanel>();

    /// <summary>Claims the gift of a celebration that is up, and taps its box open.</summary>
    internal static void OpenGift(Player player)
    {
        player.Choose("Claim");
        // The number of taps depends on what the gift holds, so the loop goes on until the button
        // can no longer be tapped.
        for (int taps = 0; player.CanTap("Open gift"); taps++)
        {
            player.SavePicture($"gift-{taps}");
            player.Choose("Open gift");
        }
    }

    [Fact]
    public void The_summary_shows_all_that_was_granted_and_Play_runs_the_elimination()
    {
        using var player = Player.AtBoard(new Profile { Record = 1024, Tiles = Profile.From(42, 1024, 1024), Prefs = { ["m_GalleryTutorial"] = 1 } });
        player.Drag(42, 43);
        player.Wait(0.5f);
        player.SavePicture("record-burst");
        player.Wait(1.5f);
        player.SavePicture("record");
        // Two 1024s merge into 2048, shown between its neighbours 1024 and 4096.
        Assert.Equal(["1K", "2K", "4K"], Panel.highTileValues.Select(tile => tile.value.Text));
        Assert.Equal(("130", 1), (player.Stats.Diamonds, Prefs.GetInt("NoOfClues")));

        player.Tap("Claim twice");
        player.WatchAd();
        OpenGift(player);
        player.SavePicture("record-opened");
        // The second claim adds the same 30 diamonds and one piece again: 130 becomes 160, and the
        // summary must show both grants together, x60 and x2.
        Assert.Equal(("160", 2, "x60", "x2"), (player.Stats.Diamonds, Prefs.GetInt("NoOfClues"), Panel.TotalDiamondsAdded.Text, Panel.TotalCardsAdded.Text));

        // Called directly, past the buttons, after the gift is open; Play must still lead on to
        // the elimination.
        Panel.OnClickClaim();
        player.Wait(1);
        player.Choose("Play");
        Assert.True(player.Sees("TILE ELIMINATION "));
    }

    [Fact]
    public void Leaving_for_the_gallery_during_its_tutorial_does_not_spoil_the_next_celebration()
    {
        using var player = Player.AtBoard(new Profile { Tiles = Profile.From(42, 256, 256, 256, 256, 256), Prefs = { ["TutorialMode"] = 2 } });
        player.Merge(42, 43);
        OpenGift(player);
        player.Wait(0.3f);
        player.SavePicture("record-tutorial");
        Assert.False(player.CanTap("Play"));
        player.Tap("Gallery");
        player.Wait(1.5f);
        player.Choose("Back");

        // The first merge used two of the five 256s. The other three add up to 768 and give 1024,
        // a new record that brings the second celebration.
        player.Merge(44, 45, 46);
        OpenGift(player);
        player.Choose("Play");
        Assert.Equal(("1024", true), (player.Stats.HighestScore, player.BoardTakesInput));
    }

    [Fact]
    public void With_every_puzzle_finished_one_tap_opens_the_gift_and_no_piece_is_shown()
    {
        using var player = Player.AtBoard(new Profile { Tiles = Profile.From(42, 256, 256), Prefs = { ["AllPuzzleCompleted"] = 1 } });
        player.Merge(42, 43);
        player.Choose("Claim");
        player.Choose("Open gift");
        // With no puzzle left to fill, the gift is 30 diamonds alone, so a piece count of x1 would
        // be wrong.
        Assert.True(player.CanTap("Play") && player.Sees("x30") && !player.Sees("x1"));
    }
}
