/*
 * Plays the hammer, magnet and swap through their buttons and checks the board, the price and the
 * armed state afterwards. A use is paid from the booster's stored count, or in diamonds once that
 * count is 0. Several tests leave or quit halfway through an action, since its outcome and its
 * payment must then still agree. The tutorial tests set the stored level and the pending flag
 * themselves, so that a booster is introduced without earning a record first.
 */
using Chainfold.Game.Boosters;

namespace Chainfold.Game.Tests.Boosters;

public sealed class BoosterTests
{
    /// <summary>
    /// With a count of 2 one is used and the 500 diamonds stay. With none left the prices show: 100
    /// for the hammer, 150 for the magnet and 120 for the swap.
    /// </summary>
    [Theory]
    [InlineData("Hammer", 2, 1, "500")]
    [InlineData("Hammer", 0, 0, "400")]
    [InlineData("Magnet", 2, 1, "500")]
    [InlineData("Magnet", 0, 0, "350")]
    [InlineData("Swap", 2, 1, "500")]
    [InlineData("Swap", 0, 0, "380")]
    public void A_booster_acts_on_the_board_and_is_paid_from_its_count_or_else_in_diamonds(string booster, int held, int left, string diamonds)
    {
        using var player = Player.AtBoard(new Profile { Diamonds = 500, Tiles = new() { [2] = 8, [5] = 8, [45] = 8, [47] = 2 }, Prefs = { [$"{booster}Count"] = held } });
        // Kept before the action, because the hammer makes this tile fall from cell 39 into cell
        // 45.
        var above = player.TileAt(39);
        player.Choose(booster);
        player.SavePicture($"{booster}-0");
        player.Tap(player.Cells[45]);
        // The swap needs a second tile; the others act on the first tap.
        if (booster == "Swap")
        {
            player.Tap(player.Cells[47]);
        }

        foreach (int moment in new[] { 1, 2, 3 })
        {
            player.Wait(0.21f);
            player.SavePicture($"{booster}-{moment}");
            Assert.False(player.BoardTakesInput);
        }

        player.Wait(2);
        // The hammer lets the tile above drop in, the magnet pulls the three 8s together into 32
        // (24 rounded up to a power of two), and the swap brings the 2 over from cell 47.
        Assert.Equal(booster switch { "Hammer" => above.tileValue, "Magnet" => 32, _ => 2 }, player.Board[45]);
        Assert.Equal((left, diamonds, 1), (Prefs.GetInt($"{booster}Count"), player.Stats.Diamonds, Prefs.GetInt($"{booster}Used")));
        Assert.True(player.BoardIsSettled && player.BoardTakesInput && player.CanTap(booster) && !Boosters_Manager.IsAnyArmed);
    }

    /// <summary>
    /// A refused hammer stays armed for another try, while a refused magnet disarms itself.
    /// </summary>
    [Theory]
    [InlineData("Hammer", "<sprite=0>Can't be <#D73030> Destroyed", true)]
    [InlineData("Magnet", "No merge available", false)]
    public void A_refused_tile_says_why_and_costs_nothing(string booster, string message, bool staysArmed)
    {
        using var player = Player.AtBoard(new Profile { Tiles = Profile.From(18, 256) });
        player.Tap(booster);
        player.Tap(player.Cells[18]);
        player.Wait(0.5f);
        player.SavePicture($"{booster}-refused");
        Assert.True(player.Sees(message));
        player.Wait(2);
        // No count key may appear at all, since even writing an unchanged count would mean that
        // the payment had run.
        Assert.Equal((256, staysArmed, false), ((int)player.Board[18], Boosters_Manager.IsAnyArmed, Prefs.HasKey($"{booster}Count")));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_long_press_is_a_tap_for_the_mouse_but_not_for_a_finger(bool isMouse, bool isPicked)
    {
        using var player = Player.AtBoard();
        player.Tap("Swap");
        player.Press(player.PointOf(9), isMouse);
        player.Wait(0.5f);
        player.Release(player.PointOf(9), isMouse);
        // A picked tile is raised from sorting order 100 to 101, which is how the test sees
        // whether the press counted.
        Assert.Equal(isPicked ? 101 : 100, player.TileAt(9).SortingOrder);

        player.Tap("Cancel");
        Assert.True(player.TileAt(9).SortingOrder == 100 && !Boosters_Manager.IsAnyArmed && player.CanTap("Hammer"));
    }

    [Fact]
    public void One_hammer_cannot_be_armed_twice_and_is_paid_even_if_the_player_leaves()
    {
        using var player = Player.AtBoard(new Profile { Diamonds = 0, Prefs = { ["HammerCount"] = 1 } });
        player.Tap("Hammer");
        player.Tap(player.Cells[9]);
        player.Wait(1.3f);
        // The count is spent with the first save of the use, which its counter takes at once.
        player.Tap("Hammer");
        Assert.False(Boosters_Manager.IsAnyArmed);
        player.LeaveForMenu();
        // The default of -1 separates a count that was spent and saved as 0 from one that is
        // missing.
        Assert.Equal(0, Prefs.GetInt("HammerCount", -1));
    }

    [Theory]
    [InlineData("Hammer", 0.3f)]
    [InlineData("Magnet", 0.2f)]
    [InlineData("Magnet", 0.6f)]
    [InlineData("Magnet", 1f)]
    public void Leaving_during_an_action_pays_once_and_comes_back_to_a_settled_board(string booster, float seconds)
    {
        using var player = Player.AtBoard();
        player.Tap(booster);
        player.Tap(player.Cells[20]);
        player.Wait(seconds);
        player.LeaveForMenu();
        player.Play();
        Assert.True(player.BoardIsSettled && player.BoardTakesInput && player.CanTap(booster) && !Boosters_Manager.IsAnyArmed);
        // A second payment would bring the count below 1.
        Assert.Equal(1, Prefs.GetInt($"{booster}Count"));
    }

    [Theory]
    [InlineData("Hammer", false)]
    [InlineData("Magnet", true)]
    public void Quitting_in_the_middle_of_an_action_saves_its_outcome_and_its_price(string booster, bool isMerged)
    {
        // The player owns exactly the price, 100 or 150, so both cases must end at 0 diamonds. The
        // record of 1024 keeps the merged 512 from setting a new one.
        using var player = Player.AtBoard(new Profile { Record = 1024, Diamonds = isMerged ? 150 : 100, Tiles = new() { [3] = 256, [45] = 256 }, Prefs = { [$"{booster}Count"] = 0 } });
        player.Tap(booster);
        player.Tap(player.Cells[45]);
        player.Wait(0.6f);
        player.Reopen();
        player.Play();
        // The hammer removes the 256 in cell 45 and leaves the one in cell 3; the magnet uses up
        // both to make 512.
        Assert.Equal(("0", isMerged, isMerged ? 0 : 1), (player.Stats.Diamonds, player.Board[45] == 512, player.Board.Count(value => value == 256)));
    }

    [Fact]
    public void A_player_who_cannot_pay_is_offered_an_advertisement_or_when_offline_the_shop()
    {
        // One diamond short of the swap's price of 120, with none held.
        using var player = Player.AtBoard(new Profile { Diamonds = 119, Tiles = Profile.From(0, 2, 2), Prefs = { ["SwapCount"] = 0 } });
        player.Platform.IsNetworkReachable = false;
        // With a count of 0 the button shows its price, so it is found by that text.
        player.Choose("<sprite=0> 120");
        Assert.True(player.CanTap("Open shop") && !player.CanTap("Free booster"));

        player.Platform.IsNetworkReachable = true;
        player.Choose("Swap");
        player.SavePicture("booster-pop-up");
        player.Tap("Free booster");
        player.WatchAd();
        // The reward raises the count to 1, and the button stops showing a price.
        Assert.Equal((1, false), (Prefs.GetInt("SwapCount"), player.Sees("<sprite=0> 120")));
    }

    [Theory]
    [InlineData(0, "Hammer", "Use Hammer to break the Tile.", 2)]
    [InlineData(1, "Magnet", "Use Magnet to Merge Tiles.", 1)]
    [InlineData(2, "Swap", "Use Swap to Switch Tiles.", 1)]
    public void A_merge_after_a_record_introduces_the_next_booster(int level, string booster, string instruction, int left)
    {
        using var player = Player.AtBoard(new Profile { Tiles = Profile.From(0, 2, 2), Prefs = { ["m_BoosterTutorial_Level"] = level } });
        player.Tap(booster);
        player.Wait(0.4f);
        player.SavePicture($"{booster}-locked");
        Assert.False(Boosters_Manager.IsAnyArmed);

        // Only now does a merge start the introduction; before this the same button did not arm
        // the booster.
        player.Stats.IsBoosterTutorial_Pending = true;
        player.Drag(0, 1);
        player.Wait(0.6f);
        player.SavePicture($"{booster}-tutorial");
        Assert.True(player.Sees(instruction) && !player.BoardTakesInput);
        player.Tap(booster);

        // The merge ends meanwhile, and must not switch the other buttons back on.
        player.Wait(1);
        Assert.Empty(player.ReachableButtons());
        player.Tap(player.Cells[20]);
        // The swap needs this second tile. For the hammer and the magnet it is an extra tap that
        // must change nothing.
        player.Tap(player.Cells[21]);
        player.Wait(3);
        // The default of 2 applies when no count was written, and the diamonds must stay at 100
        // because a tutorial use costs none.
        Assert.Equal((level + 1, left, "100", true), (Prefs.GetInt("m_BoosterTutorial_Level"), Prefs.GetInt($"{booster}Count", 2), player.Stats.Diamonds, player.CanTap("Pause")));
    }

    [Fact]
    public void The_tutorial_s_magnet_lets_go_when_no_tile_has_an_equal()
    {
        // Cell 0 holds 2, cell 1 holds 4, cell 2 holds 8 and so on, so no two tiles in play are
        // equal and the magnet has nothing to merge.
        var tiles = Enumerable.Range(0, Player.CellsInPlay).ToDictionary(cell => cell, cell => BigInteger.One << (cell + 1));
        // The flag is set before the board opens, so the tutorial starts without a merge, and the
        // record of 2 to the power of 60 stands above the tiles.
        using var player = Player.AtBoard(new Profile { Record = BigInteger.One << 60, Tiles = tiles, Prefs = { ["m_BoosterTutorial_Level"] = 1 }, Stats = stats => stats.IsBoosterTutorial_Pending = true });
        player.Tap("Magnet");
        Assert.True(Boosters_Manager.magnet_BoosterMode);
        player.Wait(1.5f);
        Assert.True(!Boosters_Manager.IsAnyArmed && player.CanTap("Pause") && !Prefs.HasKey("MagnetCount"));
    }
}
