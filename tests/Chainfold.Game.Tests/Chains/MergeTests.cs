/*
 * Draws chains across the board and checks which tiles they accept, what they merge into and what
 * they pay. Link leaves the finger down, so a test can look at the open chain, while Drag and
 * Merge carry it through to the release. Other tests interrupt a chain, hold the board's input, or
 * swipe within a single frame. The tiles are laid out so that a wrongly linked or missed tile
 * changes the score or the chain's length.
 */
using Chainfold.Game.Board;
using Chainfold.Game.Boosters;
using Chainfold.Game.Chains;
using Chainfold.Game.Hints;

namespace Chainfold.Game.Tests.Chains;

public sealed class MergeTests
{
    /// <summary>
    /// Looked up on every read, so it belongs to the scene of the player now running.
    /// </summary>
    private static Logic_TileTouchControls Chain => Driver.Find<Logic_TileTouchControls>();

    /// <summary>
    /// The sum is rounded up to a power of two: 8 + 8 + 8 = 24 gives 32. The score is 3 for each
    /// tile, so six tiles pay 18. Of these chains, those of five and six tiles are praised, and the
    /// one of six also earns 5 diamonds.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 2 }, 4, "6", "100", false)]
    [InlineData(new[] { 8, 8, 8 }, 32, "9", "100", false)]
    [InlineData(new[] { 2, 2, 4, 8, 8 }, 32, "15", "100", true)]
    [InlineData(new[] { 4, 4, 8, 16, 32, 64 }, 128, "18", "105", true)]
    public void A_chain_merges_into_its_last_tile_and_pays(int[] values, int merged, string score, string diamonds, bool isPraised)
    {
        using var player = Player.AtBoard(new Profile { Tiles = Profile.From(18, [.. values.Select(value => (BigInteger)value)]) });
        int[] cells = [.. Enumerable.Range(18, values.Length)];
        // Cell 12 lies above the chain's first cell, which the merge empties; the very same tile
        // must then be found in cell 18.
        var above = player.TileAt(12);
        player.Link(cells);
        player.Wait(0.3f);
        Assert.Equal(merged.ToText(), Driver.Find<RealTimeScore>().scoreText.Text);
        player.SavePicture($"chain-{values.Length}");

        player.Release(player.PointOf(cells[^1]));
        foreach (int moment in new[] { 1, 2, 3, 4 })
        {
            player.Wait(0.19f);
            player.SavePicture($"merge-{values.Length}-{moment}");
        }

        Assert.Equal(isPraised, Driver.Find<AffirmationHandler>().affirmationObj.IsActive);
        player.Wait(1);
        Assert.Equal((merged, score, diamonds), ((int)player.Board[cells[^1]], player.Stats.Score, player.Stats.Diamonds));
        Assert.Same(above, player.TileAt(18));
        Assert.True(player.BoardIsSettled && player.Sees(score) && player.Sees(diamonds) && player.CanTap("Pause"));
        Assert.Equal(["Note 1", "TileMerge"], [player.Sounds.First(sound => sound.StartsWith("Note")), player.Sounds.First(sound => sound.StartsWith("Tile"))]);
    }

    /// <summary>
    /// The second tile must equal the first, and later ones must equal or double the one before. So
    /// 2, 4 stops at one tile, and 4, 4 refuses both 2 and 16. In 4, 8, 4 the last tile is no
    /// neighbour of the first and adds no second mistake.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 4 }, 1)]
    [InlineData(new[] { 4, 4, 2 }, 2)]
    [InlineData(new[] { 4, 4, 16 }, 2)]
    [InlineData(new[] { 4, 8, 4 }, 1)]
    public void A_wrong_tile_is_refused_and_counted_once(int[] values, int linked)
    {
        using var player = Player.AtBoard(new Profile { Tiles = Profile.From(0, [.. values.Select(value => (BigInteger)value)]) });
        player.Link([.. Enumerable.Range(0, values.Length)]);
        Assert.Equal((linked, 1), (Chain.logicList.Count, Chain.IncorrectTileMergeTry.GetValue()));
    }

    [Fact]
    public void A_diagonal_misses_the_tiles_beside_it_and_stepping_back_shortens_the_chain()
    {
        // Cells 1 and 6 touch the diagonal from 0 to 7 and hold a matching 2, so a careless hit
        // test would link them too.
        using var player = Player.AtBoard(new Profile { Tiles = new() { [0] = 2, [1] = 2, [6] = 2, [7] = 2, [14] = 4 } });
        player.Link(0, 7, 14);
        Assert.Equal([player.TileAt(0), player.TileAt(7), player.TileAt(14)], Chain.logicList);
        Assert.True(player.TileAt(7).BRLine.IsActive);

        player.Move(player.PointOf(7));
        // Going back to cell 7 drops the 4 from cell 14, which leaves 2 + 2 = 4 and no line
        // leading on from cell 7.
        Assert.Equal((2, false, "4"), (Chain.logicList.Count, player.TileAt(7).BRLine.IsActive, Driver.Find<RealTimeScore>().scoreText.Text));
    }

    [Fact]
    public void A_swipe_round_a_corner_within_one_frame_misses_no_tile()
    {
        // The whole left column, cells 0 to 42, and then 43 and 44 along the bottom: ten tiles,
        // which pay 30 if none is missed.
        var tiles = Enumerable.Range(0, 8).Select(row => row * 6).Concat([43, 44]).ToDictionary(cell => cell, _ => new BigInteger(2));
        using var player = Player.AtBoard(new Profile { Tiles = tiles });
        // These go straight to the input without a step between them, so the corner at cell 42 is
        // known only from the queued positions.
        player.Runtime.Input.Press(player.PointOf(0), isMouse: true);
        player.Runtime.Input.Move(player.PointOf(42), isMouse: true);
        player.Runtime.Input.Release(player.PointOf(44), isMouse: true);
        player.Wait(2);
        Assert.Equal("30", player.Stats.Score);
    }

    [Theory]
    [InlineData("cancel")]
    [InlineData("focus")]
    [InlineData("overlay")]
    [InlineData("booster")]
    public void An_interrupted_chain_is_dropped_and_leaves_nothing_behind(string interruption)
    {
        using var player = Player.AtBoard(new Profile { Tiles = new() { [0] = 2, [1] = 2, [30] = 4, [31] = 4 } });
        var overlay = SceneObject.Create("Overlay").Hidden().Add(new TurnIsGridActive_On_Off()).Owner;
        player.Link(0, 1);
        if (interruption == "cancel")
        {
            player.Runtime.Input.CancelTouch();
        }

        if (interruption == "focus")
        {
            player.Runtime.SetFocus(false);
        }

        // Does nothing in the other cases, as the overlay starts hidden. Overlay and booster mode
        // last for one step, which must be enough to drop the chain.
        overlay.SetActive(interruption == "overlay");
        Boosters_Manager.swap_BoosterMode = interruption == "booster";
        player.Step();
        overlay.SetActive(false);
        Boosters_Manager.swap_BoosterMode = false;
        player.Release(player.PointOf(1));

        Assert.Equal(("0", null, false), (player.Stats.Score, Driver.Find<TouchControls_Input>().head, Driver.Find<TileLinkingHint_Scheduler>().IsTouching));
        Assert.False(player.TileAt(0).RLine.IsActive);
        Assert.True(interruption == "booster" || player.CanTap("Pause"));
        player.Merge(30, 31);
        // A score of 6 is the pay for these two tiles alone, so the dropped chain paid nothing and
        // did not join this one.
        Assert.Equal(("6", 8), (player.Stats.Score, (int)player.Board[31]));
    }

    [Fact]
    public void Input_stays_off_until_the_last_overlay_has_gone()
    {
        using var player = Player.AtBoard();
        var (first, second) = (SceneObject.Create("First").Add(new TurnIsGridActive_On_Off()), SceneObject.Create("Second").Add(new CanvasGroup()));
        // Two holds by different owners are open at once; the board must count both rather than
        // let the first to go switch input on.
        BoardInput.Hold(second);
        first.Owner.SetActive(false);
        Assert.False(player.BoardTakesInput);
        second.Owner.SetActive(false);
        Assert.True(player.BoardTakesInput);
    }

    /// <summary>
    /// A turn without a diagonal, as from 2 down to 8, is still a straight swipe. One diagonal step
    /// makes a chain complex, as from 0 to 7 or from 4 to 11, and with two, six and eight tiles the
    /// grade is 1, 2 and 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1 }, "singleLink", UserParsonaCategory.Noob)]
    [InlineData(new[] { 0, 1, 2, 8 }, "straightSwipe", UserParsonaCategory.Noob)]
    [InlineData(new[] { 0, 7 }, "complex_1", UserParsonaCategory.mediocre)]
    [InlineData(new[] { 0, 1, 2, 3, 4, 11 }, "complex_2", UserParsonaCategory.professional)]
    [InlineData(new[] { 0, 1, 2, 3, 4, 11, 17, 23 }, "complex_3", UserParsonaCategory.Legend)]
    public void Chains_are_classified_by_shape(int[] cells, string shape, UserParsonaCategory category)
    {
        using var player = Player.AtBoard(new Profile { Tiles = cells.ToDictionary(cell => cell, _ => new BigInteger(2)) });
        player.Drag(cells);
        Assert.Contains($"[info] {shape}", player.Console);
        Assert.Equal(category, Driver.Find<TileLinking_UserPersona>().userPersona_SO.category);
    }

    [Fact]
    public void A_balance_stops_at_its_limit()
    {
        // Six tiles pay 5 diamonds and 18 points. Both sums would pass 2147483647, the largest
        // int, and must stop there instead of wrapping to a negative number.
        using var player = Player.AtBoard(new Profile { Diamonds = int.MaxValue - 1, Tiles = Profile.From(0, 2, 2, 2, 2, 2, 2), Stats = stats => stats.Score = "2147483640" });
        player.Merge(0, 1, 2, 3, 4, 5);
        Assert.Equal(("2147483647", "2147483647"), (player.Stats.Diamonds, player.Stats.Score));
    }
}
