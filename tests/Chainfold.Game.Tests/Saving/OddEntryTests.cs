/*
 * Checks that an entry of an unexpected kind or size among the saved files damages nothing but
 * itself. A player is set up from a profile, stopped, given the odd entry made by OddEntries, and
 * opened again, so that loading meets it as found on disk. The second theory puts the entry at the
 * name of a temporary or previous copy instead and runs saves over it. Every path handed to
 * OddEntries has to be free first, hence the deletions before it.
 */
using Chainfold.Game.Online;

namespace Chainfold.Game.Tests.Saving;

public sealed class OddEntryTests
{
    public static TheoryData<string, string> StoredFilesAndEntries
    {
        get
        {
            TheoryData<string, string> cases = [];
            foreach (string file in new[] { "yourData0.json", "yourData1.json", "prefs.json", "leaderboard.json" })
            {
                foreach (string kind in new[] { OddEntries.Pipe, OddEntries.Endless, OddEntries.Huge, OddEntries.Folder })
                {
                    cases.Add(file, kind);
                }
            }

            return cases;
        }
    }

    [Fact]
    public void The_largest_files_that_loading_accepts_are_not_taken_for_huge_ones()
    {
        // One shifted by 132,000 bits has 39,736 decimal digits, so the board file passes 1.5
        // million bytes while staying within DataFolder.MostBytes.
        var longest = BigInteger.One << 132_000;
        using var player = Player.AtMenu(new Profile { Record = longest, Tiles = Enumerable.Range(0, Player.CellsInPlay).ToDictionary(cell => cell, _ => longest) });
        Assert.InRange(new FileInfo(player.PathOf("yourData1.json")).Length, 1_500_000, DataFolder.MostBytes);
        Assert.Equal(longest.ToText(), player.Stats.HighestScore);
        Assert.DoesNotContain(player.Console, line => line.Contains("unusable"));
    }

    [Theory]
    [MemberData(nameof(StoredFilesAndEntries))]
    public void Anything_but_a_file_of_a_sensible_size_at_a_stored_file_s_name_is_damage_of_that_file_alone(string file, string kind)
    {
        using var player = Player.AtMenu(new Profile { Diamonds = 777, Tiles = Profile.From(0, 256), Prefs = { ["marker"] = "kept" } });
        // Two scores go in before the quit, and 512, the earlier one, is looked for at the end,
        // even when leaderboard.json is what was replaced.
        GameServicesScript.GetNumberForleaderBoard!(512);
        GameServicesScript.GetNumberForleaderBoard!(1024);
        player.Quit();
        File.Delete(player.PathOf(file));
        using var entry = OddEntries.Make(kind, player.PathOf(file));

        player.Open();
        Assert.Equal(("777", false, "kept"), (player.Stats.Diamonds, player.Stats.is_tutorialActive, Prefs.GetString("marker")));
        Assert.Contains(player.Console, line => line.StartsWith($"[error] {file} is unusable") && line.Contains($"set aside as {file}.damaged"));
        player.Play();
        Assert.Equal(256, player.Board[0]);
        player.Quit();

        // The odd entry has made way for an ordinary file by the time the second quit is over.
        Assert.Equal(PathKind.File, DiskFileSystem.KindAt(player.PathOf(file)));
        Assert.Contains("512", File.ReadAllText(player.PathOf("leaderboard.json")));
        Assert.False(entry.WasOpened, "A reader waited for a writer of the pipe.");
    }

    [Theory]
    [InlineData(".tmp", OddEntries.Folder)]
    [InlineData(".tmp", OddEntries.Pipe)]
    [InlineData(".tmp", "link")]
    [InlineData(".bak", OddEntries.Folder)]
    public void What_stands_at_a_temporary_or_previous_copy_s_name_never_stops_a_save_nor_is_written_through(string suffix, string kind)
    {
        var outside = Directory.CreateTempSubdirectory("chainfold-outside-");
        try
        {
            using var player = Player.AtBoard(new Profile { Tiles = Profile.From(42, 2, 2, 8, 8) });
            string entry = player.PathOf("yourData0.json" + suffix);
            string outsideFile = Path.Combine(outside.FullName, "outside.txt");
            File.WriteAllText(outsideFile, "outside");
            // Deleting a file that is not there does nothing, so this frees the name whether or
            // not a copy was left at it.
            File.Delete(entry);
            if (kind == "link")
            {
                File.CreateSymbolicLink(entry, outsideFile);
            }

            using var odd = kind == "link" ? null : OddEntries.Make(kind, entry);

            // Two saves follow each other because the second has to cope with whatever the first
            // left at the odd name.
            player.Merge(42, 43);
            player.Runtime.SetFocus(false);
            player.Merge(44, 45);
            player.Runtime.SetFocus(false);
            // Read before the crash, since after the reopening the same property shows what was
            // loaded.
            string score = player.Stats.Score;
            Assert.Equal("outside", File.ReadAllText(outsideFile));

            player.Crash();
            player.Open();
            // No odd entry exists in the link case, where the null falls back to false; the
            // outside file's text was the check there.
            Assert.Equal((score, false), (player.Stats.Score, odd?.WasOpened ?? false));
        }
        finally
        {
            outside.Delete(recursive: true);
        }
    }
}
