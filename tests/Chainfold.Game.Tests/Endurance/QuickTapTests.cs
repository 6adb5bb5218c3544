using System.Globalization;
using Chainfold.Game.Flow;
using Xunit.Abstractions;

namespace Chainfold.Game.Tests.Endurance;

/// <summary>
/// On every screen with buttons, each button tapped three times in quick succession and then each button reachable after
/// it: whatever the timing, a way back remains, and no count moves by more than one tap of each button.
/// </summary>
public sealed class QuickTapTests(ITestOutputHelper output)
{
    private const int Depth = 4;

    /// <summary>The counts that one tap may move by at most its own worth.</summary>
    private static readonly string[] Counts = ["HammerCount", "MagnetCount", "SwapCount", "NoOfClues", "day"];

    /// <summary>The buttons that lead back to the menu or the board, the most direct first.</summary>
    private static readonly string[] WaysBack = ["Close ad", "Continue", "Cancel", "Back", "Close", "Resume", "Play", "Open gift", "Claim"];

    /// <summary>How far apart the three taps and the next button are: two pairings, or every pairing of 0 to 3 frames when CHAINFOLD_TAPS is "all".</summary>
    private static readonly (int Taps, int Next)[] Spacings = Environment.GetEnvironmentVariable("CHAINFOLD_TAPS") == "all"
        ? [.. from taps in Enumerable.Range(0, 4) from next in Enumerable.Range(0, 4) select (taps, next)]
        : [(0, 0), (2, 2)];

    private static readonly bool IsThorough = Spacings.Length > 2;

    public static TheoryData<string> Starts => ["Menu", "Board", "Record", "Doubling", "No moves", "Elimination"];

    [Theory]
    [MemberData(nameof(Starts))]
    public void Quick_taps_on_every_screen_leave_a_way_back_and_pay_once(string start)
    {
        Dictionary<string, Dictionary<string, int>> worth = [];
        var screens = Screens(start, worth);
        List<string> failed = [];
        int rows = 0;
        foreach (var path in screens)
        {
            foreach (string button in Sample(ButtonsAfter(start, path, [])))
            {
                foreach (var (taps, next) in Spacings)
                {
                    foreach (string other in Sample(ButtonsAfter(start, path, [(button, taps), (button, taps), (button, next)])).Where(other => other != button))
                    {
                        rows++;
                        if (Play(start, path, button, taps, next, other, worth) is { } fault)
                        {
                            failed.Add($"{start} > {string.Join(" > ", path)}: \"{button}\" ×3 {taps} apart, \"{other}\" {next} later: {fault}");
                        }
                    }
                }
            }
        }

        output.WriteLine($"{start}: {screens.Count} screens, {rows} rows");
        Assert.True(failed.Count == 0, $"{failed.Count} of the {rows} rows failed:\n{string.Join("\n", failed)}");
    }

    // Three taps on Continue of a finished picture, as quick as taps come, then its card as soon as it can be reached, once
    // left the jigsaw's empty background: the picture opened again was hidden by the hiding that the first tap had started.
    // The table has this row; here the picture itself is held to be up.
    [Fact]
    public void A_finished_picture_opened_again_at_once_stays_up()
    {
        string title = Art.Pictures.All[0].Title;
        using var player = Start("Menu");
        Follow(player, ["Gallery", title]);
        TapQuickly(player, [("Continue", 0), ("Continue", 0), ("Continue", 0)]);
        player.WaitUntil(() => player.CanTap(title), atMostSeconds: 1);
        player.Tap(title);
        player.Wait(1);
        player.SavePicture("jigsaw-picture-after-quick-continues");
        Assert.True(player.CanTap("Continue"), $"The picture is not up. On screen: {player.DescribeScreen()}");
        Assert.True(FindWayBack(player));
    }

    private static Player Start(string start)
    {
        var player = new Player();
        player.Install(start switch
        {
            "Doubling" => new Profile { Record = 512, Tiles = Profile.From(42, 256, 256), Prefs = { ["TwoXPanelShownFirstTimePref"] = 1 }, Stats = stats => stats.isFirstTime = true },
            "No moves" => new Profile { Record = 1 << 20, SpawnSetRecord = 256, Prefs = { ["SwapCount"] = 0 } },
            "Elimination" => new Profile { Record = 2048, SpawnSetRecord = 1024, Tiles = new[] { 0, 6, 20, 42, 47 }.ToDictionary(cell => cell, _ => new BigInteger(2)), Stats = stats => stats.IsEliminationPending = true },
            _ => new Profile
            {
                Record = 1024,
                Diamonds = 2000,
                Tiles = Profile.From(42, 1024, 1024),
                Prefs = { ["m_GalleryTutorial"] = 1, ["TutorialMode"] = 2, ["NoOfClues"] = 3, ["PuzzleState"] = """{"puzzleStateListWrapper":[2,1,0,0,0]}""", ["LevelNo"] = 1, ["LastRewardTime"] = "" },
            },
        });
        player.Open();
        if (start == "Menu")
        {
            return player;
        }

        player.Play();
        switch (start)
        {
            case "Record" or "Doubling":
                player.Merge(42, 43);
                player.Wait(1);
                break;
            case "No moves":
                player.Wait(9);
                break;
        }

        return player;
    }

    /// <summary>The paths of taps, from the start, to each screen that shows a set of buttons not seen before.</summary>
    private static List<string[]> Screens(string start, Dictionary<string, Dictionary<string, int>> worth)
    {
        HashSet<string> seen = [];
        List<string[]> screens = [];
        Queue<string[]> waiting = new([[]]);
        while (waiting.TryDequeue(out var path))
        {
            using var player = Start(start);
            if (!Follow(player, path[..^Math.Min(1, path.Length)]))
            {
                continue;
            }

            var before = CountsOf(player);
            if (!Follow(player, path[^Math.Min(1, path.Length)..]))
            {
                continue;
            }

            var buttons = player.ReachableButtons().Select(NameOf).Distinct().Order().ToList();
            if (buttons.Count > 0 && seen.Add(string.Join(",", player.ReachableButtons().Select(button => PlaceOf(button.Owner)).Order())))
            {
                screens.Add(path);
                if (path.Length < Depth)
                {
                    buttons.ForEach(button => waiting.Enqueue([.. path, button]));
                }
            }

            // What the last tap pays may come only after an animation, such as the wheel's turn.
            if (path.Length > 0)
            {
                player.Wait(10);
                Remember(worth, path[^1], before, CountsOf(player));
            }
        }

        return screens;
    }

    /// <summary>Takes the path, tapping each button once and letting it settle; whether each was there to tap.</summary>
    private static bool Follow(Player player, string[] path)
    {
        foreach (string button in path)
        {
            if (Reachable(player, button) is not { } found)
            {
                return false;
            }

            player.Tap(found.Owner);
            player.Wait(1);
        }

        return true;
    }

    /// <summary>The buttons reachable after the path and then the given taps, each name with the frames to wait after it.</summary>
    private static List<string> ButtonsAfter(string start, string[] path, (string? Button, int FramesAfter)[] taps)
    {
        using var player = Start(start);
        Follow(player, path);
        TapQuickly(player, taps);
        return [.. player.ReachableButtons().Select(NameOf).Distinct()];
    }

    /// <summary>One row: the path, three quick taps and another button; what went wrong, if anything.</summary>
    private static string? Play(string start, string[] path, string button, int taps, int next, string other, Dictionary<string, Dictionary<string, int>> worth)
    {
        using var player = Start(start);
        if (!Follow(player, path))
        {
            return "the path was not there to follow";
        }

        var before = CountsOf(player);
        TapQuickly(player, [(button, taps), (button, taps), (button, next), (other, 0)]);
        player.Wait(10);
        var after = CountsOf(player);
        var moved = Counts.Prepend("Diamonds").Where(count => Math.Abs(after[count] - before[count]) > WorthOf(worth, button, count) + WorthOf(worth, other, count));
        if (moved.FirstOrDefault() is { } count)
        {
            return $"{count} went from {before[count]} to {after[count]}";
        }

        return FindWayBack(player) ? null : $"there is no way back. On screen: {player.DescribeScreen()}";
    }

    private static void TapQuickly(Player player, (string? Button, int FramesAfter)[] taps)
    {
        foreach (var (button, framesAfter) in taps)
        {
            if (button is not null && Reachable(player, button) is { } found)
            {
                player.Tap(found.Owner);
            }

            player.Step(framesAfter);
        }
    }

    private static bool FindWayBack(Player player)
    {
        for (int tries = 0; tries < 12; tries++)
        {
            bool isAtMenu = player.CanTap("Play") && player.CanTap("Gallery") && player.CanTap("Settings");
            bool isAtBoard = CanvasManager.GetGameCanvas!().IsActive && player.BoardTakesInput && player.CanTap("Pause");
            if (isAtMenu || isAtBoard)
            {
                return true;
            }

            if (WaysBack.FirstOrDefault(player.CanTap) is { } button)
            {
                player.Tap(button);
            }

            player.Wait(1);
        }

        return false;
    }

    /// <summary>Each button once; among buttons of one kind, such as the cells of the jigsaw, only the first two unless every case is asked for.</summary>
    private static IEnumerable<string> Sample(List<string> buttons) =>
        IsThorough ? buttons : buttons.GroupBy(button => button.TrimEnd("0123456789".ToCharArray())).SelectMany(kind => kind.Take(2));

    /// <summary>Where an object is in the scene, as the names from its root down.</summary>
    private static string PlaceOf(SceneObject sceneObject) => sceneObject.Parent is { } parent ? $"{PlaceOf(parent)}/{sceneObject.Name}" : sceneObject.Name;

    /// <summary>A button's text, or its name where it shows none.</summary>
    private static string NameOf(Button button) => button.Owner.FindAllInChildren<Label>().FirstOrDefault(label => label.IsRunning)?.Text ?? button.Owner.Name;

    private static Button? Reachable(Player player, string name) => player.ReachableButtons().LastOrDefault(button => NameOf(button) == name);

    private static Dictionary<string, int> CountsOf(Player player) =>
        Counts.ToDictionary(count => count, count => Prefs.GetInt(count)).Append(new("Diamonds", int.Parse(player.Stats.Diamonds, CultureInfo.InvariantCulture))).ToDictionary();

    private static void Remember(Dictionary<string, Dictionary<string, int>> worth, string button, Dictionary<string, int> before, Dictionary<string, int> after)
    {
        var known = worth.TryGetValue(button, out var found) ? found : worth[button] = [];
        foreach (var (count, value) in after)
        {
            known[count] = Math.Max(known.GetValueOrDefault(count), Math.Abs(value - before[count]));
        }
    }

    private static int WorthOf(Dictionary<string, Dictionary<string, int>> worth, string button, string count) =>
        worth.GetValueOrDefault(button)?.GetValueOrDefault(count) ?? 0;
}
