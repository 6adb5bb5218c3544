/*
 * Checks that a crash around a move or a booster leaves a game the player really had, never a
 * price paid for nothing or a gain for free. ProfileFor sets up a board with two 256s and just
 * enough to pay, Start makes the move without waiting for its end, and Holdings sums up the result
 * in one string. The tests then cut the session off at a chosen moment: by loss of focus and a
 * crash, or by stopping the disk after a number of file operations. The restarted game is compared
 * with the state before the move or after it.
 */
using System.Text.Json.Nodes;
using Chainfold.Game.Board;
using Chainfold.Game.Boosters;

namespace Chainfold.Game.Tests.Saving;

public sealed class MoveSavingTests
{
    // Two lone 256s, which no refill can bring, on a board whose other tiles have no equal neighbour.
    // A booster is paid from what is held, or else in diamonds.
    private static Profile ProfileFor(string move, int held = 0) => new()
    {
        Record = 1024,
        Diamonds = held > 0 ? 0 : Price(move),
        Tiles = move == "Merge" ? new() { [42] = 256, [43] = 256 } : new() { [3] = 256, [45] = 256 },
        Prefs = { [$"{move}Count"] = held },
    };

    /// <summary>
    /// ProfileFor hands out exactly this price when no booster is held, so a booster that was paid
    /// for leaves 0 diamonds and an unpaid one the whole sum. A merge costs nothing.
    /// </summary>
    private static int Price(string move) => move switch { "Hammer" => 100, "Magnet" => 150, "Swap" => 120, _ => 0 };

    /// <summary>What the player holds and has used, in the terms that tell the moments around a move apart. The swap puts a 256 on cell 47.</summary>
    private static string Holdings(Player player) =>
        $"{player.Stats.Diamonds} diamonds, score {player.Stats.Score}, {player.Board.Count(value => value == 256)}×256{(player.Board[47] == 256 ? " with one on 47" : "")}, {player.Board.Count(value => value == 512)}×512, {new[] { "Hammer", "Magnet", "Swap" }.Sum(booster => Prefs.GetInt($"{booster}Count"))} held, {new[] { "Hammer", "Magnet", "Swap" }.Sum(booster => Prefs.GetInt($"{booster}Used"))} used";

    /// <summary>
    /// Returns while the move may still be running; the caller chooses how long to wait. The swap
    /// needs two cells, 45 and 47, the other boosters only 45, which holds a 256.
    /// </summary>
    private static void Start(Player player, string move)
    {
        switch (move)
        {
            case "Merge":
                player.Drag(42, 43);
                break;
            case "Swap":
                player.Tap(move);
                player.Tap(player.Cells[45]);
                player.Tap(player.Cells[47]);
                break;
            default:
                player.Tap(move);
                player.Tap(player.Cells[45]);
                break;
        }
    }

    [Theory]
    [InlineData("Hammer", 0.3f, "0 diamonds, score 0, 1×256, 0×512, 0 held, 1 used")]
    [InlineData("Magnet", 0.05f, "0 diamonds, score 0, 0×256, 1×512, 0 held, 1 used")]
    [InlineData("Hammer", 1.5f, "0 diamonds, score 0, 1×256, 0×512, 0 held, 1 used")]
    [InlineData("Magnet", 0.5f, "0 diamonds, score 0, 0×256, 1×512, 0 held, 1 used")]
    [InlineData("Magnet", 1.5f, "0 diamonds, score 0, 0×256, 1×512, 0 held, 1 used")]
    [InlineData("Swap", 0.5f, "0 diamonds, score 0, 2×256 with one on 47, 0×512, 0 held, 1 used")]
    public void Losing_focus_during_a_booster_saves_the_board_it_will_leave_and_its_price(string booster, float seconds, string afterRestart)
    {
        using var player = Player.AtBoard(ProfileFor(booster));
        Start(player, booster);
        player.Wait(seconds);
        // Losing focus makes the game save in the middle of the booster. The save has to describe
        // the end, so with the magnet the two 256s count as one 512 even after 0.05 seconds.
        player.Runtime.SetFocus(false);
        player.Crash();

        player.Open();
        player.Play();
        Assert.Equal((afterRestart, 0), (Holdings(player), Prefs.GetInt($"{booster}Count")));
        // The board must come back at rest, with no tile left halfway through the booster.
        Assert.True(player.BoardIsSettled);
    }

    /// <summary>The tiles above one that the hammer takes are saved where their fall will put them; only the top one is new.</summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.3f)]
    public void Losing_focus_as_the_hammer_takes_a_tile_saves_the_column_above_it_fallen(float seconds)
    {
        using var player = Player.AtBoard(ProfileFor("Hammer"));
        var before = player.Board;
        Start(player, "Hammer");
        player.Wait(seconds);
        player.Runtime.SetFocus(false);
        player.Crash();

        player.Open();
        player.Play();
        // The board is six cells wide, so adding 6 goes one row down. The hammer takes the tile on
        // 45; the one on 39 must be saved on 45, the one on 33 on 39, and so on up to cell 3,
        // whose tile lands on 9.
        int[] column = [3, 9, 15, 21, 27, 33, 39];
        Assert.Equal(column.Select(cell => before[cell]), column.Select(cell => player.Board[cell + 6]));
    }

    /// <summary>The magnet takes three tiles out of the first column, two of them side by side: the tiles above, the one on cell 0
    /// among them, are saved fallen over gaps of one, two and three cells.</summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(1.5f)]
    public void Losing_focus_as_the_magnet_empties_cells_of_one_column_saves_the_column_fallen_over_every_gap(float seconds)
    {
        using var player = Player.AtBoard(new Profile { Record = 4096, Tiles = new() { [12] = 256, [18] = 256, [30] = 256, [47] = 256 } });
        var before = player.Board;
        player.Tap("Magnet");
        player.Tap(player.Cells[47]);
        player.Wait(seconds);
        player.Runtime.SetFocus(false);
        player.Crash();

        player.Open();
        player.Play();
        int[] cells = [18, 24, 30, 36, 42, 47];
        // The magnet takes 12, 18 and 30 out of the column 0, 6, 12 … 42. The tiles on 36 and 42
        // stay, 24 has one gap below it and falls to 30, and 0 and 6 have three and fall to 18 and
        // 24. Four 256s make the 1024 on cell 47.
        Assert.Equal([before[0], before[6], before[24], before[36], before[42], 1024], cells.Select(cell => player.Board[cell]));
    }

    [Fact]
    public void Losing_focus_as_a_shuffle_is_paid_for_saves_the_shuffled_board()
    {
        using var player = Player.AtBoard(new Profile { Record = 1 << 20, SpawnSetRecord = 256, Diamonds = 150 });
        var before = player.Board;
        player.Wait(9);
        player.Tap("Shuffle");
        // Focus goes right after the tap, with no wait between, so the save is taken at the moment
        // of paying.
        player.Runtime.SetFocus(false);
        player.Crash();

        player.Open();
        player.Play();
        // Both halves are needed: diamonds gone with the old board would be a price for nothing,
        // and a new board with the diamonds kept a free shuffle.
        Assert.Equal(("0", false), (player.Stats.Diamonds, before.SequenceEqual(player.Board)));
    }

    [Theory]
    [InlineData("Merge", 0, "0 diamonds, score 6, 0×256, 1×512, 0 held, 0 used")]
    [InlineData("Hammer", 0, "0 diamonds, score 0, 1×256, 0×512, 0 held, 1 used")]
    [InlineData("Hammer", 1, "0 diamonds, score 0, 1×256, 0×512, 0 held, 1 used")]
    [InlineData("Magnet", 0, "0 diamonds, score 0, 0×256, 1×512, 0 held, 1 used")]
    [InlineData("Magnet", 1, "0 diamonds, score 0, 0×256, 1×512, 0 held, 1 used")]
    [InlineData("Swap", 0, "0 diamonds, score 0, 2×256 with one on 47, 0×512, 0 held, 1 used")]
    [InlineData("Swap", 1, "0 diamonds, score 0, 2×256 with one on 47, 0×512, 0 held, 1 used")]
    public void A_save_stopped_at_any_file_operation_on_the_worker_leaves_a_game_the_player_had(string move, int held, string after)
    {
        // Each turn starts a new game and lets one more file operation through than the last, so
        // the save is cut at every point in its course. The loop ends with the first turn in which
        // the whole save gets through.
        for (int operations = 0; ; operations++)
        {
            // A player of this version has saved whole before.
            using var player = Player.AtBoard(ProfileFor(move, held));
            player.Runtime.SetFocus(false);
            player.Step();
            // The state that the save just made has put on the disk, and so the one that a move
            // cut short may fall back to.
            string before = Holdings(player);
            player.Files.ChangesLeft = operations;
            Start(player, move);
            player.Wait(4);
            // The allowance drops below zero once an operation beyond it is tried. Exactly zero
            // means that the save used it up and was complete.
            bool wasStopped = player.Files.ChangesLeft < 0;
            // The changes must come from another thread than the game's, so that a slow disk does
            // not hold up a frame.
            Assert.NotEqual(Environment.CurrentManagedThreadId, player.Files.LastChangeThreadId);
            player.Crash();

            // The limit is lifted before the restart, because opening the game may have to put
            // files back.
            player.Files.ChangesLeft = null;
            player.Open();
            player.Play();
            Assert.Empty(Directory.GetFiles(player.FolderPath, "*.damaged*"));
            // Either state is right for a save that was stopped, but no mixture, such as the
            // diamonds gone and the hammer not used.
            Assert.Contains(Holdings(player), new[] { before, after });
            if (!wasStopped)
            {
                // With nothing stopped, the older state is no longer good enough: the move itself
                // must have been kept.
                Assert.Equal(after, Holdings(player));
                return;
            }
        }
    }

    [Fact]
    public void Every_move_is_on_the_disk_once_it_has_settled_without_waiting_for_focus_loss()
    {
        using var player = Player.AtBoard(new Profile { Record = 1024, Tiles = new() { [42] = 256, [43] = 256, [44] = 512 } });
        player.Merge(42, 43);
        player.Wait(1.5f);
        // The 512 made on cell 43 by the first merge joins the one on 44, so the second move
        // builds on the first, and losing either would show.
        player.Merge(43, 44);
        player.Wait(1.5f);
        string settled = Holdings(player);
        player.Crash();

        player.Open();
        player.Play();
        // The score is checked by its number as well, since two equal strings would also come out
        // if neither merge had happened. Each merge adds 6.
        Assert.Equal((settled, "score 12"), (Holdings(player), $"score {player.Stats.Score}"));
    }

    [Fact]
    public void A_full_disk_costs_one_line_a_save_and_the_first_save_after_it_catches_up()
    {
        using var player = Player.AtBoard(new Profile { Record = 1024, Tiles = new() { [42] = 256, [43] = 256, [44] = 512 } });
        int savesBefore = player.Runtime.SavesHandedOver;
        // With no operation allowed, each write fails from here on, as on a full disk.
        player.Files.ChangesLeft = 0;
        player.Merge(42, 43);
        player.Wait(1.5f);
        int saves = player.Runtime.SavesHandedOver - savesBefore;
        // The number of saves must be above zero, or no saves and no error lines would count as
        // equal.
        Assert.Equal((true, saves), (saves > 0, player.Console.Count(line => line.StartsWith("[error] Could not write", StringComparison.Ordinal))));

        player.Files.ChangesLeft = null;
        // This move's save has to carry the one that was lost too: 256 + 256 gives 512, then 512 +
        // 512 gives 1024, with 6 points for each merge.
        player.Merge(43, 44);
        player.Wait(1.5f);
        player.Crash();
        player.Open();
        player.Play();
        Assert.Equal(("12", 1), (player.Stats.Score, player.Board.Count(value => value == 1024)));
    }

    [Fact]
    public void Putting_back_a_save_cut_short_leaves_one_whole_save_wherever_it_is_stopped()
    {
        // The save of the frame that strikes a tile with a hammer paid in diamonds, cut short before its preferences.
        using var player = Player.AtBoard(ProfileFor("Hammer"));
        string before = Holdings(player);
        Start(player, "Hammer");
        player.Crash();
        // Putting the backup in place of the preferences leaves files of two different saves side
        // by side: those of the hammer's strike, and the preferences from before it.
        File.Copy(player.PathOf("prefs.json.bak"), player.PathOf("prefs.json"), overwrite: true);

        // Putting the save back is itself stopped after 0, 1, 2 … operations, until it runs to its
        // end. Each turn works on a new copy of the folder, as the turn before has altered its
        // own.
        for (int operations = 0; ; operations++)
        {
            using var restarted = new Player();
            foreach (string file in Directory.GetFiles(player.FolderPath))
            {
                File.Copy(file, restarted.PathOf(Path.GetFileName(file)));
            }

            bool wasStopped = restarted.OpenStoppedAfter(operations);
            // A second start, with no limit, must finish what the first one left undone.
            restarted.Open();
            restarted.Play();
            // The strike's save lacks its preferences, so the whole save before it counts: the
            // price is still in hand and both 256s are on the board.
            Assert.Equal(before, Holdings(restarted));
            if (!wasStopped)
            {
                return;
            }
        }
    }

    [Fact]
    public void Quitting_waits_until_the_last_move_is_on_the_disk()
    {
        using var player = Player.AtBoard(new Profile { Record = 1024, Tiles = Profile.From(42, 256, 256) });
        player.Drag(42, 43);
        // The merge is still under way when the game quits, so its save cannot have been made at
        // rest.
        player.Wait(0.15f);
        var heldQuitSave = player.Files.HoldWritesFrom("yourData0.json", () => true);
        player.Runtime.Quit();
        // Quit has to block until the held write is done; if it only handed the save over, the
        // write could still be pending here.
        Assert.True(heldQuitSave.IsCompleted);
        // The file must hold the merge's outcome on cell 43, not the two 256s that were still
        // moving together.
        Assert.Equal("512", JsonNode.Parse(File.ReadAllText(player.PathOf("yourData1.json")))!["initialGridState"]![43]!["tileValue"]!.ToString());
    }
}
