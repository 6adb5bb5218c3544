/*
 * Checks that progress outlives restarts, kills, damaged files, refusing disks and the conversion
 * of the first version's save. Most tests install a profile, disturb the files or the file system,
 * open the game again and compare what was loaded. Quit ends a run in the ordinary way, while
 * Crash stands for a kill. Several tests repeat a run with one more permitted disk change each
 * time until nothing is stopped, and so try a stop at every step. The preferences are written
 * last, and several tests depend on a save counting only once all six files are down.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Chainfold.Game.Board;
using Chainfold.Game.Saving;

namespace Chainfold.Game.Tests.Saving;

public sealed class SavingTests
{
    [Fact]
    public void The_board_and_balances_survive_a_restart_even_without_playing_in_between()
    {
        using var player = Player.AtBoard(new Profile { Tiles = Profile.From(42, 2, 2, 4, 8, 16, 32) });
        player.Merge(42, 43, 44, 45, 46, 47);
        var board = player.Board;
        // The second restart reads what the first one left behind without any play, so a start
        // that loses or alters the loaded state shows up here.
        player.Reopen();
        player.Reopen();
        player.Play();
        Assert.Equal(board, player.Board);
        Assert.Equal(("18", "105"), (player.Stats.Score, player.Stats.Diamonds));
        // Compares the raw start of the file, which pins the order of the properties and the
        // writing of large numbers as strings. A change to either fails here even if the game
        // could still read its own output.
        Assert.StartsWith("""{"applyV1V2Grid":false,"HighestScore":"256","currentTheme":1,"unlockedThemes":[1],"Score":"18",""", File.ReadAllText(player.PathOf("yourData0.json")));
    }

    [Fact]
    public void A_save_in_the_middle_of_a_merge_brings_no_old_tile_back()
    {
        using var player = Player.AtBoard(new Profile { Record = 1024, Tiles = Profile.From(42, 256, 256) });
        player.Drag(42, 43);
        // No wait comes between the drag and the loss of focus, so the save is taken while the
        // merge is still under way.
        player.Runtime.SetFocus(false);
        player.Crash();
        player.Open();
        player.Play();
        // Cell 42 held 256 before the drag. A value from 2 to 64 shows that a fresh tile was saved
        // there, neither the old one nor a gap.
        Assert.InRange(player.Board[42], 2, 64);
        Assert.Equal(512, player.Board[43]);
    }

    /// <summary>
    /// Most of these texts are well-formed JSON whose content cannot be used, such as a theme of 11
    /// or a string where a switch belongs, so parsing without an error is not enough for a file to
    /// be accepted.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(0, "null")]
    [InlineData(0, """{"Diamonds":"many"}""")]
    [InlineData(0, """{"HighestScore":null}""")]
    [InlineData(0, """{"currentTheme":11}""")]
    [InlineData(1, """{"initialGridState":[{"tileValue":"2"}]}""")]
    [InlineData(2, """{"isSoundOn":"yes"}""")]
    [InlineData(3, """{"TileNumbersList":[]}""")]
    public void An_unusable_file_is_set_aside_and_its_previous_copy_is_used(int index, string damaged)
    {
        using var player = Player.AtMenu(new Profile { Diamonds = 777, Tiles = Profile.From(0, 256) });
        string name = $"yourData{index}.json";
        player.Quit();
        // Written after the quit, whose own save would otherwise replace the damaged text.
        File.WriteAllText(player.PathOf(name), damaged);
        player.Open();
        player.Play();
        // Another save runs before the checks, so the copy set aside has to outlast it.
        player.Runtime.SetFocus(false);

        Assert.Equal(("777", 256), (player.Stats.Diamonds, (int)player.Board[0]));
        Assert.Equal(damaged, File.ReadAllText(player.PathOf(name + ".damaged")));
        Assert.Single(player.Console, line => line.StartsWith("[error]") && line.Contains(name));
    }

    [Theory]
    [InlineData("yourData0.json", "")]
    [InlineData("yourData0.json", null)]
    [InlineData("yourData1.json", null)]
    [InlineData("prefs.json", "{")]
    public void A_damaged_or_missing_file_comes_back_from_its_previous_copy_even_if_that_is_stopped_at_any_step(string name, string? damaged)
    {
        // Each round starts afresh and lets one more disk change through. If a recovery took four
        // changes, rounds 0 to 3 would be cut short and round 4 would run to its end, be checked
        // like the others and finish the test.
        for (int operations = 0; ; operations++)
        {
            using var player = Player.AtMenu(new Profile { Diamonds = 777, Tiles = Profile.From(0, 256), Prefs = { ["marker"] = "kept" } });
            player.Quit();
            if (damaged is null)
            {
                File.Delete(player.PathOf(name));
            }
            else
            {
                File.WriteAllText(player.PathOf(name), damaged);
            }

            // The first start is the one cut short; the second has no limit and must complete the
            // recovery from whatever state the first left.
            bool wasStopped = player.OpenStoppedAfter(operations);
            player.Open();
            Assert.True((player.Stats.Diamonds, player.Stats.is_tutorialActive, Prefs.GetString("marker")) == ("777", false, "kept"), $"Lost when stopped after {operations} changes.");
            player.Play();
            Assert.Equal(256, player.Board[0]);
            if (!wasStopped)
            {
                return;
            }
        }
    }

    /// <summary>
    /// The previous copy is either missing or unreadable, so nothing can be restored for
    /// yourData0.json and its values have to come from elsewhere.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{")]
    public void A_record_lost_beside_a_saved_board_keeps_the_board_and_skips_the_guided_game(string? previousCopy)
    {
        using var player = new Player();
        player.Install(new Profile { Record = 2048, Diamonds = 777, Tiles = Profile.From(5, 2048) });
        var board = SavedBoard(player);
        File.WriteAllText(player.PathOf("yourData0.json"), "[]");
        if (previousCopy is not null)
        {
            File.WriteAllText(player.PathOf("yourData0.json.bak"), previousCopy);
        }

        player.Open();
        Assert.Single(player.Console, line => line.StartsWith("[error]") && line.Contains("yourData0.json"));
        // The 777 diamonds are lost with the file and fall back to 100. The record still reads
        // 2048, the value of the tile on cell 5, and the saved board keeps the guided game from
        // starting over it.
        Assert.Equal(("2048", "100", false), (player.Stats.HighestScore, player.Stats.Diamonds, player.Stats.is_tutorialActive));
        player.Play();
        Assert.Equal(2048, player.Board[5]);

        player.Reopen();
        // Compares the whole text of the board file, so the start after the loss may not alter a
        // single cell.
        Assert.Equal(board, SavedBoard(player));
        player.Play();
        Assert.Equal(2048, player.Board[5]);
    }

    [Fact]
    public void A_spawn_set_that_is_lost_without_a_copy_is_worked_out_from_the_record()
    {
        using var player = new Player();
        player.Install(new Profile { Record = 16384 });
        // Install is the only step before this, with no run in between, and the empty text leaves
        // no spawn set to load. For a record of 16384 the rebuilt set has to begin at 8.
        File.WriteAllText(player.PathOf("yourData3.json"), "");
        player.Open();
        Assert.Equal(8, Driver.Find<TileValueFactory>().TileValue_SO.Lowest());
    }

    /// <summary>
    /// Missing preferences mean a first start, which clears the saves and gives 100 diamonds.
    /// Damaged ones prove that the game ran before, so the 777 must stay.
    /// </summary>
    [Theory]
    [InlineData(null, "100")]
    [InlineData("{ not json", "777")]
    public void Only_a_true_first_start_deletes_the_save_files(string? prefs, string diamonds)
    {
        using var player = new Player();
        player.Install(new Profile { Diamonds = 777 });
        if (prefs is null)
        {
            File.Delete(player.PathOf("prefs.json"));
        }
        else
        {
            File.WriteAllText(player.PathOf("prefs.json"), prefs);
        }

        // Quitting on the splash must not make the next start forget that the file was damaged.
        player.Launch();
        player.Reopen();
        Assert.Equal(diamonds, player.Stats.Diamonds);
    }

    [Fact]
    public void The_first_version_s_save_is_converted_and_stored_before_it_is_deleted()
    {
        using var player = new Player();
        // Carries a key of no use to the conversion and leaves the diamonds out, so both unknown
        // and absent keys are covered.
        File.WriteAllText(player.PathOf("jsonData.json"), """{"lastHighNumber":10,"lastRecord":3000,"m_BoosterTutorial_Level":3,"other":[1]}""");
        player.Open();
        Assert.False(File.Exists(player.PathOf("jsonData.json")));
        // A kill allows no closing save, so what the next start reads must have been stored by the
        // start that deleted the old file.
        player.Crash();
        player.Open();
        player.Play();

        // The stored 10 becomes 2048, which is 2 to the power of 11, and that tile goes to cell
        // 28. The missing diamonds come out as 50, and the other cells are filled with values from
        // 4 to 128.
        Assert.Equal(("2048", "50", "3000", 2048), (player.Stats.HighestScore, player.Stats.Diamonds, player.Stats.Score, (int)player.Board[28]));
        Assert.All(player.Board.Where((_, cell) => cell != 28), value => Assert.InRange(value, 4, 128));
    }

    [Fact]
    public void The_first_version_s_values_stay_on_disk_in_one_form_or_the_other_wherever_the_conversion_stops()
    {
        const string OldText = """{"lastHighNumber":10,"lastDaimonds":120,"lastRecord":3000}""";
        for (int operations = 0; ; operations++)
        {
            using var player = new Player();
            File.WriteAllText(player.PathOf("jsonData.json"), OldText);
            bool wasStopped = player.OpenStoppedAfter(operations);
            // A file that exists but was cut short does not count, so the text has to match as
            // well.
            bool isOldFileThere = File.Exists(player.PathOf("jsonData.json")) && File.ReadAllText(player.PathOf("jsonData.json")) == OldText;
            var converted = File.Exists(player.PathOf("yourData0.json")) ? JsonNode.Parse(File.ReadAllText(player.PathOf("yourData0.json"))) : null;
            bool isConverted = (converted?["HighestScore"]?.ToString(), converted?["Diamonds"]?.ToString(), converted?["Score"]?.ToString()) == ("2048", "120", "3000");
            // Both forms may be there at once, between storing the new files and deleting the old
            // one. Neither being there would mean lost progress.
            Assert.True(isOldFileThere || isConverted, $"Neither form is on disk after {operations} changes.");

            player.Open();
            Assert.Equal(("2048", "120", "3000"), (player.Stats.HighestScore, player.Stats.Diamonds, player.Stats.Score));
            if (!wasStopped)
            {
                return;
            }
        }
    }

    [Fact]
    public async Task The_first_version_s_file_is_deleted_only_once_its_converted_save_is_on_the_disk()
    {
        using var player = new Player();
        File.WriteAllText(player.PathOf("jsonData.json"), """{"lastHighNumber":10}""");
        // The check runs while the write of yourData0.json is held back, and its result is awaited
        // after the start. True and then false means that the old file was there during the write
        // and gone afterwards.
        var isOldFileThereWhileHeld = player.Files.HoldWritesFrom("yourData0.json", () => File.Exists(player.PathOf("jsonData.json")));
        player.Open();
        Assert.Equal((true, false), (await isOldFileThereWhileHeld, File.Exists(player.PathOf("jsonData.json"))));
    }

    [Fact]
    public void Files_without_fingerprints_are_saved_whole_before_the_player_can_act_so_that_a_claim_cut_short_pays_nothing()
    {
        for (int operations = 0; ; operations++)
        {
            // As from a version without fingerprints, which the profile lacks, installed the day before: the daily reward
            // opens by itself, and its claim takes the first save of the run.
            using var player = Player.AtMenu(new Profile { Prefs = { ["InstallDate"] = new DateTime(2030, 3, 3).ToString(CultureInfo.CurrentCulture) } });
            // Set only once the menu is up, so the limit counts the claim's changes and not those
            // of the start.
            player.Files.ChangesLeft = operations;
            player.Choose("Claim");
            // The count drops below zero when more changes are asked for than were allowed; at
            // exactly zero the claim had just enough.
            bool wasStopped = player.Files.ChangesLeft < 0;
            player.Crash();

            player.Files.ChangesLeft = null;
            player.Open();
            var found = (player.Stats.Diamonds, IsClaimed: Prefs.HasKey("RewardTime"));
            // Payment and claim mark must land together. 150 without the mark would let the reward
            // be claimed twice, and 100 with it would lose the reward.
            Assert.Contains(found, new[] { ("100", false), ("150", true) });
            if (!wasStopped)
            {
                // The round that nothing stopped must have paid, or a claim that never reached the
                // disk would pass every round.
                Assert.Equal(("150", true), found);
                return;
            }
        }
    }

    /// <summary>A disk that refuses one file while the others go on, across several saves and then a kill at any point of the last.</summary>
    [Theory]
    [InlineData("yourData0.json")]
    [InlineData("yourData1.json")]
    [InlineData("yourData2.json")]
    [InlineData("yourData3.json")]
    [InlineData("yourData4.json")]
    [InlineData("prefs.json")]
    public void A_disk_that_refuses_one_file_keeps_the_last_whole_save_and_pays_the_daily_reward_once(string refused)
    {
        // The refused file stays refused in every round, while the limit moves the kill through
        // the changes of the last save.
        for (int operations = 0; ; operations++)
        {
            // A returning player, installed the day before: the daily reward opens by itself. The wake saves whole.
            using var player = Player.AtMenu(new Profile { Diamonds = 77, Tiles = Profile.From(42, 2, 2, 8, 8), Prefs = { ["InstallDate"] = new DateTime(2030, 3, 3).ToString(CultureInfo.CurrentCulture) } });
            player.Files.RefusedFile = refused;
            int savesBefore = player.Runtime.SavesHandedOver;
            player.Choose("Claim");
            player.Play();
            // Taken before the merges, none of which can be saved whole, so this is the board that
            // must come back.
            var landedBoard = player.Board;
            player.Merge(42, 43);
            player.Wait(1.5f);
            // The limit starts just before the last merge, leaving the earlier saves to fail on
            // the refused file alone.
            player.Files.ChangesLeft = operations;
            player.Merge(44, 45);
            player.Wait(1.5f);
            bool wasStopped = player.Files.ChangesLeft < 0;
            int saves = player.Runtime.SavesHandedOver - savesBefore;
            // Each save handed over logs one failed write, the one cut short included.
            Assert.Equal(saves, player.Console.Count(line => line.StartsWith("[error] Could not write", StringComparison.Ordinal)));
            player.Crash();

            (player.Files.RefusedFile, player.Files.ChangesLeft) = (null, null);
            player.Open();
            // The five other files may have been written by the failed saves, yet the balance, the
            // score and the missing claim mark all have to be those of the last whole save.
            Assert.Equal(("77", "0", false), (player.Stats.Diamonds, player.Stats.Score, Prefs.HasKey("RewardTime")));
            player.Choose("Claim");
            // One reward of 50 on top of 77: the claim that did not land is open again and is paid
            // once.
            Assert.Equal("127", player.Stats.Diamonds);
            player.Play();
            Assert.Equal(landedBoard, player.Board);
            if (!wasStopped)
            {
                return;
            }
        }
    }

    [Fact]
    public void A_file_that_could_not_be_put_back_keeps_its_previous_copy_until_a_save_lands_whole()
    {
        using var player = Player.AtBoard(new Profile { Diamonds = 77, Tiles = Profile.From(42, 2, 2, 8, 8) });
        var landedBoard = player.Board;
        // Refusing the file that is written last lets the five before it land, so the disk holds
        // new data files beside old preferences.
        player.Files.RefusedFile = "prefs.json";
        player.Merge(42, 43);
        player.Wait(1.5f);
        player.Crash();

        // The board's file is from the save that never landed, and stays so, since the disk refuses it as it starts.
        player.Files.RefusedFile = "yourData1.json";
        player.Open();
        // The second run's save fails in the same way. It must not replace the previous copy of
        // the board with the board that never counted, since that copy is the only good one left.
        player.Files.RefusedFile = "prefs.json";
        player.Play();
        player.Merge(44, 45);
        player.Wait(1.5f);
        player.Crash();

        player.Files.RefusedFile = null;
        player.Open();
        player.Play();
        // Joining the cells into text makes the tuple compare their contents, not the two
        // collections as objects.
        Assert.Equal((string.Join(",", landedBoard), "0"), (string.Join(",", player.Board), player.Stats.Score));
    }

    [Fact]
    public void A_save_hook_that_throws_skips_its_saves_from_the_wake_to_the_quit_and_keeps_the_last_whole_save()
    {
        using var player = new Player();
        player.Install(new Profile { Diamonds = 777, Tiles = Profile.From(42, 2, 2) });
        string[] names = [.. Enumerable.Range(0, 5).Select(SaveFiles.NameOf), "prefs.json"];
        // The texts are kept from before the first launch, so the later comparison covers the
        // whole run.
        string[] installed = [.. names.Select(name => File.ReadAllText(player.PathOf(name)))];

        // In place before the board's scene wakes, whose first save is taken before the player can act.
        player.Launch();
        Saving_Manager.settleMoves_Action += () => throw new InvalidOperationException("A defect in a move.");
        player.WaitUntil(() => Stage.ActiveSceneName == "Game_Board");
        player.Wait(1);
        player.Play();
        player.Merge(42, 43);
        player.Wait(1.5f);
        player.Quit();

        int skipped = player.Console.Count(line => line.StartsWith("[error] A save was skipped, and the last one kept, since taking it failed: InvalidOperationException: A defect in a move.", StringComparison.Ordinal));
        // A save that could not be taken is no longer asked for, so that a throwing hook does not run at every frame.
        Assert.True(skipped is >= 3 and <= 12, $"{skipped} saves were skipped: the wake's, the move's and the quit's at least, and no more than were asked for.");
        // A skipped save may not touch any of the six files, not even to write the same values in
        // another form.
        Assert.Equal(installed, names.Select(name => File.ReadAllText(player.PathOf(name))));
        player.Open();
        Assert.Equal(("777", "0"), (player.Stats.Diamonds, player.Stats.Score));
    }

    [Fact]
    public async Task Files_without_fingerprints_are_saved_as_the_game_wakes_before_anything_on_it_has_started()
    {
        using var player = new Player();
        player.Install(new Profile());
        // A console line with TotalData_ serves as the sign that objects in the scene have
        // started. It must be absent while the first write is held and present once the start is
        // over, which also proves that the sign does appear.
        var hasStartedWhileHeld = player.Files.HoldWritesFrom("yourData0.json", () => player.Console.Any(line => line.Contains("TotalData_", StringComparison.Ordinal)));
        player.Open();
        Assert.Equal((false, true), (await hasStartedWhileHeld, player.Console.Any(line => line.Contains("TotalData_", StringComparison.Ordinal))));
    }

    [Fact]
    public void Every_save_writes_all_six_files_with_the_preferences_last()
    {
        using var player = Player.AtMenu(new Profile { Tiles = Profile.From(42, 2, 2), Prefs = { ["HammerCount"] = 1 } });
        // Begins an empty record once the menu is up, leaving out the writes made by the start.
        player.Files.Written = [];
        // Goes through different causes of a save: a daily claim, a spin, a hammer, a merge and
        // the quit. A path that wrote only the files it had changed would break the pattern
        // checked below.
        player.Choose("Daily Reward");
        player.Choose("Claim");
        player.Choose("Spin");
        player.Tap("Free spin");
        player.Wait(9);
        player.Choose("Claim");
        player.Play();
        player.Tap("Hammer");
        player.Tap(player.Cells[9]);
        player.Wait(3);
        player.Merge(42, 43);
        player.Quit();

        // Each record starts with the file name, which ends at the first colon.
        string[] names = [.. player.Files.Written.Select(file => file[..file.IndexOf(':', StringComparison.Ordinal)])];
        string[] whole = [.. Enumerable.Range(0, 5).Select(SaveFiles.NameOf), "prefs.json"];
        Assert.True(names.Length > 5 * whole.Length, $"Only {names.Length} files were written.");
        // The division drops a remainder, so an incomplete save fails too: 37 names give six
        // repeats, or 36 names, and the lengths differ.
        Assert.Equal([.. Enumerable.Repeat(whole, names.Length / whole.Length).SelectMany(save => save)], names);
    }

    /// <summary>A disk that refuses every change, or a full one, which refuses writes but still deletes, or a save that
    /// cannot be taken since a save hook throws.</summary>
    [Theory]
    [InlineData("{ not json", null, false, false)]
    [InlineData("""{"lastHighNumber":-1}""", null, false, false)]
    [InlineData("""{"lastHighNumber":100001}""", null, false, false)]
    [InlineData("""{"lastHighNumber":10}""", 0, false, false)]
    [InlineData("""{"lastHighNumber":10}""", null, true, false)]
    [InlineData("""{"lastHighNumber":10}""", null, false, true)]
    public void An_old_file_that_cannot_be_converted_or_stored_stays_for_the_next_start(string text, int? changesLeft, bool isFull, bool hookThrows)
    {
        using var player = new Player();
        File.WriteAllText(player.PathOf("jsonData.json"), text);
        (player.Files.ChangesLeft, player.Files.IsFull) = (changesLeft, isFull);
        player.Launch();
        if (hookThrows)
        {
            Saving_Manager.settleMoves_Action += () => throw new InvalidOperationException("A defect in a move.");
        }

        player.WaitUntil(() => Stage.ActiveSceneName == "Game_Board");
        // The first three rows carry text that cannot be converted and set no fault. The others
        // convert well and fail only when the result is to be stored.
        bool isConvertible = changesLeft is not null || isFull || hookThrows;
        Assert.Equal(text, File.ReadAllText(player.PathOf("jsonData.json")));
        // A conversion that could not be stored still counts for the current run, which shows
        // 2048. Unusable text leaves the 256 of a new game.
        Assert.Equal(isConvertible ? "2048" : "256", player.Stats.HighestScore);

        player.Crash();
        (player.Files.ChangesLeft, player.Files.IsFull) = (null, false);
        player.Open();
        // With the faults lifted, the old file is converted once more, so the failed attempt has
        // cost nothing.
        Assert.Equal(isConvertible ? "2048" : "256", player.Stats.HighestScore);
    }

    /// <summary>
    /// Known values of the hash, in lower-case hexadecimal with 16 digits. Changing the algorithm
    /// or the format would make stored fingerprints disagree with files that are intact.
    /// </summary>
    [Theory]
    [InlineData("a", "af63dc4c8601ec8c")]
    [InlineData("foobar", "85944171f73967e8")]
    public void A_file_s_fingerprint_is_its_64_bit_FNV_1a_hash_which_the_stored_preferences_carry(string text, string fingerprint) =>
        Assert.Equal(fingerprint, SaveFiles.FingerprintOf(text));

    [Fact]
    public void A_file_that_matches_its_fingerprint_no_more_than_its_previous_copy_does_is_loaded_as_it_is()
    {
        using var player = Player.AtMenu(new Profile { Diamonds = 777 });
        player.Quit();
        string stats = File.ReadAllText(player.PathOf("yourData0.json"));
        // The file and its previous copy get different balances, 555 and 333, so the one that was
        // loaded can be told from the result. Neither matches the fingerprint stored at the quit.
        File.WriteAllText(player.PathOf("yourData0.json"), stats.Replace("\"Diamonds\":\"777\"", "\"Diamonds\":\"555\"", StringComparison.Ordinal));
        File.WriteAllText(player.PathOf("yourData0.json.bak"), stats.Replace("\"Diamonds\":\"777\"", "\"Diamonds\":\"333\"", StringComparison.Ordinal));
        string[] names = ["yourData0.json", "yourData0.json.bak"];
        string[] left = [.. names.Select(name => File.ReadAllText(player.PathOf(name)))];

        player.Launch();
        player.WaitUntil(() => Stage.ActiveSceneName == "Game_Board");
        Assert.Equal("555", player.Stats.Diamonds);
        // Loading a file that fails its fingerprint this way must neither set it aside nor
        // overwrite it or its previous copy.
        Assert.Equal(left, names.Select(name => File.ReadAllText(player.PathOf(name))));
    }

    [Fact]
    public void A_record_tile_outside_the_board_is_brought_into_view()
    {
        using var player = Player.AtBoard(new Profile { Record = 512, Tiles = Profile.From(50, 512), Prefs = { ["6by8Conversion"] = 0 } });
        // The 512 moves from cell 50 to cell 27, and cell 50 is left with -50, its own number
        // negated, in place of a tile value.
        Assert.Equal((512, -50), ((int)player.Board[27], (int)player.TileAt(50).tileValue));
    }

    /// <summary>
    /// Returns the raw text, so comparing two results also notices changes that would load as the
    /// same board.
    /// </summary>
    private static string SavedBoard(Player player) => File.ReadAllText(player.PathOf("yourData1.json"));
}
