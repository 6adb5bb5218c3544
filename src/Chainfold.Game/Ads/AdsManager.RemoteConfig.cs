/*
 * Brings the app services up and fills the float, string and boolean records with remote values.
 * ServicesInitialization starts the dependency check, whose result OnDependenciesChecked stores
 * before it registers the records' defaults and starts a fetch. FetchComplete then activates the
 * fetched data and has CopyRemoteValues write it into the same records. A status other than
 * Available ends the chain before the fetch.
 */
using Chainfold.Services.AppCore;
using Chainfold.Services.RemoteConfig;

namespace Chainfold.Game.Ads;

// The start of the app services and of remote configuration. All but the first call runs on worker threads.
public sealed partial class AdsManager
{
    private const string ListedPrefix = "config_test_s";

    /// <summary>
    /// Starts as unavailable, so CopyRemoteValues leaves the records alone until the check has
    /// reported Available.
    /// </summary>
    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;
    public bool _isServicesInitialized;
    public FloatValuesRefined[]? _FloatValues;
    public StringValuesRefined[]? _StringValues;
    public BoleanValuesRefined[]? _BoleanValues;

    private IRemoteConfig Remote => services.RemoteConfig;

    public static bool _isArrayNullOrEmpty<TRecord>(TRecord[]? array) => array is not { Length: > 0 };

    public void ServicesInitialization() => services.Core.CheckAndFixDependenciesAsync().ContinueWith(OnDependenciesChecked, TaskScheduler.Default);

    /// <summary>
    /// Unwrap makes the returned task last until FetchComplete has finished activating and copying,
    /// not just until it has started. The continuation also runs after a failed or cancelled fetch.
    /// </summary>
    public Task FetchDataAsync() => Remote.FetchAsync(TimeSpan.Zero).ContinueWith(FetchComplete, TaskScheduler.Default).Unwrap();

    public async Task FetchComplete(Task fetchTask)
    {
        // The task's state only picks this log line. What happens next depends on the status the
        // service itself reports, and a status without a case does nothing.
        LogIfDebugging(fetchTask.IsCanceled ? "Fetch canceled." : fetchTask.IsFaulted ? "Fetch encountered an error." : "Fetch completed successfully!");
        switch (Remote.Info)
        {
            case { Status: FetchStatus.Success } info:
                // Until the activation has finished, the service still answers with the old values.
                await Remote.ActivateAsync();
                CopyRemoteValues();
                LogIfDebugging($"Remote data loaded and ready (last fetch time {info.FetchTime}).");
                break;
            case { Status: FetchStatus.Failure, FailureReason: FetchFailureReason.Throttled } info:
                LogIfDebugging($"Fetch throttled until {info.ThrottledUntil}");
                break;
            case { Status: FetchStatus.Failure, FailureReason: FetchFailureReason.Error }:
                LogIfDebugging("Fetch failed for unknown reason");
                break;
            case { Status: FetchStatus.Pending }:
                LogIfDebugging("Latest Fetch call still pending.");
                break;
        }
    }

    /// <summary>
    /// Null arrays count as empty. One try covers the three passes, so an exception ends the
    /// copying there: records already visited keep their new values and the rest keep their old
    /// ones.
    /// </summary>
    public void CopyRemoteValues()
    {
        if (dependencyStatus != DependencyStatus.Available)
        {
            return;
        }

        try
        {
            Array.ForEach(_FloatValues ?? [], record => record.value = (float)Remote.GetDouble(record.Name));
            Array.ForEach(_StringValues ?? [], record => record.value = Remote.GetString(record.Name));
            Array.ForEach(_BoleanValues ?? [], record => record.value = Remote.GetBool(record.Name));
        }
        catch (Exception exception)
        {
            LogIfDebugging($"Exception Generated{exception}");
        }
    }

    public void DisplayAllKeys()
    {
        List("Current Keys:", Remote.Keys);
        List($"Keys that begin with \"{ListedPrefix}\":", Remote.GetKeysByPrefix(ListedPrefix));

        void List(string header, IEnumerable<string> keys)
        {
            LogIfDebugging(header);
            foreach (string key in keys)
            {
                LogIfDebugging($"    {key}");
            }
        }
    }

    private void OnDependenciesChecked(Task<DependencyStatus> check)
    {
        dependencyStatus = check.Result;
        if (dependencyStatus != DependencyStatus.Available)
        {
            if (ShowDebugLogs)
            {
                Log.Error($"Not all app-services dependencies could be resolved: {dependencyStatus}");
            }

            return;
        }

        _ = services.Core.DefaultInstance;
        Dictionary<string, object> defaults = [];
        // Names must be unique across the three arrays, because Add throws on a repeated key. A
        // float and a string record sharing one name would stop the method before the fetch.
        Array.ForEach(_FloatValues ?? [], record => defaults.Add(record.Name, record.defaultValue));
        Array.ForEach(_StringValues ?? [], record => defaults.Add(record.Name, record.defaultValue));
        Array.ForEach(_BoleanValues ?? [], record => defaults.Add(record.Name, record.defaultValue));
        Remote.SetDefaultsAsync(defaults);
        LogIfDebugging("RemoteConfig configured and ready!");
        FetchDataAsync();
        // True means that the fetch has been started, not that remote values have arrived.
        _isServicesInitialized = true;
    }
}
