/*
 * Exercises the board as the player sees it: its reveal, leaving it during a merge, the refill
 * from above, its cost at rest and the choice of new tile values. Cells are numbered row by row
 * from the top left, six to a row, so adding 6 moves one row down. The refill tests empty part of
 * the left column and follow the new tiles frame by frame, one by pixels and the other by
 * positions and touches. The last two theories call the value rules directly, without a player.
 */
using Chainfold.Game.Board;
using Chainfold.Game.Chains;
using Chainfold.Game.Hints;

namespace Chainfold.Game.Tests.Board;

public sealed class BoardTests
{
    [Fact]
    public void Play_reveals_the_saved_board_from_the_top_left()
    {
        using var player = Player.AtMenu(new Profile { Tiles = Profile.From(42, 256) });
        player.SavePicture("menu");
        player.PressPlay();
        player.Wait(0.6f);
        player.SavePicture("reveal");
        Assert.Equal((true, false, false), (player.TileAt(0).Owner.IsActive, player.TileAt(47).Owner.IsActive, player.CanTap("Pause")));

        player.Wait(1.2f);
        Assert.True(player.BoardIsSettled && player.CanTap("Pause"));
        Assert.Equal([player.TileAt(42)], player.Cells.Tiles().Where(tile => tile.crown.IsActive));
        // Cell 48 lies just past the last visible row; its tile exists but stays inactive with a
        // negative value.
        Assert.Equal((-48, false), ((int)player.TileAt(48).tileValue, player.TileAt(48).Owner.IsActive));
        // The point (125, 408) from the canvas's top left becomes (-415, 552), as cell positions
        // count from the centre with y pointing up.
        Assert.Equal(new Vector2(125 - 540, 960 - 408), player.Cells[0].Position);
    }

    [Fact]
    public void A_merge_during_the_reveal_leaves_no_tile_hidden()
    {
        // Cells 6 and 12 are neighbours in the left column, in the second and third rows, so the
        // merge happens near the top while the reveal is still running.
        using var player = Player.AtMenu(new Profile { Tiles = new() { [6] = 2, [12] = 2 } });
        player.PressPlay();
        player.Wait(0.3f);
        player.Merge(12, 6);
        player.Wait(1);
        Assert.Equal(("6", true), (player.Stats.Score, player.BoardIsSettled));
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.3f)]
    [InlineData(0.45f)]
    public void Leaving_in_the_middle_of_a_merge_comes_back_to_a_settled_board_with_its_record(float seconds)
    {
        using var player = Player.AtBoard(new Profile { Tiles = Profile.From(42, 128, 128, 128, 128) });
        player.Drag(42, 43, 44, 45);
        player.Wait(seconds);
        player.LeaveForMenu();
        player.Play();

        Assert.True(player.BoardIsSettled);
        // Four tiles of 128 make 512. It must stand in the chain's last cell whether the player
        // left early or late in the merge.
        Assert.Equal(("512", "512", false), (player.Stats.HighestScore, player.TileAt(45).textLabel.Text, Driver.Find<Logic_TileTouchControls>().mergeState));
        // Coming back must neither lose a tile nor leave an extra one behind from the interrupted
        // merge.
        Assert.Equal(BoardController.CellCount, Stage.Objects.Count(found => found.Find<BoardTile>() is not null));
        // The merge empties cells 42 to 44, so the three left columns each drop by one and cells 0
        // to 2 receive new tiles.
        Assert.All(player.Board[..3], value => Assert.InRange(value, 2, 64));
    }

    // New tiles come into sight just inside the board's top edge, as from behind its frame: nothing of them shows above it,
    // nor in the band inside the edge where the frame's rounded corners turn over the outer columns.
    [Fact]
    public void New_tiles_show_nothing_above_the_board_as_they_slide_in()
    {
        using var player = Player.AtBoard(new Profile { Tiles = new() { [0] = 8, [6] = 8, [12] = 8, [18] = 8 } });
        // A hint would alter the picture by itself, and the comparison with the board at rest
        // would no longer speak for the refill alone.
        Driver.Find<TileLinkingHint_Scheduler>().IsEnabled = false;
        using var atRest = player.TakePicture();
        float top = BoardLayout.Center.Y - (BoardLayout.Size.Y / 2);
        float left = BoardLayout.Center.X - (BoardLayout.Size.X / 2), right = BoardLayout.Center.X + (BoardLayout.Size.X / 2);
        // Three areas are watched: a strip 40 units high above the whole board, and a band 8 units
        // high inside the top edge over each outer column.
        float outerColumn = BoardLayout.Pitch;
        (Vector2 From, Vector2 To)[] watched = [(new(left, top - 40), new(right, top)), (new(left, top), new(left + outerColumn, top + 8)), (new(right - outerColumn, top), new(right, top + 8))];
        player.Drag(0, 6, 12, 18);
        int[] changed = new int[watched.Length];
        for (int frame = 0; frame < 150; frame++)
        {
            player.Step();
            using var picture = player.TakePicture();
            // Pictures are saved every sixth frame for viewing, while the pixel comparison below
            // runs on all 150.
            if (frame % 6 == 0)
            {
                player.SavePicture($"refill-{frame:000}");
            }

            foreach (var (index, (from, to)) in watched.Index())
            {
                var (corner, far) = (PixelOf(from), PixelOf(to));
                for (int y = corner.Y; y < far.Y; y++)
                {
                    for (int x = corner.X; x < far.X; x++)
                    {
                        // Differences add up over all frames, so a pixel that changes in one frame
                        // only still fails the test.
                        changed[index] += picture.GetPixel(x, y) == atRest.GetPixel(x, y) ? 0 : 1;
                    }
                }
            }
        }

        Assert.Equal([0, 0, 0], changed);
        Assert.True(player.BoardIsSettled);
        Assert.All(player.Board[..3], value => Assert.InRange(value, 2, 64));
    }

    // They come from above, all the way down to their cells, and cannot be touched before they are on the board. Once landed,
    // a tile of the top row swells past the frame's edge, as any tile there does when it merges.
    [Fact]
    public void New_tiles_slide_in_from_far_above_and_take_touches_only_once_on_the_board()
    {
        using var player = Player.AtBoard(new Profile { Tiles = new() { [0] = 8, [6] = 8, [12] = 8, [18] = 8 } });
        Driver.Find<TileLinkingHint_Scheduler>().IsEnabled = false;
        player.Drag(0, 6, 12, 18);
        player.WaitUntil(() => player.Cells[0].Tile() is not null, atMostSeconds: 1);
        var tile = player.TileAt(0);
        // Both values are in the cells' own coordinates, centred and with y up: the distance
        // between two rows, and the height of the frame's top edge.
        float row = player.Cells[0].Position.Y - player.Cells[6].Position.Y, frameTop = (Screen.CanvasSize.Y / 2) - BoardLayout.Center.Y + (BoardLayout.Size.Y / 2);
        // A new tile starts nine rows above its cell and already belongs to that cell while it is
        // still on its way.
        Assert.Equal(player.Cells[0].Position.Y + (9 * row), tile.Owner.Position.Y, tolerance: 0.01);

        var hits = new List<SceneObject>();
        var (heights, touchedAboveTheBoard, seenAboveTheBoard) = (new List<float>(), 0, 0);
        while (!player.BoardIsSettled)
        {
            player.Step();
            heights.Add(tile.Owner.Position.Y);
            // Touches are tried only while the tile's centre is above the frame yet still on the
            // screen, where a ray could reach it.
            if (tile.Owner.Position.Y > frameTop && tile.Owner.Position.Y < Screen.CanvasSize.Y / 2)
            {
                Raycaster.CastAll(Driver.ScreenPointOf(tile.Owner), hits);
                (touchedAboveTheBoard, seenAboveTheBoard) = (touchedAboveTheBoard + (hits.Contains(tile.Owner) ? 1 : 0), seenAboveTheBoard + 1);
            }
        }

        Assert.True(heights[0] > frameTop + row, $"The first frame shows the tile at {heights[0]}.");
        // Equal to its own descending order, so the tile never rises or bounces on the way down.
        Assert.Equal(heights.OrderDescending(), heights);
        Assert.Equal((player.Cells[0].Position.Y, 0), (heights[^1], touchedAboveTheBoard));
        // At least one frame must have been tested above the board, or the count of zero touches
        // would prove nothing.
        Assert.InRange(seenAboveTheBoard, 1, 10);
        Raycaster.CastAll(player.PointOf(0), hits);
        Assert.Contains(tile.Owner, hits);

        tile.tileAnimationController.Play_Merge();
        player.Wait(0.12f);
        // Single also requires that the rim is drawn exactly once at this moment of the swell.
        float rimTop = Raycaster.VisibleGraphics().Single(visible => visible.Graphic == tile.Rim).Bounds.Max.Y;
        Assert.InRange(rimTop, frameTop + 2, frameTop + 22);
    }

    // A point given in canvas units from the top left, in the picture's pixels.
    private static (int X, int Y) PixelOf(Vector2 canvasPoint)
    {
        // Moves the origin from the canvas's top left to its centre and turns y upwards, as the
        // camera expects.
        var screen = Camera.Main.WorldToScreen(new Vector2(canvasPoint.X - (Screen.CanvasSize.X / 2), (Screen.CanvasSize.Y / 2) - canvasPoint.Y));
        // Screen y grows upwards while picture rows grow downwards, so a screen y of 0 becomes the
        // last row.
        return ((int)screen.X, Screen.HeightInPixels - 1 - (int)screen.Y);
    }

    [Fact]
    public void A_screen_at_rest_allocates_nothing_and_draws_nothing()
    {
        using var player = Player.AtBoard(new Profile { Tiles = Profile.From(0, 2, 2) });
        Driver.Find<TileLinkingHint_Scheduler>().IsEnabled = false;
        player.Merge(0, 1);
        player.SavePicture("board");
        // Takes up whatever the merge and the saved picture left to draw, so the first measured
        // frame starts with nothing pending.
        player.Runtime.Renderer.Prepare();

        // The quietest stretch counts, since services look at their files and the network every few seconds.
        long fewestBytes = long.MaxValue;
        for (int stretch = 0; stretch < 10; stretch++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            bool hasChanged = false;
            for (int frame = 0; frame < 10; frame++)
            {
                // Steps of a millisecond keep all hundred frames within a tenth of a second of
                // game time.
                player.Runtime.Step(0.001f);
                hasChanged |= !player.Runtime.Renderer.Prepare().IsEmpty;
            }

            fewestBytes = Math.Min(fewestBytes, GC.GetAllocatedBytesForCurrentThread() - before);
            // Unlike allocation, drawing gets no allowance: a change in any stretch fails.
            Assert.False(hasChanged);
        }

        Assert.Equal(0, fewestBytes);
    }

    /// <summary>
    /// Each pair straddles a threshold: the lowest new tile rises to 4 at a record of 2048, to 8 at
    /// 16384, and is 16 at 65536.
    /// </summary>
    [Theory]
    [InlineData(2047, "2")]
    [InlineData(2048, "4")]
    [InlineData(16383, "4")]
    [InlineData(16384, "8")]
    [InlineData(32768, "8")]
    [InlineData(65536, "16")]
    public void The_spawn_set_moves_up_with_the_record(int record, string lowest) => Assert.Equal(lowest, ScriptUtils.DesiredTileSet(record)[0]);

    /// <summary>
    /// The weights add up to 10, 30, 60, 80, 90 and 100. A draw of 30 still belongs to entry 1,
    /// 30.5 passes to entry 2, and 100.1, beyond the total, falls to the last entry.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(30, 1)]
    [InlineData(30.5f, 2)]
    [InlineData(100.1f, 5)]
    public void A_draw_on_a_boundary_takes_the_earlier_entry(float draw, int index)
    {
        List<TileNumbers> entries = [.. new[] { 10, 20, 30, 20, 10, 10 }.Select(weight => new TileNumbers { probability = weight })];
        // Compared by reference, because several entries share a weight and an equal weight would
        // not show which one was chosen.
        Assert.Same(entries[index], TileValueFactory.EntryAt(entries, draw));
    }
}
