/*
 * Stamps each report with the UTC time and queues it on one of three JSON line logs, which a
 * worker thread writes. Attribution events and ad revenue share a log. Crash entries are dropped
 * until EnableCollection is called, which also hooks the exceptions that Log catches. Dispose
 * writes what is still waiting, so it belongs after the last report.
 */
namespace Chainfold.Services.Reporting;

/// <summary>Keeps analytics, attribution and crash reports in three files of the data folder. Nothing is uploaded.</summary>
public sealed class LocalReports(DataFolder folder, TimeProvider clock) : IAnalyticsService, IAttributionService, ICrashReporter, IDisposable
{
    private readonly JsonLinesFile analytics = new(folder.PathOf("analytics.jsonl"));
    private readonly JsonLinesFile attribution = new(folder.PathOf("attribution.jsonl"));
    private readonly JsonLinesFile crashes = new(folder.PathOf("crashes.jsonl"));
    private bool collectsCrashes;

    /// <summary>
    /// Parameter names must differ within one event: ToDictionary throws on a repeated name, in the
    /// caller.
    /// </summary>
    public void LogEvent(string name, params (string Name, string? Value)[] parameters) =>
        analytics.Append(new { time = clock.GetUtcNow(), name, parameters = parameters.ToDictionary() });

    /// <summary>
    /// The dictionary is queued by reference and serialized later, so the caller must not change it
    /// after this call.
    /// </summary>
    public void SendEvent(string name, Dictionary<string, string?> values) => attribution.Append(new { time = clock.GetUtcNow(), name, values });

    public void LogAdRevenue(string network, string mediation, double revenue, string currency, Dictionary<string, string?> extras) =>
        attribution.Append(new { time = clock.GetUtcNow(), name = "ad_revenue", network, mediation, revenue, currency, extras });

    public void EnableCollection()
    {
        // Without this check a second call would hook the handler twice and write each caught
        // exception twice.
        if (!collectsCrashes)
        {
            Log.ExceptionCaught += ReportException;
        }

        collectsCrashes = true;
    }

    public void ReportException(Exception exception)
    {
        if (collectsCrashes)
        {
            crashes.Append(new { time = clock.GetUtcNow(), exception = exception.ToString() });
        }
    }

    public void AddLogLine(string line)
    {
        if (collectsCrashes)
        {
            crashes.Append(new { time = clock.GetUtcNow(), line });
        }
    }

    public void Dispose()
    {
        // Unhooking comes first, so that Log does not queue exceptions behind the final flush.
        Log.ExceptionCaught -= ReportException;
        analytics.Flush();
        attribution.Flush();
        crashes.Flush();
    }
}
