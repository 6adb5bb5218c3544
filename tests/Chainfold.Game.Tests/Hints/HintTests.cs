/*
 * Checks the help given to an idle or stuck player: the hint on a pair, the no-merge panel and the
 * shuffle. The tests plant tiles in a profile, let time pass and read the board or the animators'
 * states. Shuffles are started through the static Shuffle_Action, so a board must be up first.
 */
using Chainfold.Game.Board;
using Chainfold.Game.Hints;

namespace Chainfold.Game.Tests.Hints;

public sealed class HintTests
{
    [Theory]
    [InlineData(2048)]
    [InlineData(2)]
    public void The_highest_pair_is_hinted_after_ten_idle_seconds_whatever_the_record(int record)
    {
        using var player = Player.AtMenu(new Profile { Record = record, Tiles = new() { [0] = 4, [1] = 4, [20] = 8, [27] = 8 } });
        player.PressPlay();
        // Nothing shows at 9.9 s, and at 10.3 s the two 8s are hinted rather than the 4s. The hint
        // is gone at 14.3 s and back at 15.3 s.
        player.Wait(9.9f);
        Assert.Empty(Hinted(player));
        player.Wait(0.4f);
        Assert.Equal([20, 27], Hinted(player));
        player.SavePicture("hint");
        player.Wait(4);
        Assert.Empty(Hinted(player));
        player.Wait(1);
        Assert.Equal([20, 27], Hinted(player));
    }

    [Fact]
    public void A_board_without_a_pair_opens_the_no_merge_panel()
    {
        using var player = Player.AtBoard();
        player.Wait(9);
        Assert.True(Driver.Find<HintTilesSpotter>().NoMergeAvailable_Obj.IsActive);
    }

    [Theory]
    [InlineData(new[] { 10, 40 })]
    [InlineData(new[] { 27, 40 })]
    [InlineData(new[] { 3, 26, 47 })]
    public void The_shuffle_gathers_the_lowest_equal_tiles_in_the_middle(int[] cells)
    {
        // The lone 2 in cell 0 is lower than the 8s but has no equal, so it must not be the value
        // gathered.
        using var player = Player.AtBoard(new Profile { Tiles = new(cells.ToDictionary(cell => cell, _ => new BigInteger(8))) { [0] = 2 } });
        var before = player.Board;
        Randomization.Shuffle_Action!();
        player.Wait(0.8f);
        player.SavePicture("shuffle");
        Assert.False(player.BoardTakesInput);
        player.Wait(1.7f);

        Assert.True(player.BoardIsSettled && player.BoardTakesInput);
        Assert.All(player.Board[26..(26 + cells.Length)], value => Assert.Equal(8, value));
        // Equal sorted values mean that the shuffle only moved tiles and changed none.
        Assert.Equal(before.Order(), player.Board.Order());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_shuffle_leaves_a_pair_when_all_tiles_differ_and_when_all_are_equal(bool allDiffer)
    {
        // When all differ, cell 0 holds 8, cell 1 holds 16 and so on, so no move of tiles could
        // make a pair. The 2s expected below are therefore new values.
        var tiles = Enumerable.Range(0, Player.CellsInPlay).ToDictionary(cell => cell, cell => BigInteger.One << (allDiffer ? cell + 3 : 3));
        using var player = Player.AtBoard(new Profile { Record = BigInteger.One << 60, SpawnSetRecord = 256, Tiles = tiles });
        Randomization.Shuffle_Action!();
        player.Wait(2.5f);
        Assert.True(player.BoardIsSettled);
        Assert.All(player.Board[26..28], value => Assert.Equal(allDiffer ? 2 : 8, value));
    }

    [Fact]
    public void Leaving_during_a_shuffle_leaves_no_flag_set()
    {
        using var player = Player.AtBoard();
        Randomization.Shuffle_Action!();
        // Half a second is well inside the shuffle, which still holds input off at 0.8 s. The flag
        // is static, so it would outlive the scene if leaving did not clear it.
        player.Wait(0.5f);
        player.LeaveForMenu();
        player.Play();
        Assert.True(player.BoardIsSettled && player.BoardTakesInput && !Randomization.IsRandomizing);
    }

    private static IEnumerable<int> Hinted(Player player) =>
        Enumerable.Range(0, Player.CellsInPlay).Where(cell => player.TileAt(cell).tileAnimationController.animator!.StateName == "TileHint");
}
