/*
 * Plays the pause panel, the settings, the shop, the no-merge panel and the offer to double a
 * record tile, as a player would tap through them. Most tests start at the menu or the board with
 * a prepared profile, press buttons by caption, and then compare the balance, the reported events
 * and whether the board takes input. Several press quickly or leave early, because panels open and
 * fade over a moment and a late one must not end up over or under another. Advertisements are
 * watched through the player helper, which needs the network to be reachable.
 */
using Chainfold.Game.Menus.Pause;
using Chainfold.Game.Wallet;

namespace Chainfold.Game.Tests.Menus;

public sealed class MenuTests
{
    [Fact]
    public void The_pause_panel_switches_sound_pays_its_advertisement_and_leads_to_the_menu()
    {
        using var player = Player.AtBoard();
        player.Choose("Pause");
        player.Choose("Sound");
        player.SavePicture("pause");
        // Cleared after the switch, so that only sounds played with the sound off are counted.
        player.Sounds.Clear();
        player.Tap("Free diamonds");
        player.WatchAd();
        // The pause panel's advertisement pays 150 on top of the starting 100, and the board stays
        // blocked while the panel is up.
        Assert.Equal(("250", false), (player.Stats.Diamonds, player.BoardTakesInput));
        Assert.Empty(player.Sounds);

        player.Tap("Main menu");
        player.Wait(0.5f);
        player.SavePicture("loading");
        // During loading no button may be reachable, or a second tap could act on a scene that is
        // going away.
        Assert.Empty(player.ReachableButtons());
        player.Wait(1.2f);
        player.Play();
        Assert.True(player.BoardTakesInput);
    }

    [Fact]
    public void Settings_are_stored_and_their_links_open_the_game_s_own_page()
    {
        using var player = Player.AtMenu();
        player.Choose("Settings");
        player.Choose("Music");
        player.Choose("Vibration");
        player.SavePicture("settings");
        // Counted after vibration is switched, so the tap on the link has to leave the number as
        // it is.
        int rumbles = player.Platform.Rumbles;
        player.Tap("Privacy policy");
        Assert.Equal((App.OwnPage, rumbles, 1), (player.Platform.OpenedLinks.Single(), player.Platform.Rumbles, player.CountOf("settings_", "music", "is_False")));

        player.Sounds.Clear();
        player.Reopen();
        // A new start without the music shows that the setting was stored and not only held in
        // memory.
        Assert.DoesNotContain("BgMusic", player.Sounds);
    }

    [Fact]
    public void The_shop_pays_its_advertisement_and_its_packs_only_report()
    {
        using var player = Player.AtMenu();
        player.Choose("Shop");
        player.SavePicture("shop");
        player.Choose("Show more");
        player.Tap("Pack 2");
        player.Tap("Free diamonds");
        player.WatchAd();
        player.Wait(0.5f);
        player.SavePicture("shop-more");
        // The shop's advertisement pays 200 on top of 100. The pack adds nothing to that and
        // leaves only its click event.
        Assert.Equal(("300", true, 1), (player.Stats.Diamonds, player.Sees("300"), player.CountOf("shop", "iap_pack2", "clicked")));

        player.Choose("Close");
        player.Choose("Currency");
        // The shop opens folded again, although it was unfolded before it was closed.
        Assert.True(player.CanTap("Show more"));
    }

    [Theory]
    [InlineData("Open shop")]
    [InlineData("Shuffle")]
    public void Over_the_board_the_shop_shows_one_balance_covers_no_button_and_takes_the_gems(string way)
    {
        // Without a pair on the board, the no-merge panel comes up by itself.
        using var player = Player.AtBoard(new Profile { Record = 1 << 20, SpawnSetRecord = 256, Diamonds = 119, Tiles = way == "Open shop" ? Profile.From(0, 2, 2) : [], Prefs = { ["SwapCount"] = 0 } });
        if (way == "Open shop")
        {
            // With 119 diamonds the swap at 120 is one short, and without a network the pop-up
            // offers the shop in place of an advertisement.
            player.Platform.IsNetworkReachable = false;
            player.Choose("<sprite=0> 120");
        }
        else
        {
            player.Wait(9);
        }

        player.Choose(way);
        // Switched back on, since the shop's own advertisement is watched further down.
        player.Platform.IsNetworkReachable = true;
        player.SavePicture($"shop-over-board-{way.ToLowerInvariant().Replace(' ', '-')}");
        Assert.True(player.CanTap("Show more"));

        var visible = Raycaster.VisibleGraphics();
        var balances = visible.Where(item => item.Graphic is Label { Text: "119" }).Select(item => item.Bounds).ToList();
        // Several labels may carry the balance, but they must lie on one spot; two centres would
        // mean two counters on screen.
        Assert.Single(balances.Select(bounds => Vector2.Round(bounds.Center)).Distinct());
        var shown = visible.Last(item => item.Graphic is Label { Text: "119" }).Graphic.Owner;
        var counter = visible.Single(item => item.Graphic.Owner == shown.Parent).Bounds;
        // Overlaps of up to one unit in width or height are let through, so a button may touch the
        // counter's edge.
        Assert.Empty(visible.Where(item => item.Graphic.Owner.FindInParents<Button>() is not null && item.Bounds.Intersect(counter) is { Size: { X: > 1, Y: > 1 } }).Select(item => item.Graphic.Owner.ToString()));

        player.Tap("Free diamonds");
        player.WatchAd();
        // The gems have to fly to the balance on show, so their target must lie within its bounds.
        Assert.True(counter.Contains(Driver.Find<GemsMovement>().Image.Attractor!.Position));
        player.Wait(2.5f);
        // 119 + 200 = 319, again at a single place once the gems have landed.
        Assert.Single(Raycaster.VisibleGraphics().Where(item => item.Graphic is Label { Text: "319" }).Select(item => Vector2.Round(item.Bounds.Center)).Distinct());
    }

    [Fact]
    public void In_the_very_first_run_the_shop_opens_over_the_no_merge_panel_and_leaves_input_off()
    {
        using var player = new Player();
        player.Open();
        player.Wait(1);
        // These merges play through the first run's opening moves, so that the board is in play
        // before the panel comes up.
        player.Merge(7, 13);
        player.Merge(11, 16, 21);
        player.Merge(25, 32, 33, 34, 35);
        // Switched on directly, so the test does not depend on the board running out of pairs.
        Driver.Find<Game.Hints.HintTilesSpotter>().NoMergeAvailable_Obj.SetActive(true);
        player.Wait(1);
        player.Choose("Shuffle");
        Assert.True(player.CanTap("Show more"));
        player.Choose("Close");
        // Closing the shop must not hand input back to the board, because the no-merge panel is
        // still up beneath it.
        Assert.True(player.CanTap("Free shuffle") && !player.BoardTakesInput);
    }

    [Theory]
    [InlineData(1 << 20, "Shuffle", "0", true)]
    [InlineData(1 << 20, "Free shuffle", "150", true)]
    [InlineData(1 << 20, "Close", "150", true)]
    [InlineData(1 << 21, "Close", "150", false)]
    public void The_no_merge_panel_shuffles_for_diamonds_an_advertisement_or_every_second_close(int record, string button, string diamonds, bool isShuffled)
    {
        // The 150 diamonds are exactly the price of one shuffle, which leaves 0. An advertisement
        // or a close leaves them untouched.
        using var player = Player.AtBoard(new Profile { Record = record, SpawnSetRecord = 256, Diamonds = 150 });
        var before = player.Board;
        player.Wait(9);
        player.SavePicture("no-merge");
        // The first close only brings the panel back later, so the button under test is pressed on
        // its second showing. For Close that is the second close, which shuffles at a record of 1
        // << 20 but not at 1 << 21.
        player.Tap("Close");
        player.Wait(10.6f);
        player.Tap(button);
        if (button == "Free shuffle")
        {
            player.WatchAd();
        }

        player.Wait(2.6f);
        Assert.Equal((diamonds, isShuffled, true), (player.Stats.Diamonds, !before.SequenceEqual(player.Board), player.BoardTakesInput));
    }

    [Theory]
    [InlineData(0, 0, "Upgrade", "1024", "30")]
    [InlineData(1, 300, "Upgrade", "1024", "30")]
    [InlineData(1, 299, "Upgrade", "512", "299")]
    [InlineData(1, 0, "Free upgrade", "1024", "30")]
    public void Matching_the_record_offers_a_doubling_that_is_free_once(int wasUsed, int diamonds, string button, string record, string diamondsAfter)
    {
        // Merging 256 and 256 gives 512, equal to the record, which brings up the offer. The first
        // offer costs nothing even with 0 diamonds; after that the price is 300, so 299 is refused
        // and changes nothing. Each successful doubling ends with 30 diamonds: 300 - 300 + 30, or
        // 0 + 30.
        using var player = Player.AtBoard(new Profile { Record = 512, Diamonds = diamonds, Tiles = Profile.From(42, 256, 256), Prefs = { ["TwoXPanelShownFirstTimePref"] = wasUsed }, Stats = stats => stats.isFirstTime = true });
        player.Merge(42, 43);
        player.Tap(button);
        if (button == "Free upgrade")
        {
            player.WatchAd();
        }

        player.Wait(0.5f);
        player.SavePicture($"doubling-{diamonds}");
        Assert.Equal((record, diamondsAfter, record == "1024"), (player.Stats.HighestScore, player.Stats.Diamonds, player.Sees("New record!")));
        // The offer counts as used and is reported once even when the upgrade is refused, and the
        // board stays blocked in each case.
        Assert.Equal((1, 1, false), (Prefs.GetInt("TwoXPanelShownFirstTimePref"), player.CountOf("upgradenumber  ", "upgrade_number", "512_to_1K"), player.BoardTakesInput));
    }

    [Fact]
    public void Pausing_again_during_the_fade_out_keeps_the_panel_up()
    {
        using var player = Player.AtBoard();
        player.Choose("Pause");
        player.Tap("Resume");
        // Called while the panel is still fading out; the end of that fade must not hide the panel
        // that has just been opened again.
        Driver.Find<InGameSettings>().Open_Btn();
        player.Wait(1);
        player.Choose("Resume");
        Assert.True(player.BoardTakesInput);
    }

    // Each of the menu's panels opens a moment after its press; of two quick presses only the last may open, or the first
    // would wait unseen under the second.
    [Theory]
    [InlineData("Gallery", "Settings", "Privacy policy")]
    [InlineData("Settings", "Gallery", "Sunset Harbour")]
    public void Of_two_quick_presses_on_the_menu_only_the_last_opens_its_panel(string first, string last, string onLast)
    {
        using var player = Player.AtMenu(new Profile { Prefs = { ["m_GalleryTutorial"] = 1 } });
        player.Tap(first);
        player.Tap(last);
        player.Wait(1);
        player.SavePicture($"menu-quick-{first}-{last}".ToLowerInvariant());
        Assert.True(player.CanTap(onLast));
        player.Choose("Close");
        // A single Close has to bring the menu back. If the first panel had opened too, it would
        // still cover these buttons.
        Assert.True(player.CanTap("Play") && player.CanTap(first), $"After closing {last}: {player.DescribeScreen()}");
    }

    // The shop opens a moment after the board asks for it; a player who has left the board meanwhile did not ask for it
    // over the menu.
    [Fact]
    public void A_shop_asked_for_on_the_board_does_not_open_once_the_board_has_gone()
    {
        using var player = Player.AtBoard(new Profile { Diamonds = 119, Tiles = Profile.From(0, 2, 2), Prefs = { ["SwapCount"] = 0 } });
        player.Platform.IsNetworkReachable = false;
        player.Choose("<sprite=0> 120");
        player.Tap("Open shop");
        player.Tap("Pause");
        // The tight limit keeps the way to the menu short, so that the shop's delayed opening is
        // still pending when the board is left.
        player.WaitUntil(() => player.CanTap("Main menu"), atMostSeconds: 0.1f);
        player.Tap("Main menu");
        player.WaitUntil(() => player.CanTap("Play"), atMostSeconds: 3);
        // Leaves time for a late shop to appear; it would cover the buttons checked next.
        player.Wait(0.5f);
        player.SavePicture("menu-after-a-shop-asked-for-on-the-board");
        Assert.True(player.CanTap("Play") && player.CanTap("Shop"), $"At the menu: {player.DescribeScreen()}");
    }

    [Fact]
    public void A_crash_does_not_take_back_a_reward()
    {
        using var player = Player.AtMenu();
        player.Tap("Free diamonds");
        player.WatchAd();
        // A crash skips the orderly quit, so the 150 must already have been stored when the
        // advertisement paid out.
        player.Crash();
        player.Open();
        Assert.Equal("250", player.Stats.Diamonds);
    }
}
