namespace Chainfold.Services.RemoteConfig;

/// <summary>Values that can be changed without a new build. Safe to call from any thread.</summary>
public interface IRemoteConfig
{
    FetchInfo Info { get; }
    IEnumerable<string> Keys { get; }

    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Fetched values are not read until they have been activated.</summary>
    Task FetchAsync(TimeSpan maximumCacheAge);

    Task ActivateAsync();
    IEnumerable<string> GetKeysByPrefix(string prefix);
    double GetDouble(string key);
    string GetString(string key);
    bool GetBool(string key);
}
