/*
 * Sends key and value reports as events prefixed with af_, and advertisement impressions as
 * revenue in US dollars.
 */
using System.Globalization;
using Chainfold.Game.Analytics;
using Chainfold.Services.Advertising;
using Chainfold.Services.Reporting;

namespace Analytics;

/// <summary>Sends reports to the attribution service.</summary>
public sealed class AnalyticsAttributionLogger(IAttributionService service) : PairwiseLogger
{
    /// <summary>
    /// Revenue must be a number written in the invariant culture, as AdsManager writes it; other
    /// text makes Parse throw.
    /// </summary>
    public override void AdImpressionRecorded(string adtype, string adapter, string Revenue) =>
        service.LogAdRevenue(adapter, LocalAdMediation.PlatformName, double.Parse(Revenue, CultureInfo.InvariantCulture), "USD", new() { ["adtype"] = adtype });

    public void LogAttributionEvent(string customeventname, string key, string value)
    {
        service.SendEvent("af_" + customeventname, new() { [key] = value });
        Log.Info($"af_{customeventname}_{key}_{value}");
    }

    protected override void Send(string eventName, string key, string value) => LogAttributionEvent(eventName, key, value);
}
