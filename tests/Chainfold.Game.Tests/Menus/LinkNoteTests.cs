/*
 * Checks what happens when a button asks the system to open a web page, from the menu, the
 * settings and the splash. Each test brings the player to a screen with Reach, taps the button,
 * and reads the fake platform's list of opened links and the failure note. If the page opens there
 * is no note; if it does not, the note gives the address for some seconds and then goes. A second
 * test holds the system's answer back until the player has stayed or left, since a late answer
 * belongs to the screen that asked.
 */
using Chainfold.Game.Widgets;

namespace Chainfold.Game.Tests.Menus;

public sealed class LinkNoteTests
{
    /// <summary>Every button that opens a page, by the screen it is on, on a machine with and without a program for links.</summary>
    public static TheoryData<string, string, bool> Links => new()
    {
        { "menu", "More games", false },
        { "settings", "Privacy policy", false },
        { "settings", "Rate us", false },
        { "settings", "More games", false },
        { "splash", "Privacy policy", false },
        { "menu", "More games", true },
        { "settings", "Rate us", true },
        { "splash", "Privacy policy", true },
    };

    [Theory]
    [MemberData(nameof(Links))]
    public void A_page_that_cannot_be_opened_is_given_by_its_address_in_a_note_that_covers_nothing_and_goes(string screen, string button, bool canOpenLinks)
    {
        using var player = new Player();
        player.Platform.CanOpenLinks = canOpenLinks;
        Reach(player, screen);
        player.Tap(button);
        player.Wait(0.6f);
        player.SavePicture($"link-{screen}-{button.Replace(' ', '-').ToLowerInvariant()}{(canOpenLinks ? "-opened" : "")}");
        if (canOpenLinks)
        {
            // Whichever button was tapped, exactly one link is opened, and it is the game's own
            // page.
            Assert.Equal([App.OwnPage], player.Platform.OpenedLinks);
            Assert.False(player.Sees(LinkNote.Failure));
            return;
        }

        Notes.AssertCoversNothing(LinkNote.Failure, $"after a tap on \"{button}\" on the {screen}");
        Assert.True(player.Sees(App.OwnPage.LocalPath), $"The note does not give the address {App.OwnPage.LocalPath}.");
        // The splash leaves at its set time, and takes the note with it.
        player.Wait(screen == "splash" ? 2 : 4);
        // On the menu and in the settings the note is still up 4.6 seconds after the tap and gone
        // by 8.1.
        Assert.True(player.Sees(LinkNote.Failure), "The note went before it could be read.");
        player.Wait(3.5f);
        Assert.False(player.Sees(LinkNote.Failure));
        Assert.Empty(player.Platform.OpenedLinks);
    }

    // The program that opens links answers when it has looked, some frames after the tap, and the player may have left by then.
    [Theory]
    [InlineData("menu", "More games", false)]
    [InlineData("settings", "Rate us", false)]
    [InlineData("menu", "More games", true)]
    [InlineData("settings", "Rate us", true)]
    [InlineData("splash", "Privacy policy", true)]
    public void A_late_answer_gives_its_note_to_the_screen_that_asked_while_it_is_up(string screen, string button, bool isLeftFirst)
    {
        using var player = new Player();
        (player.Platform.CanOpenLinks, player.Platform.AnswersLinksLater) = (false, true);
        Reach(player, screen);
        player.Tap(button);
        player.Wait(0.6f);
        // The platform holds its answer until AnswerLinks is called, so a note here would mean the
        // game had guessed.
        Assert.False(player.Sees(LinkNote.Failure), "The note came before the system answered.");
        if (isLeftFirst)
        {
            Leave(player, screen);
        }

        player.Platform.AnswerLinks();
        player.Wait(0.6f);
        // The note shows exactly when the player is still on the screen that asked.
        Assert.Equal(!isLeftFirst, player.Sees(LinkNote.Failure));
        // The splash is left out because it moves on to the board and the test has no way back to
        // it.
        if (isLeftFirst && screen != "splash")
        {
            if (screen == "menu")
            {
                player.LeaveForMenu();
            }
            else
            {
                player.Choose("Settings");
            }

            // Coming back must not bring up the note that was dropped while the screen was away.
            Assert.False(player.Sees(LinkNote.Failure), $"The {screen} kept an answer that came while it was away.");
        }
    }

    private static void Leave(Player player, string screen)
    {
        switch (screen)
        {
            case "menu":
                player.PressPlay();
                break;
            case "settings":
                player.Choose("Close");
                break;
            // The splash has no button to leave by here; it ends by itself when the board's scene
            // becomes active.
            default:
                player.WaitUntil(() => Stage.ActiveSceneName == "Game_Board");
                break;
        }
    }

    private static void Reach(Player player, string screen)
    {
        // With the privacy preference at 0 the splash shows its policy button; with 1 the game can
        // go on to the menu.
        player.Install(new Profile { Prefs = { ["SplashPrivacyAccept"] = screen == "splash" ? 0 : 1 } });
        if (screen == "splash")
        {
            // Launch stops at the splash, while Open goes through to the menu.
            player.Launch();
            player.Wait(0.5f);
            return;
        }

        player.Open();
        if (screen == "settings")
        {
            player.Choose("Settings");
        }
    }
}
