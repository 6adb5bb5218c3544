/*
 * Forwards reports to the analytics service and guards the game against its exceptions. Pairs
 * arrive through Send and go by LogParameterEvent to SendGuarded, which logs and sends them.
 * Separately, the pause event leads to LogFirstSessionEvents, which sends its summary once.
 */
using Chainfold.Game.Analytics;
using Chainfold.Services.Advertising;
using Chainfold.Services.Reporting;
using ProjectCore.Events;

namespace Analytics;

/// <summary>Sends reports to the analytics service, and the first session's summary at the first pause.</summary>
public sealed class AnalyticsServiceLogger(IAnalyticsService service) : PairwiseLogger
{
    private const string ServiceName = "Analytics: ";

    public required GameEvent GamePause;

    /// <summary>
    /// Calls the service directly, without SendGuarded's log line or catch. The revenue stays text
    /// here.
    /// </summary>
    public override void AdImpressionRecorded(string adtype, string adapter, string Revenue) =>
        service.LogEvent("ad_impression", ("ad_platform", LocalAdMediation.PlatformName), ("ad_source", adapter), ("ad_format", adtype), ("value", Revenue), ("currency", "USD"));

    public void LogEvent(string eventCode) => SendGuarded(eventCode, eventCode);

    public void LogParameterEvent(string eventCode, string eventName, string value) => SendGuarded(eventCode, $"{eventCode}_{eventName}_{value}", (eventName, value));

    public void LogLevelCompletedEvent(int level) => LogEvent($"level_completed_{level}");

    public void LogInterWatchedEvent() => LogEvent($"inter_watched_{Tracker.GetTotalInterstatialAds()}");

    public void LogRvWatchedEvent() => LogEvent($"rv_watched_{Tracker.GetTotalRVWatched()}");

    public void GamePaused() => LogFirstSessionEvents();

    public void LogFirstSessionEvents()
    {
        // True means that the summary has already gone out, not that this is the first session.
        if (Tracker.FirstSessionAnalytics.GetValue())
        {
            return;
        }

        // Set before sending, so later pauses send nothing, even if SendGuarded caught a failure.
        Tracker.FirstSessionAnalytics.SetValue(true);
        LogEvent($"firstsession_maxlevel_{Tracker.GetMaxCompletedLevel()}");
        LogEvent($"firstsession_rvwatched_{Tracker.GetTotalRVWatched()}");
    }

    protected override void OnEnable() => GamePause.Handler += GamePaused;

    protected override void Send(string eventName, string key, string value) => LogParameterEvent(eventName, key, value);

    /// <summary>
    /// The line is only for the log: event a with key b and value c is logged as a_b_c but sent as
    /// a with the pair b, c.
    /// </summary>
    private void SendGuarded(string eventCode, string line, params (string, string?)[] parameters)
    {
        try
        {
            Log.Info(ServiceName + line);
            service.LogEvent(eventCode, parameters);
        }
        catch (Exception exception)
        {
            Log.Warning($"{ServiceName}{eventCode} || {exception}");
        }
    }
}
