/*
 * Turns each report into calls to Send, the one method a back end must supply here. Records and
 * lifetime totals pass through LogUIinteractionEvents under fixed event names, so three pairs
 * become three events of the same name.
 */
using Analytics;

namespace Chainfold.Game.Analytics;

/// <summary>A logger whose back end gets one event for each pair of a report.</summary>
public abstract class PairwiseLogger : AnalyticsLogger
{
    public override void LogUIinteractionEvents(string eventname, Dictionary<string, string> parameters) => ForEach(parameters, (key, value) => Send(eventname, key, value));

    public override void LogHighNumberEvent(Dictionary<string, string> parameters) => LogUIinteractionEvents("highnumber", parameters);

    public override void Log_LifeTimeDataEvent(Dictionary<string, string> parameters) => LogUIinteractionEvents("TotalData", parameters);

    public override void AdClicked(string adtype, string adapter, string placementId) => Send(adtype, adapter, placementId);

    protected abstract void Send(string eventName, string key, string value);
}
