/*
 * Damages the stored files in three ways and checks that the game still starts with the player's
 * progress: a save cut off partway, a file whose text is spoilt, and a single preference of a
 * wrong kind or value. The last two share one pattern: PlayerWhoHasBeenEverywhere plays once and
 * captures the folder's texts, then each round restores them, spoils one file, opens the game and
 * ends in a crash.
 */
using System.Text.Json.Nodes;
using Chainfold.Game.Saving;

namespace Chainfold.Game.Tests.Endurance;

public sealed class DamagedDataTests
{
    /// <summary>
    /// Each entry is JSON text that is parsed before use. Besides wrong kinds, they probe the
    /// limits of an int: 2147483647 is its maximum, the quoted -2147483649 lies one below its
    /// minimum, and 1e99 is far outside.
    /// </summary>
    private static readonly string[] WrongValues = ["null", "\"nonsense\"", "-7", "2147483647", "1e99", "[null]", "\"-2147483649\"", "{}"];

    public static TheoryData<string> StoredFiles => [.. Enumerable.Range(0, 5).Select(SaveFiles.NameOf), "prefs.json", "leaderboard.json"];

    [Fact]
    public void A_save_that_stops_at_any_of_its_file_operations_leaves_each_file_old_or_new()
    {
        // Allows 0 file changes, then 1, then 2 and so on, so the save is cut at each point in
        // turn. The loop ends with the first save that finishes within its allowance.
        for (int operations = 0; ; operations++)
        {
            using var player = Player.AtBoard(new Profile { Tiles = Profile.From(42, 2, 2) });
            // Saves the state before the merge, so that there is an old version to fall back on.
            player.Runtime.SetFocus(false);
            player.Merge(42, 43);
            Prefs.SetString("marker", "new");
            player.Files.ChangesLeft = operations;
            player.Runtime.SetFocus(false);
            player.Runtime.WaitUntilSaved();
            bool wasStopped = player.Files.ChangesLeft < 0;
            // The crash comes before the limit is lifted, so nothing of the interrupted save can
            // be completed afterwards.
            player.Crash();

            player.Files.ChangesLeft = null;
            player.Open();
            player.Play();
            Assert.Empty(Directory.GetFiles(player.FolderPath, "*.damaged*"));
            // Score and tile are judged separately because they may come from different moments:
            // an old score of 0 beside a merged 4 is allowed, a third value is not.
            Assert.True(player.Stats.Score is "0" or "6" && (int)player.Board[43] is 2 or 4);
            if (wasStopped)
            {
                continue;
            }

            // The bound of 12 proves that the loop really cut a save at 12 or more points, and did
            // not pass because hardly any operation was counted.
            Assert.Equal((true, "6", "new"), (operations >= 12, player.Stats.Score, Prefs.GetString("marker")));
            return;
        }
    }

    [Theory]
    [MemberData(nameof(StoredFiles))]
    public void The_game_starts_on_any_damage_to_a_file_and_keeps_the_player_s_progress(string file)
    {
        using var player = PlayerWhoHasBeenEverywhere(out var stored);
        foreach (string damaged in Damages(stored[file]))
        {
            Restore(player, stored);
            File.WriteAllText(player.PathOf(file), damaged);
            player.Open();
            bool wasSetAside = File.Exists(player.PathOf(file + ".damaged"));
            Assert.Equal(wasSetAside, player.Console.Any(line => line.StartsWith($"[error] {file} is unusable")));
            // Tells the two sorts of damage apart by length. For a file of 100 characters, the
            // half cut has 50 and must be set aside, while a text with one wrong member is padded
            // to at least 100 and may be accepted.
            Assert.True(wasSetAside || damaged.Length > stored[file].Length / 2, $"{file} passed as {damaged}");

            if (player.CanTap("Close"))
            {
                player.Choose("Close");
            }

            player.Play();
            // 512 is the merge of 256 and 256, and 730 is the 650 diamonds of the profile plus the
            // 80 gained while the stored files were made.
            Assert.True((player.Stats.HighestScore, player.Stats.Diamonds, (int)player.Board[43]) == ("512", "730", 512), $"Progress was lost on {damaged}");
            // Checked only for a file set aside, because an accepted prefs.json may itself carry
            // the wrong value.
            Assert.True(!wasSetAside || Prefs.GetInt("NewLevel") == 2, $"Preferences were lost on {damaged}");
            player.Crash();
        }
    }

    [Theory]
    [InlineData("ints", "-2147483648")]
    [InlineData("ints", "2147483647")]
    [InlineData("ints", "7")]
    [InlineData("strings", "\"\"")]
    [InlineData("strings", "\"-1\"")]
    [InlineData("floats", "0.5")]
    public void Every_screen_opens_whatever_any_one_preference_holds(string section, string value)
    {
        using var player = PlayerWhoHasBeenEverywhere(out var stored);
        // The file groups its keys into sections by kind, so the keys of all sections are
        // flattened into one list. The four added names are tried even if the stored file lacks
        // them.
        var keys = JsonNode.Parse(stored["prefs.json"])!.AsObject().SelectMany(kind => kind.Value!.AsObject().Select(entry => entry.Key));
        foreach (string key in keys.Concat(["LevelNo", "AllPuzzleCompleted", "HammerCount", "RvWatchedInGame7"]).Distinct())
        {
            var prefs = JsonNode.Parse(stored["prefs.json"])!.AsObject();
            foreach (var kind in prefs)
            {
                // Removed from every section first, so that the key exists only under the kind
                // being tried.
                kind.Value!.AsObject().Remove(key);
            }

            prefs[section]![key] = JsonNode.Parse(value);
            Restore(player, stored);
            File.WriteAllText(player.PathOf("prefs.json"), prefs.ToJsonString());
            player.Open();
            TapThoseThere(player, "Close", "Daily Reward", "Close", "Spin", "Close", "Gallery", "Sunset Harbour", "Back", "Close");
            Assert.True((player.Stats.HighestScore, player.Stats.Diamonds) == ("512", "730"), $"Progress was lost on {key}.");
            player.Crash();
        }
    }

    private static Player PlayerWhoHasBeenEverywhere(out Dictionary<string, string> stored)
    {
        var player = Player.AtBoard(new Profile { Diamonds = 650, Tiles = Profile.From(42, 256, 256), Prefs = { ["TutorialMode"] = 2, ["m_GalleryTutorial"] = 1, ["LastRewardTime"] = "" } });
        player.Merge(42, 43);
        TapThoseThere(player, "Claim", "Open gift", "Open gift", "Play", "Pause", "Main menu", "Daily Reward", "Claim", "Gallery", "Sunset Harbour", "Back", "Close");

        // Saved twice, so that each file's previous copy holds the same progress.
        player.Runtime.SetFocus(false);
        player.Wait(1);
        player.Quit();
        // Takes every file but the .jsonl ones, previous copies included, so that Restore also
        // brings back what a damaged file can be recovered from.
        stored = Directory.GetFiles(player.FolderPath).Where(path => !path.EndsWith(".jsonl")).ToDictionary(path => Path.GetFileName(path), File.ReadAllText);
        return player;
    }

    private static void TapThoseThere(Player player, params string[] buttons)
    {
        // The filter is lazy: each button is looked for only after the one before it was chosen.
        // Collecting the list first would judge them all by the first screen.
        foreach (string button in buttons.Where(player.CanTap))
        {
            player.Choose(button);
            if (button == "Main menu")
            {
                player.Wait(1);
            }
        }
    }

    /// <summary>
    /// Empties the folder and the console as well, so that a .damaged file or an error line can
    /// only stem from the current round.
    /// </summary>
    private static void Restore(Player player, Dictionary<string, string> stored)
    {
        Array.ForEach(Directory.GetFiles(player.FolderPath), File.Delete);
        foreach (var (name, text) in stored)
        {
            File.WriteAllText(player.PathOf(name), text);
        }

        player.Console.Clear();
    }

    /// <summary>The text emptied, cut and replaced, and then each member in turn given each wrong value.</summary>
    private static IEnumerable<string> Damages(string text)
    {
        string[] whole = ["", text[..(text.Length / 2)], "[]", "null", "\0\0\0\0", "7"];
        var members = from member in JsonNode.Parse(text)!.AsObject() from wrong in WrongValues select (member.Key, Wrong: wrong);
        return whole.Concat(members.Select(damage =>
        {
            // Parsed anew for each damage, so that only one member is wrong at a time. A file with
            // 3 members gives 6 whole texts and 3 × 8 changed ones, 30 in all.
            var root = JsonNode.Parse(text)!;
            root[damage.Key] = JsonNode.Parse(damage.Wrong);
            return root.ToJsonString().PadRight(text.Length);
        }));
    }
}
