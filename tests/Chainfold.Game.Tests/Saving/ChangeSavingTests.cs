/*
 * Makes one change, crashes the game a few seconds later and checks that the change is there when
 * it opens again. The name of the change ties three steps together: ProfileFor gives a save in
 * which it is possible, Make performs it through the screens, and Observe puts the values it
 * touches into one string. That string is taken before the change, after it and after the restart.
 * A further test covers the reverse, that a screen left alone hands over no saves.
 */
using Chainfold.Game.Jigsaw;
using Chainfold.Game.Sound;
using Chainfold.Game.Themes;

namespace Chainfold.Game.Tests.Saving;

/// <summary>A change made away from the board's moves reaches the disk by itself, so that a crash a little later keeps it.</summary>
public sealed class ChangeSavingTests
{
    /// <summary>
    /// Looked up at each use, so no board from a screen or session that has ended is held on to.
    /// </summary>
    private static TileController JigsawBoard => Driver.Find<TileController>();

    [Theory]
    [InlineData("a card turned")]
    [InlineData("a piece landing")]
    [InlineData("a new board laid out")]
    [InlineData("a free piece")]
    [InlineData("menu: Sound")]
    [InlineData("menu: Music")]
    [InlineData("menu: Vibration")]
    [InlineData("pause: Sound")]
    [InlineData("pause: Music")]
    [InlineData("pause: Vibration")]
    [InlineData("a theme chosen")]
    [InlineData("a theme claimed")]
    [InlineData("free diamonds in the shop")]
    [InlineData("a booster bought")]
    [InlineData("a booster for an advertisement")]
    [InlineData("a puzzle finished")]
    public void A_change_away_from_the_board_survives_a_crash_a_few_seconds_later(string change)
    {
        using var player = Player.AtMenu(ProfileFor(change));

        // The start's own one-off writes, which ask for saves of their own, are over before the change.
        player.Wait(10);
        // Taken so that the check below can prove that the change did something; without it, steps
        // that had no effect would pass as saved.
        string before = Observe(player, change);
        string expected = Make(player, change);
        Assert.NotEqual(before, expected);
        // The save has these three seconds to reach the disk. The session then ends in a crash and
        // not by quitting, because quitting writes a save of its own.
        player.Wait(3);
        player.Crash();
        player.Open();
        // Read straight after the start, with no screen opened, so the values come from the disk
        // and not from steps made again.
        Assert.Equal(expected, Observe(player, change));
    }

    /// <summary>Values brought up to date at every frame, such as the time toward the next record, wait for the next save.</summary>
    [Theory]
    [InlineData("Menu")]
    [InlineData("Board")]
    [InlineData("Gallery")]
    public void A_screen_at_rest_takes_no_save(string screen)
    {
        using var player = screen == "Board" ? Player.AtBoard() : Player.AtMenu(new Profile { Prefs = { ["m_GalleryTutorial"] = 1 } });
        if (screen == "Gallery")
        {
            player.Choose("Gallery");
        }

        // Once the start's own one-off writes are over.
        player.Wait(10);
        // Only the difference counts, as the start has handed over saves already.
        int before = player.Runtime.SavesHandedOver;
        player.Wait(10);
        Assert.Equal(before, player.Runtime.SavesHandedOver);
    }

    // The jigsaw board holds eight pieces of sixteen, or for the last puzzle's row fifteen and a card to turn over.
    // A booster for an advertisement is offered to a player who cannot pay for one.
    private static Profile ProfileFor(string change)
    {
        // The values go with the steps in Make. In the list, 2 is a piece in place, 1 a card and 0
        // an empty cell. The hammer costs 100 diamonds and none is held, so 500 buys one, while 50
        // brings up the offer of an advertisement.
        bool isLastCard = change == "a puzzle finished";
        var profile = new Profile
        {
            Record = 4096,
            Diamonds = change == "a booster for an advertisement" ? 50 : 500,
            Tiles = Profile.From(0, 2, 2),
            Prefs =
            {
                ["m_GalleryTutorial"] = 1,
                ["NoOfClues"] = change is "a card turned" or "a piece landing" ? 1 : 0,
                ["NewLevel"] = change == "a new board laid out" ? 0 : 2,
                ["PuzzleData"] = isLastCard ? """{"enumList":[2,2,2,2,2,2,2,2,2,2,2,2,2,2,2,1]}""" : """{"enumList":[2,2,2,2,2,2,2,2,0,0,0,0,0,0,0,0]}""",
                ["TutorialMode"] = 2,
                ["HammerCount"] = 0,
            },
        };
        // Goes with the puzzle that Make opens for this change, Turtle Reef; the other jigsaw
        // changes open Sunset Harbour.
        if (isLastCard)
        {
            profile.Prefs["LevelNo"] = 1;
        }

        return profile;
    }

    // Makes the change as a player does, and gives what shows that it was made.
    private static string Make(Player player, string change)
    {
        // Each branch starts at the menu and waits only as long as its screen needs. The result is
        // read before the crash, so it is what the player saw last.
        switch (change)
        {
            case "a card turned":
            case "a piece landing":
            case "a new board laid out":
            case "a free piece":
                player.Choose("Gallery");
                player.Choose("Sunset Harbour");
                // A piece landing and a new board need no tap here: opening the puzzle with the
                // profile's values is what makes the change.
                if (change == "a card turned")
                {
                    // The stored list holds no card for this change, so opening the puzzle must
                    // have laid one; First throws if it has not.
                    player.Tap(JigsawBoard.tiles.First(cell => cell.Get<Tile>().currentState == TileState.clue));
                    player.Wait(1);
                }
                else if (change == "a free piece")
                {
                    player.Tap("Free piece");
                    player.WatchAd();
                    player.Wait(0.6f);
                }

                // Going back to the menu is part of the jigsaw changes, and the values are read
                // after it.
                player.Choose("Back");
                return Observe(player, change);
            case "menu: Sound" or "menu: Music" or "menu: Vibration":
                // Left open, so that the switch is kept by its own save and by nothing that the menu saves later.
                player.Choose("Settings");
                player.Choose(change["menu: ".Length..]);
                return Observe(player, change);
            case "pause: Sound" or "pause: Music" or "pause: Vibration":
                player.Play();
                player.Choose("Pause");
                // The name after the prefix is also the label of the switch, so a new row must use
                // the label that the screen shows.
                player.Choose(change["pause: ".Length..]);
                return Observe(player, change);
            case "a theme chosen":
            case "a theme claimed":
                player.Play();
                player.Choose("Themes");
                // Choosing a theme changes the current one, while claiming one adds to those
                // unlocked, which is why Observe reads different values for the two.
                if (change == "a theme chosen")
                {
                    player.Tap(CellOf(MyTheme.Theme2).use.Owner);
                }
                else
                {
                    player.Tap("Claim");
                    player.WatchAd();
                }

                player.Wait(0.6f);
                return Observe(player, change);
            case "a booster bought":
                player.Play();
                player.Tap("Hammer");
                // The first tap picks the hammer and this one spends it on a tile. None is held,
                // so the price comes out of the diamonds.
                player.Tap(player.Cells[45]);
                player.Wait(2);
                return Observe(player, change);
            case "a booster for an advertisement":
                player.Play();
                player.Tap("Hammer");
                player.Wait(0.6f);
                // This button is in the offer that opens because 50 diamonds do not pay for a
                // hammer; the wait lets the offer come up first.
                player.Tap("Free booster");
                player.WatchAd();
                return Observe(player, change);
            case "a puzzle finished":
                player.Choose("Gallery");
                player.Choose("Turtle Reef");
                // Fifteen pieces are in place, so exactly one card is left, and Single also checks
                // that. Turning it over completes the puzzle.
                player.Tap(JigsawBoard.tiles.Single(cell => cell.Get<Tile>().currentState == TileState.clue));
                player.Wait(4);
                return Observe(player, change);
            // Meant for the free diamonds, but any name without a branch of its own ends up here
            // too, as it does in Observe, so a misspelt row would test the shop.
            default:
                player.Choose("Shop");
                player.Tap("Free diamonds");
                player.WatchAd();
                return Observe(player, change);
        }
    }

    /// <summary>
    /// Reads stored values and not the screen, so it works right after a restart. The jigsaw
    /// changes share one string of board, clue count and level mark, since they touch different
    /// parts of it.
    /// </summary>
    private static string Observe(Player player, string change) => change switch
    {
        "a card turned" or "a piece landing" or "a new board laid out" or "a free piece" => $"{Prefs.GetString(TileController.BoardKey)} {JigsawPrefs.NoOfClues} {JigsawPrefs.NewLevel}",
        "menu: Sound" or "menu: Music" or "menu: Vibration" or "pause: Sound" or "pause: Music" or "pause: Vibration" => Settings(),
        "a theme chosen" => $"{player.Stats.currentTheme}",
        "a theme claimed" => string.Join(",", player.Stats.TotalThemesUnlocked),
        "a booster bought" => $"{player.Stats.Diamonds} diamonds, {Prefs.GetInt("HammerUsed")} used",
        "a booster for an advertisement" => $"{Prefs.GetInt("HammerCount")} held",
        "a puzzle finished" => $"{JigsawPrefs.LevelNo} {Prefs.GetString("PuzzleState")} {string.Join(",", player.Stats.unlockedThemes)}",
        _ => player.Stats.Diamonds,
    };

    /// <summary>
    /// Gives all three switches, so that a save which kept the wrong one would show up as well.
    /// </summary>
    private static string Settings()
    {
        var settings = Driver.Find<SoundManager>().settingsData_SO;
        return $"{settings.isSoundOn} {settings.isMusicOn} {settings.isVibrationOn}";
    }

    /// <summary>
    /// Needs the theme manager to be in the scene, and throws unless exactly one cell has the
    /// theme.
    /// </summary>
    private static InGameSettings_ThemeCell CellOf(MyTheme theme) => Driver.Find<InGame_ThemeManager>().themeCells_List.Single(cell => cell.myTheme == theme);
}
