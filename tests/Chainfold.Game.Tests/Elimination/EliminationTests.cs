/*
 * Checks what follows when a merge beats the record: the crown moves, an elimination is marked as
 * pending, and the lowest tiles leave the board only if the set of spawned values changes. The
 * tests set up boards through profiles, then either invoke the elimination check directly or let
 * the start of a game run it.
 */
using Chainfold.Game.Board;
using Chainfold.Game.Elimination;
using Chainfold.Game.Records;

namespace Chainfold.Game.Tests.Elimination;

public sealed class EliminationTests
{
    [Theory]
    [InlineData(512, false)]
    [InlineData(1024, true)]
    public void A_record_takes_the_crown_and_eliminates_only_if_it_moves_the_spawn_set(int record, bool isEliminated)
    {
        // Cells 42 and 43 merge into twice the record, cell 46 keeps a tile of the old record that
        // must not wear the crown, and the 2 in cell 47 shows whether an elimination ran. From 512
        // the 2 stays; from 1024 it goes.
        using var player = Player.AtBoard(new Profile { Record = record, Tiles = new() { [42] = record, [43] = record, [46] = record, [47] = 2 } });
        player.Merge(42, 43);
        Assert.Equal(((2 * record).ToText(), true), (player.Stats.HighestScore, player.Stats.IsEliminationPending));
        Assert.Equal([player.TileAt(43)], player.Cells.Tiles().Where(tile => tile.crown.IsActive));

        // The record panel is put away by hand, so that the check runs without a tap on it.
        Driver.Find<HighestNumber_Manager>().HighestNumberPanel.SetActive(false);
        EliminationManager.EliminationCheck_Action!();
        player.Wait(1);
        Assert.Equal((isEliminated, isEliminated), (player.Sees("TILE ELIMINATION "), !player.Board.Contains(2)));
    }

    [Fact]
    public void An_elimination_pending_at_the_start_runs_during_the_reveal_and_leaves_a_whole_board()
    {
        var tiles = new[] { 0, 6, 20, 42, 47 }.ToDictionary(cell => cell, _ => new BigInteger(2));
        using var player = Player.AtMenu(new Profile { Record = 2048, SpawnSetRecord = 1024, Tiles = tiles, Stats = stats => stats.IsEliminationPending = true });
        player.PressPlay();
        // Five waits of half a second cover the first 2.5 seconds, with a picture of each stage.
        foreach (int moment in new[] { 1, 2, 3, 4, 5 })
        {
            player.Wait(0.5f);
            player.SavePicture($"elimination-{moment}");
        }

        Assert.Equal(["2", "128"], Driver.Find<EliminationPanelScript>().tileValues.Select(tile => tile.value.Text));
        Assert.True(player.Sees("NEW BLOCK ADDED") && !player.BoardTakesInput);
        player.Tap("Continue");
        Assert.True(player.BoardIsSettled && player.BoardTakesInput && !player.Board.Contains(2) && !EliminationManager.IsEliminationhappening);
    }

    [Fact]
    public void The_debug_removal_spares_the_placeholders()
    {
        using var player = Player.AtBoard();
        var placeholder = player.TileAt(48);
        BoardController.RemoveFromGrid_Debug_Action!(-48);
        player.Wait(1);
        // Compares references, so a placeholder that was removed and replaced by an equal one
        // would fail too.
        Assert.Same(placeholder, player.TileAt(48));
    }
}
