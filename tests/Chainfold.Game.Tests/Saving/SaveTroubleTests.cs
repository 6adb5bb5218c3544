/*
 * Makes saves fail through the fault settings of the player's file system and checks when the save
 * trouble notice appears, what it leaves usable and when it goes. The theory counts saves exactly,
 * one for each loss of focus, under every kind of fault. The long fact plays through the screens
 * with one file refused and checks on each that the notice covers nothing. Both end by lifting the
 * fault and letting one save land, which has to take the notice away.
 */
using Chainfold.Game.Jigsaw;
using Chainfold.Game.Saving;
using Chainfold.Services.Connectivity;

namespace Chainfold.Game.Tests.Saving;

/// <summary>A disk that stops taking saves is told to the player, over whatever screen is up, until a save lands again.</summary>
public sealed class SaveTroubleTests
{
    private const string Problem = SaveTroubleNotice.Problem;

    /// <summary>
    /// Six files with three faults each, plus the read-only folder, make 19 cases. The folder fault
    /// concerns no single file, so its file name is empty and goes unused in Refuse.
    /// </summary>
    public static TheoryData<string, string> Faults()
    {
        TheoryData<string, string> faults = [];
        foreach (string file in (string[])[.. Enumerable.Range(0, 5).Select(SaveFiles.NameOf), "prefs.json"])
        {
            foreach (string fault in (string[])["write", "rename", "full at open"])
            {
                faults.Add(fault, file);
            }
        }

        faults.Add("read-only folder", "");
        return faults;
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_notice_shows_at_the_third_save_in_a_row_that_fails_and_goes_at_the_first_that_lands(string fault, string file)
    {
        using var player = Player.AtBoard(new Profile { Diamonds = 77 });
        Refuse(player.Files, fault, file);
        // Stops one short of the limit: with a limit of three, the notice must be absent after
        // failures one and two, and the next loss of focus brings it up.
        for (int failed = 1; failed < SaveTroubleNotice.FailuresShown; failed++)
        {
            LoseFocus(player);
            Assert.False(player.Sees(Problem), $"Shown after {failed} failed saves.");
        }

        LoseFocus(player);
        Assert.True(player.Sees(Problem), "Not shown at the third failed save.");
        LoseFocus(player);
        LoseFocus(player);
        // Two failures before the notice, the one that shows it and two more make five, each
        // logged once. The notice itself is logged once only, however long the failures go on.
        Assert.Equal(5, player.Console.Count(line => line.StartsWith("[error] Could not ", StringComparison.Ordinal)));
        Assert.Single(player.Console, line => line.StartsWith($"[error] {Problem}", StringComparison.Ordinal));

        // An empty fault matches no case in Refuse, so the call only clears what was set.
        Refuse(player.Files, "", "");
        LoseFocus(player);
        Assert.False(player.Sees(Problem), "Still shown after a save landed.");
        Assert.Single(player.Console, line => line == "[info] Saves reach the disk again.");
        Assert.True(player.BoardTakesInput);
    }

    /// <summary>A game played on a disk that refuses the last file of every save, as a player meets it: moves, a claim, menus.</summary>
    [Fact]
    public void The_notice_stands_over_every_screen_without_covering_a_control_or_holding_up_play()
    {
        using var player = Player.AtBoard(new Profile { Tiles = Profile.From(42, 2, 2, 8, 8, 32, 32), Prefs = { ["m_GalleryTutorial"] = 1, ["NoOfClues"] = 2 } });
        player.Files.RefusedFile = "yourData4.json";
        // Each merge leads to a save that fails. The notice is still absent after two, and the
        // wait after the third gives that save time to fail and be shown.
        player.Merge(42, 43);
        player.Merge(44, 45);
        Assert.False(player.Sees(Problem));
        player.Merge(46, 47);
        player.Wait(1);
        Assert.True(player.Sees(Problem), $"Not shown after {player.Console.Count(line => line.StartsWith("[error] Could not write", StringComparison.Ordinal))} failed saves.");
        player.SavePicture("save-notice-board");
        AssertCoversNothing("on the board");
        Assert.True(player.BoardTakesInput && player.CanTap("Pause") && player.CanTap("Themes"));

        player.Choose("Pause");
        player.SavePicture("save-notice-pause");
        AssertCoversNothing("over the pause panel");
        player.Tap("Main menu");
        player.Wait(2);
        player.SavePicture("save-notice-menu");
        AssertCoversNothing("on the menu");
        Assert.True(player.CanTap("Currency") && player.CanTap("Settings") && player.CanTap("Leaderboard"));

        player.Choose("Settings");
        AssertCoversNothing("over the settings");
        player.Choose("Close");
        player.Choose("Shop");
        player.SavePicture("save-notice-shop");
        AssertCoversNothing("over the shop");
        player.Choose("Close");
        player.Choose("Gallery");
        player.SavePicture("save-notice-gallery");
        AssertCoversNothing("over the gallery");
        player.Choose("Sunset Harbour");
        player.SavePicture("save-notice-jigsaw");
        AssertCoversNothing("over the jigsaw board");

        // The offline banner hangs from the same edge, in the middle that the notice leaves for it.
        player.Web.Result = WebResult.ConnectionError;
        // The wait has to last until the game has noticed the lost connection, or the banner
        // looked for below is not up yet.
        player.Wait(5.2f);
        player.SavePicture("save-notice-offline");
        Assert.True(player.Sees("Offline") && player.CanTap("Offline banner"));
        var visible = Raycaster.VisibleGraphics();
        // The label sits on a child of the banner, so its parent is the object whose own graphic
        // gives the banner's full bounds.
        var offline = visible.Single(item => item.Graphic is Label { Text: "Offline" }).Graphic.Owner.Parent!;
        var offlineBounds = visible.Single(item => item.Graphic.Owner == offline).Bounds;
        // An overlap counts only when it is more than 1 in both directions: 0.5 by 40 passes as
        // touching edges, 2 by 2 fails.
        Assert.All(
            visible.Where(item => item.Graphic is Label { Text: Problem or SaveTroubleNotice.Advice }),
            text => Assert.True(text.Bounds.Intersect(offlineBounds).Size is not { X: > 1, Y: > 1 }, $"{text.Bounds} runs under the offline banner."));
        // The banner can be tapped, so an object two levels above it is handed over as
        // liveBeneath, which the other calls leave null.
        AssertCoversNothing("beside the offline banner", offline.Parent!.Parent);

        player.Files.RefusedFile = null;
        TurnACard(player);
        Assert.False(player.Sees(Problem), "Still shown after a save landed.");
        // One log line for the whole session shows that changing screens did not raise the notice
        // anew.
        Assert.Single(player.Console, line => line.StartsWith($"[error] {Problem}", StringComparison.Ordinal));

        // The notice consists of two texts, and either could cover a control without the other
        // doing so.
        static void AssertCoversNothing(string where, SceneObject? liveBeneath = null)
        {
            Notes.AssertCoversNothing(Problem, where, liveBeneath);
            Notes.AssertCoversNothing(SaveTroubleNotice.Advice, where, liveBeneath);
        }
    }

    /// <summary>
    /// Turning a card is a move that saves, which is what lets the notice go from the jigsaw board.
    /// At least one cell must still be in the clue state, or First throws.
    /// </summary>
    private static void TurnACard(Player player)
    {
        player.Tap(Driver.Find<TileController>().tiles.First(cell => cell.Get<Tile>().currentState == TileState.clue));
        player.Wait(1);
    }

    /// <summary>
    /// Clears all four settings before applying one, so a fault from an earlier call cannot linger
    /// beside the new one.
    /// </summary>
    private static void Refuse(FaultyFileSystem files, string fault, string file)
    {
        (files.RefusedFile, files.RefusedRename, files.FullAtOpen, files.IsReadOnly) = (null, null, null, false);
        switch (fault)
        {
            case "write":
                files.RefusedFile = file;
                break;
            case "rename":
                files.RefusedRename = file;
                break;
            case "full at open":
                files.FullAtOpen = file;
                break;
            case "read-only folder":
                files.IsReadOnly = true;
                break;
        }
    }

    // The player switches to another window, which takes one save at once.
    private static void LoseFocus(Player player)
    {
        // The count before and after proves that exactly one save was handed over, which the
        // callers rely on when they count failures. Waiting for the disk comes before the step, so
        // that the frame already knows the outcome and can show or hide the notice.
        int before = player.Runtime.SavesHandedOver;
        player.Runtime.SetFocus(false);
        player.Runtime.WaitUntilSaved();
        player.Step();
        Assert.Equal(1, player.Runtime.SavesHandedOver - before);
    }
}
