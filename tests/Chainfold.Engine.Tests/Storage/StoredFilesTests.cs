using System.Text.Json.Nodes;

namespace Chainfold.Engine.Tests.Storage;

public sealed class StoredFilesTests : IDisposable
{
    private readonly Driver driver = Driver.Empty();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Saves_go_out_one_at_a_time_in_order_and_a_newer_one_takes_the_place_of_one_waiting()
    {
        driver.Files.Written = [];
        driver.Files.WritesMayGo.Reset();
        Save(("a.json", "1"), ("b.json", "1"));
        Assert.True(SpinWait.SpinUntil(() => driver.Files.IsHoldingAWrite, TimeSpan.FromSeconds(10)));
        Save(("b.json", "2"));
        Save(("a.json", "3"), ("c.json", "3"));

        driver.Files.WritesMayGo.Set();
        driver.Runtime.WaitUntilSaved();
        Assert.Equal(["a.json: 1", "b.json: 1", "prefs.json: 1", "b.json: 2", "a.json: 3", "c.json: 3", "prefs.json: 3"], driver.Files.Written.Select(Short));
    }

    private static string Short(string written) =>
        written.StartsWith("prefs.json: ", StringComparison.Ordinal) ? $"prefs.json: {JsonNode.Parse(written["prefs.json: ".Length..])!["strings"]!["save"]}" : written;

    // A frame of its own for each save, which does not wait for the worker.
    private void Save(params (string Name, string Text)[] files)
    {
        foreach (var (name, text) in files)
        {
            StoredFiles.WriteSoon(name, text);
        }

        Prefs.SetString("save", files[^1].Text);
        Prefs.Flush();
        driver.Runtime.Step(Driver.FrameInSeconds);
    }
}
