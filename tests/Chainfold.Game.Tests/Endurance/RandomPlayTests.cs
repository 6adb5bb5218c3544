/*
 * Plays the game at random from a seed and checks it along the way. RandomPlayer makes the moves,
 * while Referee checks the numbers after each one and the screen at longer intervals. A second
 * test makes sure that the screen description used in failure reports marks what a panel covers.
 */
using System.Globalization;

namespace Chainfold.Game.Tests.Endurance;

public sealed class RandomPlayTests
{
    /// <summary>
    /// A multiple of 100, so that the last action is still followed by the search for a way back.
    /// </summary>
    private const int ActionsPerSeed = 1000;

    /// <summary>A few seeds, or the range that CHAINFOLD_SEEDS gives as "first,count".</summary>
    public static TheoryData<int> Seeds => (Environment.GetEnvironmentVariable("CHAINFOLD_SEEDS") ?? "0,4").Split(',').Select(part => int.Parse(part, CultureInfo.InvariantCulture)).ToArray() is [int first, int count]
        ? [.. Enumerable.Range(first, count)]
        : throw new FormatException("CHAINFOLD_SEEDS takes \"first,count\".");

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Nothing_a_player_does_breaks_the_game(int seed)
    {
        // The profile and the moves draw from this one generator in a fixed order, so an extra
        // draw anywhere changes the rest of the run for that seed.
        var random = new Random(seed);
        using var player = new Player(seed);
        // Every fourth seed, such as 0 or 4, starts without an installed profile.
        if (seed % 4 != 0)
        {
            player.Install(SomeProfile(random));
        }

        player.Open();
        var hands = new RandomPlayer(player, random);
        var referee = new Referee(player, hands);
        for (int action = 1; action <= ActionsPerSeed; action++)
        {
            hands.Act();
            referee.CheckNumbers();
            if (action % 5 == 0)
            {
                referee.CheckNoInputUnderPanel();
            }

            if (action % 100 == 0)
            {
                referee.FindWayBackToSettledBoard();
            }
        }

        // Names repeat after 12 seeds: 0 and 12 both give random-0.
        player.SavePicture($"random-{seed % 12}");
        Assert.Empty(Directory.GetFiles(player.FolderPath, "*.damaged*"));
    }

    // A referee that finds no way back lists what is on screen; what lies under a panel is there, but out of reach.
    [Theory]
    [InlineData("Settings", "Privacy policy")]
    [InlineData("Gallery", "Sunset Harbour")]
    public void The_screen_s_description_marks_the_labels_under_a_panel(string panel, string onPanel)
    {
        using var player = Player.AtMenu(new Profile { Prefs = { ["m_GalleryTutorial"] = 1 } });
        string before = player.DescribeScreen();
        player.Choose(panel);
        var labels = player.DescribeScreen().Split(" | ");
        Assert.DoesNotContain("[covered]", before);
        Assert.Contains("Play [covered]", labels);
        Assert.Contains(onPanel, labels);
    }

    /// <summary>
    /// Records run from 256 to 2048 and tiles from 8 to 256, so no tile is ever higher than the
    /// record.
    /// </summary>
    private static Profile SomeProfile(Random random) => new()
    {
        Record = 256 << random.Next(4),
        Diamonds = random.Next(2000),
        Tiles = Enumerable.Range(0, Player.CellsInPlay).ToDictionary(cell => cell, _ => new BigInteger(8 << random.Next(6))),
        Prefs = { ["m_BoosterTutorial_Level"] = random.Next(4), ["m_GalleryTutorial"] = random.Next(2), ["NoOfClues"] = random.Next(50) },
    };
}
