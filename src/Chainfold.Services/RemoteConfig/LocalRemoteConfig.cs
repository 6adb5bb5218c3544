/*
 * Serves configuration values from three dictionaries of text: the game's defaults, the last
 * fetched file and the active set. FetchAsync fills only the fetched set, and ActivateAsync then
 * makes it the one that readers see. A key missing from the active set falls back to its default,
 * and numbers and booleans are parsed at each read.
 */
using System.Globalization;
using System.Text.Json;

namespace Chainfold.Services.RemoteConfig;

/// <summary>Fetches from remote-config.json in the data folder: one object of numbers, strings and booleans.</summary>
public sealed class LocalRemoteConfig(DataFolder folder, TimeProvider clock) : IRemoteConfig
{
    private const string FileName = "remote-config.json";

    // Each is replaced whole and never changed, which is what makes this safe across threads.
    private volatile Dictionary<string, string> defaults = [];
    private volatile Dictionary<string, string> fetched = [];
    private volatile Dictionary<string, string> active = [];

    public FetchInfo Info { get; private set; } = new(FetchStatus.Pending);
    public IEnumerable<string> Keys => active.Keys.Union(defaults.Keys);

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        // Invariant text keeps 0.5 as "0.5" under a locale with decimal commas, which is the form
        // GetDouble parses.
        this.defaults = defaults.ToDictionary(entry => entry.Key, entry => Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? "");
        return Task.CompletedTask;
    }

    public Task FetchAsync(TimeSpan maximumCacheAge) => Task.Run(() =>
    {
        // Only a success counts as cached, so a call after a failure reads the file again. An age
        // of TimeSpan.Zero reads it too, since no elapsed time of zero or more is below it.
        if (Info.Status == FetchStatus.Success && clock.GetUtcNow() - Info.FetchTime < maximumCacheAge)
        {
            return;
        }

        try
        {
            fetched = ReadFile();
            Info = new FetchInfo(FetchStatus.Success, FetchTime: clock.GetUtcNow());
        }
        catch (Exception exception) when (DataFolder.IsFileTrouble(exception))
        {
            Log.Warning($"{FileName} cannot be used: {exception.Message}");
            // FetchTime stays that of the last success, and the fetched values are untouched
            // because ReadFile threw before the assignment.
            Info = Info with { Status = FetchStatus.Failure, FailureReason = FetchFailureReason.Error };
        }
    });

    public Task ActivateAsync() => Task.Run(() => active = fetched);

    public IEnumerable<string> GetKeysByPrefix(string prefix) => Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal));

    public string GetString(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    /// <summary>
    /// The text must read as an invariant number; anything else throws a FormatException.
    /// </summary>
    public double GetDouble(string key) => double.Parse(GetString(key), CultureInfo.InvariantCulture);

    public bool GetBool(string key) => bool.Parse(GetString(key));

    private Dictionary<string, string> ReadFile()
    {
        if (folder.Exists(FileName))
        {
            // A string gives its bare text and 2.5 gives "2.5"; true gives "True", which
            // bool.Parse accepts.
            return ServiceJson.Read<Dictionary<string, JsonElement>>(folder.Read(FileName)).ToDictionary(entry => entry.Key, entry => entry.Value.ToString());
        }

        Log.Info($"There is no {FileName}; the defaults apply.");
        // A missing file counts as a successful fetch of nothing, so activating it clears earlier
        // active values.
        return [];
    }
}
