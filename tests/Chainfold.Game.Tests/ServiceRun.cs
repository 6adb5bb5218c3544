/*
 * Launches an EmptyApplication and builds one set of services, counters and analytics assets,
 * which a test reads from the properties. A component under test is made with those same instances
 * and put on a scene object of its own by Add, so what it counts or reports can be read back from
 * here.
 */
using Chainfold.Game.Ads;
using Chainfold.Game.Analytics;
using Chainfold.Services;

namespace Chainfold.Game.Tests;

/// <summary>An empty scene with the local services and analytics, for testing their components alone.</summary>
public sealed class ServiceRun : Driver
{
    public ServiceRun()
        : base(() => new EmptyApplication())
    {
        Launch();
        Services = ServiceSet.CreateLocal() with { Web = new FakeWeb() };
        Counters = new Counters();
        Assets = new AnalyticsAssets(Services, Counters, new GameStatsData_SO(), new UserPersona_SO());
    }

    public ServiceSet Services { get; }
    public Counters Counters { get; }
    public AnalyticsAssets Assets { get; }

    public static T Add<T>(T component)
        where T : Component => SceneObject.Create(typeof(T).Name).Add(component);

    /// <summary>
    /// The manager gets Counters.RvWatched itself, so a test can follow the watched total through
    /// Counters.
    /// </summary>
    public AdsManager AddAdsManager() => Add(new AdsManager(Services)
    {
        AdSdkKey = "",
        RewardedAdUnitId = "unit",
        TestAdUnitId = "test unit",
        ShowDebugLogs = true,
        rvwatchedTotal = Counters.RvWatched,
        _Analytics = Assets.Facade,
    });
}
