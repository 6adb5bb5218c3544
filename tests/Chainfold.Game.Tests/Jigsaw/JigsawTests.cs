/*
 * Checks the jigsaw gallery and its boards, from stored preferences to the pixels on the cards.
 * Most tests start in OpenGallery with chosen preferences, choose a picture by title, turn the
 * waiting cards with TurnCards and compare the board, the stored text and the gallery. What a card
 * shows is read from a screenshot by OpenCellsOnCard, and what the board holds by PlacedOnBoard,
 * so the two can be compared cell by cell. The board and the gallery are looked up afresh at each
 * use, so the right screen must be open.
 */
using Chainfold.Game.Jigsaw;
using Chainfold.Game.Tests.Menus;
using Chainfold.Game.Widgets;
using SkiaSharp;

namespace Chainfold.Game.Tests.Jigsaw;

public sealed class JigsawTests
{
    private static TileController Board => Driver.Find<TileController>();

    private static IEnumerable<PuzzleState> CardStates => Driver.Find<PuzzleSelection>().puzzles.Select(card => card.Get<Puzzle>().puzzleState);

    [Fact]
    public void All_four_puzzles_can_be_finished_and_viewed_and_two_earn_their_theme()
    {
        // The first puzzle opens with 8 of 16 pieces placed and needs 8 more, the next three open
        // with 4 and need 12 each: 8 + 3 × 12 = 44, which leaves none over at the end.
        using var player = OpenGallery(new() { ["NoOfClues"] = 44 });
        player.SavePicture("gallery-first");
        foreach (var (index, (title, _)) in Art.Pictures.All.Take(4).Index())
        {
            Assert.True(player.Sees(index == 0 ? "8/16" : "4/16"));
            player.Choose(title);
            player.SavePicture($"jigsaw-{index}");
            TurnCards(player);
            player.Wait(2.2f);
            player.SavePicture($"jigsaw-done-{index}");
            player.Wait(2);
            player.Choose("Continue");
            // Theme 4 comes with the second finished puzzle, so it is missing at index 0 and
            // present from index 1 on.
            Assert.Equal((index + 1, index >= 1), (CardStates.Count(state => state == PuzzleState.Complete), player.Stats.unlockedThemes.Contains(4)));

            // A card that has just been finished shows its picture; it must not be taken for the puzzle in progress.
            player.Choose(title);
            player.Choose("Continue");
        }

        player.SavePicture("gallery-last");
        // The fifth card stays at 0, locked, even when the four puzzles before it are finished.
        Assert.Equal(("""{"puzzleStateListWrapper":[2,2,2,2,0]}""", 1, 0), (Prefs.GetString("PuzzleState"), Prefs.GetInt("AllPuzzleCompleted"), Prefs.GetInt("NoOfClues")));
    }

    [Fact]
    public void A_free_piece_lands_and_the_board_survives_a_restart()
    {
        using var player = OpenGallery([]);
        player.Choose("Sunset Harbour");

        // No card is there for the first-time pointer, so the buttons must be.
        Assert.True(player.CanTap("Back"));
        player.Tap("Free piece");
        player.WatchAd();
        player.Wait(0.6f);
        TurnCards(player);
        player.Wait(1.2f);
        player.SavePicture("jigsaw-way-back");
        // The states are copied into a list because the board is left and the game reopened before
        // they are compared.
        var states = Board.tilesState.ToList();
        player.Choose("Back");
        Assert.True(player.Sees("9/16"));

        player.Reopen();
        player.Choose("Gallery");
        player.Choose("Sunset Harbour");
        Assert.Equal(states, Board.tilesState);
        // Sixteen numbers, one and then fifteen more, each 0 or 2: the turned card must be stored
        // as placed, with no state in between.
        Assert.Matches("""^\{"enumList":\[[02](,[02]){15}\]\}$""", Prefs.GetString("PuzzleData"));
    }

    // The card of the puzzle in progress leaves open the cells whose pieces are placed, and no others.
    [Fact]
    public void The_card_in_progress_shows_the_pieces_placed_on_its_board()
    {
        using var player = OpenGallery([]);
        player.Wait(2);
        player.SavePicture("gallery-card-8");
        Assert.Equal(8, OpenCellsOnCard(player, 0).Count);

        player.Choose("Sunset Harbour");
        player.Tap("Free piece");
        player.WatchAd();
        player.Wait(0.6f);
        TurnCards(player);
        player.Wait(1.2f);
        // Read before going back, while the board can still be found.
        int[] placed = PlacedOnBoard();
        player.Choose("Back");
        player.SavePicture("gallery-card-9");
        Assert.True(player.Sees("9/16"));
        Assert.Equal(placed, OpenCellsOnCard(player, 0));
    }

    // A card whose board is not laid yet, or unusable, shows the cells and the count that the board then opens with, and keeps them.
    [Theory]
    [InlineData("first visit", 8)]
    [InlineData("first visit, the game reopened before the board", 8)]
    [InlineData("after a finished puzzle", 4)]
    [InlineData("after a finished puzzle, the game reopened before the board", 4)]
    [InlineData("with an unusable stored board", 0)]
    public void A_new_board_opens_with_the_pieces_that_its_card_showed(string when, int pieces)
    {
        // The wording of the case steers the test: its beginning, one word in it and its end each
        // switch on a part of the setup.
        bool isAfterPuzzle = when.StartsWith("after", StringComparison.Ordinal);
        // The unusable board is cut-off JSON with a stored count of 9; the card must show 0 pieces
        // and not trust that count. After a finished puzzle, 8 waiting pieces complete the first
        // board's 8, so the next card is the one looked at.
        Dictionary<string, object> prefs = when.Contains("unusable", StringComparison.Ordinal)
            ? new() { ["PuzzleData"] = "{", ["NewLevel"] = 2, ["CompletedTiles"] = 9 }
            : new() { ["NoOfClues"] = isAfterPuzzle ? 8 : 0 };
        using var player = OpenGallery(prefs);
        int card = 0;
        if (isAfterPuzzle)
        {
            player.Choose(Art.Pictures.All[0].Title);
            TurnCards(player);
            player.Wait(4.2f);
            player.Choose("Continue");
            card = 1;
        }

        player.Wait(1);
        player.SavePicture($"gallery-new-card-{card}");
        // Taken before the board is first opened, so the card cannot have copied its cells from a
        // laid board.
        var shown = OpenCellsOnCard(player, card);
        Assert.Equal(pieces, shown.Count);
        Assert.True(player.Sees($"{pieces}/16"), $"The card does not count {pieces} pieces.");
        if (when.EndsWith("reopened before the board", StringComparison.Ordinal))
        {
            player.Reopen();
            player.Choose("Gallery");
            Assert.Equal(shown, OpenCellsOnCard(player, card));
        }

        player.Choose(Art.Pictures.All[card].Title);
        player.SavePicture($"jigsaw-new-board-{card}");
        Assert.Equal(shown, PlacedOnBoard());
        player.Choose("Back");
        Assert.Equal(shown, OpenCellsOnCard(player, card));
    }

    // Where covered cells meet, at an edge or a corner of four, no speck of the picture shows through.
    [Fact]
    public void The_veil_is_solid_where_covered_cells_meet()
    {
        // With four cells to a side, these leave covered neighbours both across and down, and two
        // corners where four covered cells meet: row 3, columns 1 and 2.
        int[] placed = [0, 5, 6, 15];
        string board = $$"""{"enumList":[{{string.Join(',', Enumerable.Range(0, TileController.CellCount).Select(cell => placed.Contains(cell) ? 2 : 0))}}]}""";
        using var player = OpenGallery(new() { ["PuzzleData"] = board, ["NewLevel"] = 2, ["CompletedTiles"] = placed.Length });
        player.Wait(1);
        player.SavePicture("gallery-veil");
        Assert.Equal(placed, OpenCellsOnCard(player, 0));

        // A cell outside the grid is not covered, so the last row and column give no seam past the
        // edge. Without the range check, row 0, column 4 would be taken for cell 4, the start of
        // row 1.
        bool IsCovered(int row, int column) => row is >= 0 and < TileController.CellsPerSide && column is >= 0 and < TileController.CellsPerSide
            && !placed.Contains((row * TileController.CellsPerSide) + column);
        List<(float Row, float Column)> seams = [];
        for (int row = 0; row < TileController.CellsPerSide; row++)
        {
            for (int column = 0; column < TileController.CellsPerSide; column++)
            {
                if (IsCovered(row, column) && IsCovered(row, column + 1))
                {
                    // The middle of the shared edge, in cells from the top left: cells 1 and 2
                    // meet at row 0.5, column 2.
                    seams.Add((row + 0.5f, column + 1));
                }

                if (IsCovered(row, column) && IsCovered(row + 1, column))
                {
                    seams.Add((row + 1, column + 0.5f));
                }

                // A corner is tested only when its four cells are covered, as an open one may
                // rightly show the picture there.
                if (IsCovered(row, column) && IsCovered(row, column + 1) && IsCovered(row + 1, column) && IsCovered(row + 1, column + 1))
                {
                    seams.Add((row + 1, column + 1));
                }
            }
        }

        using var picture = player.TakePicture();
        Assert.DoesNotContain(seams, seam => !IsVeil(PixelOnCard(player, picture, 0, seam.Row, seam.Column)));
    }

    // The cells of a card's picture that show the picture rather than the veil.
    private static List<int> OpenCellsOnCard(Player player, int card)
    {
        // One pixel in the middle of each cell decides, cell 6 being read at row 1.5, column 2.5.
        // A picture as dark or light as the veil at that point would count as covered.
        using var picture = player.TakePicture();
        return [.. Enumerable.Range(0, TileController.CellCount).Where(cell =>
        {
            var (row, column) = Math.DivRem(cell, TileController.CellsPerSide);
            return !IsVeil(PixelOnCard(player, picture, card, row + 0.5f, column + 0.5f));
        })];
    }

    /// <summary>
    /// The indexes come out in ascending order, as from OpenCellsOnCard, so the two lists can be
    /// compared directly.
    /// </summary>
    private static int[] PlacedOnBoard() => [.. Board.tilesState.Index().Where(cell => cell.Item == TileState.mainPuzzle).Select(cell => cell.Index)];

    private static bool IsVeil(SKColor pixel)
    {
        SKColor veil = Palette.Panel;
        // The three channel differences are added up, so a pixel may be off by 2 in each and still
        // pass as veil.
        return Math.Abs(pixel.Red - veil.Red) + Math.Abs(pixel.Green - veil.Green) + Math.Abs(pixel.Blue - veil.Blue) <= 6;
    }

    // The pixel at a point of a card's picture, measured in cells from its top left corner.
    private static SKColor PixelOnCard(Player player, SKBitmap picture, int card, float row, float column)
    {
        var image = Driver.Find<PuzzleSelection>().puzzles[card].Get<Puzzle>().puzzleImage.Owner;
        // The width alone gives the cell size for rows too, which holds only for a square picture.
        float side = image.Rect.Size.X / TileController.CellsPerSide;
        // Local y grows upwards while rows count downwards, so the row is taken off the top edge.
        var local = new Vector2(image.Rect.Min.X + (column * side), image.Rect.Min.Y + image.Rect.Size.Y - (row * side));
        var point = Camera.Main.WorldToScreen(image.LocalToWorld(local));
        // The bitmap's rows count from the top and screen points from the bottom: y = 0 is read
        // from row Height - 1.
        return picture.GetPixel((int)MathF.Round(point.X), picture.Height - 1 - (int)MathF.Round(point.Y));
    }

    [Theory]
    [InlineData("""{"enumList":[2,2]}""")]
    [InlineData("""{"enumList":[7,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0]}""")]
    [InlineData("{")]
    public void Unreadable_stored_states_leave_a_gallery_that_can_be_played(string stored)
    {
        // The same text damages both the board and the card states: too few entries, a state out
        // of range, or cut-off JSON. LevelNo 1 then has to make the second puzzle playable.
        using var player = OpenGallery(new() { ["PuzzleData"] = stored, ["PuzzleState"] = stored, ["NewLevel"] = 2, ["LevelNo"] = 1, ["NoOfClues"] = 3 });
        player.Choose("Turtle Reef");
        // 13 empty cells and 3 cards make 16, so nothing of the damaged board was kept as placed.
        Assert.Equal((13, 3), (Board.GetRandomStateIndexCount(TileState.empty), Board.GetRandomStateIndexCount(TileState.clue)));
    }

    // One puzzle is finished and the second is in progress, but the stored count of finished puzzles says otherwise.
    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(9)]
    [InlineData(-3)]
    [InlineData("1")]
    public void A_damaged_count_of_finished_puzzles_follows_the_cards(object? levelNo)
    {
        // The second board opens with 4 pieces, so the 12 waiting ones finish it.
        Dictionary<string, object> prefs = new() { ["PuzzleState"] = """{"puzzleStateListWrapper":[2,1,0,0,0]}""", ["NoOfClues"] = 12 };
        if (levelNo is not null)
        {
            prefs["LevelNo"] = levelNo;
        }

        prefs["m_GalleryTutorial"] = 1;
        using var player = Player.AtBoard(new Profile { Prefs = prefs });
        // A stored count of 2 or 9 must not hand out the theme at the start, with only one puzzle
        // finished.
        Assert.DoesNotContain(4, player.Stats.unlockedThemes);
        player.LeaveForMenu();
        player.Choose("Gallery");
        player.Choose("Turtle Reef");
        Assert.Equal(4, Board.GetRandomStateIndexCount(TileState.mainPuzzle));
        TurnCards(player);
        player.Wait(4.2f);
        player.SavePicture($"jigsaw-done-after-count-{levelNo}");
        var shown = Driver.Find<PuzzleController>().completedPuzzles.Where(view => view.IsActiveInHierarchy);
        Assert.Equal((Art.Pictures.All[1].Title, true), (Assert.Single(shown).Name, player.Stats.unlockedThemes.Contains(4)));
        // Finishing the second puzzle writes the true count, whatever was stored before, even a
        // value of the wrong type.
        Assert.Equal(2, Prefs.GetInt("LevelNo"));

        player.Choose("Continue");
        player.SavePicture($"gallery-after-count-{levelNo}");
        Assert.Equal([PuzzleState.Complete, PuzzleState.Complete, PuzzleState.InProgress, PuzzleState.Locked, PuzzleState.Locked], CardStates);
    }

    [Theory]
    [InlineData("[2,2,2,2,1]", 4, "[2,2,2,2,0]")]
    [InlineData("[2,2,2,2,2]", 4, "[2,2,2,2,0]")]
    [InlineData("[1,0,0,0,2]", 0, "[1,0,0,0,0]")]
    [InlineData("[2,2,1,0,0]", 9, "[2,2,1,0,0]")]
    public void Stored_states_that_leave_the_fifth_card_unlocked_are_passed_over(string stored, int levelNo, string expected)
    {
        // Where the fifth state is 1 or 2, the result follows levelNo: 0 gives [1,0,0,0,0] and 4
        // gives four finished puzzles. In the last row the states are sound, so they stay and the
        // count of 9 has no effect.
        using var player = OpenGallery(new() { ["PuzzleState"] = $$"""{"puzzleStateListWrapper":{{stored}}}""", ["LevelNo"] = levelNo });
        Assert.Equal(PuzzleState.Locked, CardStates.Last());
        Assert.Equal($$"""{"puzzleStateListWrapper":{{expected}}}""", Prefs.GetString("PuzzleState"));
    }

    [Theory]
    [InlineData("[1,0,0,0,0]", 0, "Back")]
    [InlineData("[1,0,0,0,0]", 7, "Continue")]
    [InlineData("[2,2,2,2,0]", 0, "Close")]
    public void Every_way_out_from_a_celebration_runs_the_elimination_and_returns_to_the_board(string states, int waiting, string exit)
    {
        // In the second row the 7 waiting pieces and the one from the gift make 8, just enough to
        // finish the first puzzle and reach its Continue button.
        Dictionary<string, object> prefs = new() { ["m_GalleryTutorial"] = 1, ["TutorialMode"] = 2, ["NoOfClues"] = waiting, ["PuzzleState"] = $$"""{"puzzleStateListWrapper":{{states}}}""" };
        using var player = Player.AtBoard(new Profile { Record = 1024, Tiles = Profile.From(42, 1024, 1024), Prefs = prefs });
        player.Merge(42, 43);
        CelebrationTests.OpenGift(player);
        player.Tap("Gallery");
        // The board must stay shut on the way to the gallery, as the elimination is still to come.
        Assert.False(player.BoardTakesInput);
        player.Wait(1.7f);
        if (exit == "Continue")
        {
            TurnCards(player);
        }

        player.Wait(3);

        // The finished gallery shows Continue before its Close button, so the order turns round
        // there. In the other cases the exit leads back first and Continue then leaves the
        // gallery; for a finished puzzle that is Continue twice.
        foreach (string button in exit == "Close" ? ["Continue", exit] : new[] { exit, "Continue" })
        {
            player.Choose(button);
        }

        Assert.Equal((true, false), (player.BoardTakesInput && player.CanTap("Pause"), player.Stats.IsEliminationPending));
    }

    private static Player OpenGallery(Dictionary<string, object> prefs)
    {
        // The preferences are copied before the tutorial key is added, so the caller's dictionary
        // stays as it was. The caller has to dispose of the player returned.
        var player = Player.AtMenu(new Profile { Prefs = new(prefs) { ["m_GalleryTutorial"] = 1 } });
        player.SavePicture("menu-with-gallery");
        player.Choose("Gallery");
        return player;
    }

    private static void TurnCards(Player player)
    {
        // The filter runs as the loop goes, so a cell's state is read just before its tap. The
        // method returns while cards are still turning, and callers wait before they read the
        // result.
        foreach (var cell in Board.tiles.Where(cell => cell.Get<Tile>().currentState == TileState.clue))
        {
            player.Tap(cell);
        }

        player.SavePicture("jigsaw-turning");
    }
}
