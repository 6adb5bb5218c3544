/*
 * Checks each playable theme on a real board, and the two ways a theme is earned. The legibility
 * tests set the theme in the profile before the board opens, then compare theme data or sample
 * pixels of a drawn picture. The unlocking tests go through the theme panel with taps and
 * advertisements, then read the stats that result.
 */
using Chainfold.Game.Themes;
using Chainfold.Game.Wallet;

namespace Chainfold.Game.Tests.Themes;

public sealed class ThemeTests
{
    /// <summary>
    /// Skip(1) drops the enum's lowest value, so a theme added after it is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<MyTheme> Playable => [.. Enum.GetValues<MyTheme>().Skip(1)];

    [Theory]
    [MemberData(nameof(Playable))]
    public void Every_theme_is_legible_and_dresses_the_whole_board(MyTheme myTheme)
    {
        // Cells below 28 cycle through 2 to 128, and later cells double from 2 upwards. Cells 1, 8
        // and 15 all give a shift of 3 (3, 24 and 45 modulo 7), so each holds 16 and the three can
        // be linked below.
        var tiles = Enumerable.Range(0, Player.CellsInPlay).ToDictionary(cell => cell, cell => new BigInteger(2) << (cell < 28 ? cell * 3 % 7 : cell - 28));
        using var player = Player.AtBoard(new Profile { Record = 1 << 20, Tiles = tiles, Stats = stats => stats.currentTheme = myTheme });
        player.Link(1, 8, 15);
        player.Wait(0.3f);
        player.SavePicture($"theme-{(int)myTheme:00}");

        var theme = Driver.Find<Game_ThemeManager>().themeData_SO_List[myTheme];
        var faces = theme.tileColors;
        Assert.Same(theme.tileSprite, player.TileAt(0).tileBg.Sprite);
        // 21 is the highest contrast ratio there is, black on white, so only the lower bound can
        // fail.
        Assert.All(faces.Zip(theme.TextColors_tile), pair => Assert.InRange(pair.First.ContrastWith(pair.Second), 4.5f, 21));
        // Neighbouring values must differ visibly. With channels from 0 to 1 the greatest distance
        // is about 1.73, so the upper bound of 2 never matters.
        Assert.All(faces.Zip(faces.Skip(1)), pair => Assert.InRange(Vector3.Distance(Channels(pair.First), Channels(pair.Second)), 0.12f, 2));

        static Vector3 Channels(Color color) => new(color.R, color.G, color.B);
    }

    [Theory]
    [MemberData(nameof(Playable))]
    public void The_header_counters_wear_the_theme_and_their_labels_read_well(MyTheme myTheme)
    {
        using var player = Player.AtBoard(new Profile { Stats = stats => stats.currentTheme = myTheme });
        player.SavePicture($"header-{(int)myTheme:00}");
        using var picture = player.TakePicture();
        Label[] labels = [Driver.Find<Diamonds>().diamondTxt, Driver.Find<Score>().scoreTxt];
        // Each label's parent is the pill drawn behind it.
        var (left, right) = (labels[0].Owner.Parent!, labels[1].Owner.Parent!);
        // The header may be shaded, so its colour is averaged from three points: midway between
        // the pills, and 64 units below the centre of each.
        var header = Mean(Sample(Between(left, right, 0, 0)), Sample(Between(left, left, 0, -64)), Sample(Between(right, right, 0, -64)));

        foreach (var label in labels)
        {
            var pill = label.Owner.Parent!;

            // The right end of the pill, clear of the icon and of a short number.
            var face = Sample(Between(pill, pill, (pill.Size.X / 2) - 34, 0));
            Assert.InRange(label.Color.ContrastWith(face), 4.5f, 21);

            // A pill far darker or lighter than its header looks like a hole in it.
            Assert.InRange(face.ContrastWith(header), 1, 3);
        }

        // Passing the same object twice gives its own centre. World Y grows upwards, hence the
        // negated down.
        static Vector2 Between(SceneObject one, SceneObject other, float right, float down) =>
            ((one.LocalToWorld(one.Rect.Center) + other.LocalToWorld(other.Rect.Center)) / 2) + new Vector2(right, -down);

        Color Sample(Vector2 world)
        {
            var point = Camera.Main.WorldToScreen(world);
            // Screen Y counts from the bottom and picture rows from the top, so a point at Y 0 is
            // read from the last row.
            var pixel = picture.GetPixel((int)point.X, picture.Height - 1 - (int)point.Y);
            return new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f);
        }

        static Color Mean(params Color[] colors) => new(colors.Average(color => color.R), colors.Average(color => color.G), colors.Average(color => color.B));
    }

    [Fact]
    public void A_theme_earned_by_record_is_claimed_with_an_advertisement_and_then_used()
    {
        using var player = Player.AtBoard(new Profile { Record = 4096, Tiles = Profile.From(0, 2, 2) });
        Assert.True(player.Stats.ShowThemeUnlockedNotification);
        player.Choose("Themes");
        player.SavePicture("themes-top");
        // Theme 3 is already in the list before its advertisement is watched; the cell still has
        // to be claimed before it can be used.
        Assert.Equal([1, 3, 2, 8], player.Stats.unlockedThemes);
        Assert.DoesNotContain(Driver.Find<InGame_ThemeManager>().themeCells_List, cell => cell.myTheme == MyTheme.Theme0);

        player.Tap("Claim");
        player.WatchAd();
        player.Wait(0.4f);
        player.Tap(CellOf(MyTheme.Theme3).use.Owner);
        player.Wait(0.6f);
        Assert.Equal((MyTheme.Theme3, false, true), (player.Stats.currentTheme, player.Stats.ShowThemeUnlockedNotification, player.BoardTakesInput));
        Assert.Same(TileShapes.Drop, player.TileAt(5).tileBg.Sprite);
        // Nothing here taps a close button: using the theme closes the panel, and that must be
        // reported once.
        Assert.Equal(1, player.CountOf("theme_panel", "close", "closed"));
    }

    [Fact]
    public void Advertisements_toward_a_theme_are_counted_across_restarts()
    {
        // The stored count starts at 1, so two more advertisements reach the three that Theme7
        // needs.
        using var player = Player.AtBoard(new Profile { Tiles = Profile.From(0, 2, 2), Prefs = { ["RvWatchedInGame7"] = 1 } });
        player.Choose("Themes");
        // The pointer is placed over the list before the wheel turns, to bring the lower cells
        // within reach.
        player.Runtime.Input.MousePosition = player.PointOf(20);
        player.Runtime.Input.TurnWheel(-20);
        player.Step();
        player.SavePicture("themes-bottom");
        // Tap throws if no reachable button shows the text, so finding "2/3" also proves that the
        // first advertisement was counted.
        foreach (string progress in new[] { "1/3", "2/3" })
        {
            player.Tap(progress);
            player.WatchAd();
        }

        player.Wait(0.4f);
        Assert.True(CellOf(MyTheme.Theme7).claim.IsRunning && player.Stats.unlockedThemes.Contains(7));
    }

    private static InGameSettings_ThemeCell CellOf(MyTheme theme) => Driver.Find<InGame_ThemeManager>().themeCells_List.Single(cell => cell.myTheme == theme);
}
