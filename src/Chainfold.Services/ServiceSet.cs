/*
 * Gathers the services of a run in one record, which CreateLocal fills with the local versions. A
 * single LocalReports stands behind Analytics, Attribution and Crashes, so disposing it once
 * flushes the three logs. The reports, push and web services are also handed to a ServiceLifetime
 * component, which disposes them when it is destroyed.
 */
using Chainfold.Services.Advertising;
using Chainfold.Services.AppCore;
using Chainfold.Services.Connectivity;
using Chainfold.Services.DebugConsole;
using Chainfold.Services.GameServices;
using Chainfold.Services.Push;
using Chainfold.Services.RemoteConfig;
using Chainfold.Services.Reporting;
using Chainfold.Services.StoreUpdates;

namespace Chainfold.Services;

/// <summary>The outside services of one run. Those with a screen are named by their local type, since the game draws it for them.</summary>
public sealed record ServiceSet
{
    public required LocalAdMediation Ads { get; init; }
    public required IAnalyticsService Analytics { get; init; }
    public required IAttributionService Attribution { get; init; }
    public required ICrashReporter Crashes { get; init; }
    public required IAppServicesCore Core { get; init; }
    public required IRemoteConfig RemoteConfig { get; init; }
    public required IPushMessaging Push { get; init; }
    /// <summary>
    /// Each call makes a new client, unlike the other services, which are shared for the run.
    /// </summary>
    public required Func<IStoreUpdateClient> NewStoreClient { get; init; }
    /// <summary>
    /// The local type is needed for ScreenRequested, which IGameServices does not have.
    /// </summary>
    public required LocalGameServices GameServices { get; init; }
    public required IWebRequests Web { get; init; }
    /// <summary>
    /// Fields and Actions exist only on the local type; IDebugConsole can just add containers.
    /// </summary>
    public required LocalDebugConsole DebugConsole { get; init; }

    /// <summary>Services that need no account or server. They are shut down with the run.</summary>
    public static ServiceSet CreateLocal()
    {
        // Call this once a run: a second set would write the same report files under locks of its
        // own.
        var (folder, clock, mainThread) = (App.DataFolder, Clock.Provider, MainThread.Current);
        var (reports, push, web) = (new LocalReports(folder, clock), new LocalPushMessaging(folder, clock, mainThread), new HttpWebRequests());
        // Disposal follows the order given here: reports are flushed, then the inbox timer stops,
        // then the HTTP client closes. A new service that holds a timer, connection or unwritten
        // data has to join this list, and the object must outlive scene changes or the services
        // would stop at the first one.
        SceneObject.Create("Services").Add(new ServiceLifetime(reports, push, web)).Owner.KeepAcrossSceneLoads();
        return new ServiceSet
        {
            Ads = new LocalAdMediation(mainThread),
            Analytics = reports,
            Attribution = reports,
            Crashes = reports,
            Core = new LocalAppServicesCore(folder),
            RemoteConfig = new LocalRemoteConfig(folder, clock),
            Push = push,
            NewStoreClient = () => new LocalStoreUpdateClient(folder, clock, mainThread),
            GameServices = new LocalGameServices(folder, clock, mainThread),
            Web = web,
            DebugConsole = new LocalDebugConsole(),
        };
    }
}
