/*
 * Checks the order, the grouping and the failures of the saves that StoredFiles hands to a worker.
 * The files field is what the next save will hold, and Save gives the "save" preference the same
 * text, so a recorded prefs.json shows which save it belongs to. To have saves pile up, a test
 * holds the first write, asks for more, then lets them go and waits. What was written is compared
 * in order through Short.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace Chainfold.Engine.Tests.Storage;

public sealed class StoredFilesTests : IDisposable
{
    private readonly Driver driver = Driver.Empty();
    private (string Name, string Text)[] files = [];

    /// <summary>
    /// The lambda reads the field at the moment a save is taken, so assigning files later changes
    /// what the next save holds.
    /// </summary>
    public StoredFilesTests() => StoredFiles.TakeSavesWith(() => files);

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Whoever_asks_for_it_a_save_holds_every_file_of_one_moment_with_the_preferences_last()
    {
        driver.Files.Written = [];
        files = [("a.json", "1"), ("b.json", "1")];
        Prefs.SetInt("count", 1);
        Prefs.SaveSoon();
        driver.Step();
        files = [("a.json", "2"), ("b.json", "2")];
        Prefs.SetString("save", "2");
        driver.Runtime.SetFocus(false);
        driver.Step();

        // The first prefs.json has no "save" key yet and shows as empty text. The second save
        // appears once, although both the changed preference and the lost focus ask for one.
        Assert.Equal(["a.json: 1", "b.json: 1", "prefs.json: ", "a.json: 2", "b.json: 2", "prefs.json: 2"], driver.Files.Written.Select(Short));
    }

    [Fact]
    public void Pausing_takes_a_save_while_the_window_keeps_its_focus()
    {
        driver.Step();
        int before = driver.Runtime.SavesHandedOver;
        driver.Runtime.SetPaused(true);
        // No step comes between the pause and this check: the save has to be handed over before
        // SetPaused returns.
        Assert.Equal(before + 1, driver.Runtime.SavesHandedOver);
    }

    [Fact]
    public void Saves_go_out_one_at_a_time_in_order_and_a_newer_one_takes_the_place_of_one_waiting()
    {
        var written = SaveAndHoldItsFirstFile("1", "a.json", "b.json");
        Save("2", "b.json");
        Save("3", "a.json", "c.json");

        LetTheSavesGo();
        // Save 2 was still waiting when 3 came, so it leaves no trace. Save 3 names only a.json
        // and c.json, and b.json is therefore not written again.
        Assert.Equal(["a.json: 1", "b.json: 1", "prefs.json: 1", "a.json: 3", "c.json: 3", "prefs.json: 3"], written.Select(Short));
    }

    [Fact]
    public void A_failed_save_is_dropped_and_never_written_over_the_newer_one_that_waited_behind_it_which_alone_syncs_the_folder()
    {
        var written = SaveAndHoldItsFirstFile("1", "a.json", "b.json");
        Save("2", "a.json", "b.json");
        // Set while a.json of save 1 is held, so the one failure hits that write and not one of
        // save 2.
        driver.Files.FailuresToCome = 1;

        LetTheSavesGo();
        Assert.Equal(["a.json: 2", "b.json: 2", "prefs.json: 2"], written.Select(Short));
        Assert.Equal(("2", "2"), (File.ReadAllText(driver.PathOf("a.json")), File.ReadAllText(driver.PathOf("b.json"))));
        Assert.Single(driver.Console, line => line.StartsWith("[error] Could not write a.json", StringComparison.Ordinal));
        // A complete save syncs the folder twice, before and after the preferences. More than 2
        // would mean that the failed save had synced too.
        Assert.Equal(2, driver.Files.FolderSyncs);
    }

    /// <summary>The folder is synced before the preferences, which commit the save, and after them.</summary>
    [Theory]
    [InlineData(0, new[] { "a.json: 1", "b.json: 1" })]
    [InlineData(1, new[] { "a.json: 1", "b.json: 1", "prefs.json: 1" })]
    public void A_save_whose_folder_sync_fails_has_not_landed_and_is_logged_and_its_preferences_wait_for_the_first_sync(int syncsLeft, string[] written)
    {
        driver.Files.Written = [];
        driver.Files.FolderSyncsLeft = syncsLeft;
        files = [("a.json", "1"), ("b.json", "1")];
        Prefs.SetString("save", "1");

        // With 0 syncs left the first one fails and prefs.json is not written. With 1 left the
        // preferences are written and the sync after them fails, which still makes the result
        // false.
        Assert.False(StoredFiles.WriteNow());
        Assert.Equal(written, driver.Files.Written.Select(Short));
        Assert.Single(driver.Console, line => line == "[error] Could not sync the data folder: Input/output error.");
    }

    /// <summary>
    /// Cuts a recorded prefs.json down to the value of its "save" key, or to nothing when the key
    /// is missing; other files stay as recorded.
    /// </summary>
    private static string Short(string written) =>
        written.StartsWith("prefs.json: ", StringComparison.Ordinal) ? $"prefs.json: {JsonNode.Parse(written["prefs.json: ".Length..])!["strings"]!["save"]}" : written;

    // The files written from here on are recorded.
    private ConcurrentQueue<string> SaveAndHoldItsFirstFile(string text, params string[] names)
    {
        var written = driver.Files.Written = [];
        driver.Files.WritesMayGo.Reset();
        Save(text, names);
        // The worker must be inside the first write before more saves are asked for. Otherwise the
        // first could still be waiting, and the second would take its place.
        Assert.True(SpinWait.SpinUntil(() => driver.Files.IsHoldingAWrite, TimeSpan.FromSeconds(10)));
        return written;
    }

    private void LetTheSavesGo()
    {
        // The gate has to open before the wait, which would otherwise wait for a write that is
        // being held.
        driver.Files.WritesMayGo.Set();
        driver.Runtime.WaitUntilSaved();
    }

    // A frame of its own for each save, which does not wait for the worker.
    private void Save(string text, params string[] names)
    {
        files = [.. names.Select(name => (name, text))];
        Prefs.SetString("save", text);
        Prefs.SaveSoon();
        driver.Runtime.Step(Driver.FrameInSeconds);
    }
}
