/*
 * Gives the game one set of report methods and passes each report to the loggers in
 * AnalyticsLoggers. Nearly all methods wrap the matching logger call in a lambda and give it to
 * Forward, which runs it on each logger in list order. Some adapt the call on the way, by building
 * a dictionary, reordering arguments or reading the level from the tracker. The last group of
 * methods is empty, so calling them has no effect.
 */
namespace Analytics;

/// <summary>The one door for analytics: hands each report to every logger in turn.</summary>
public sealed class AnalyticsSystem : DataAsset
{
    public AnalyticsServiceLogger? ServiceLogger;
    public List<AnalyticsLogger> AnalyticsLoggers = [];
    public required AnalyticsTracker Tracker;

    /// <summary>An interface event with a single parameter, which is what every panel sends.</summary>
    public void LogUIinteraction(string eventname, string key, string value) => LogUIinteractionEvents(eventname, new() { [key] = value });

    /// <summary>
    /// The loggers receive the same dictionary object, so one that changed it would change what the
    /// next one sees.
    /// </summary>
    public void LogUIinteractionEvents(string eventname, Dictionary<string, string> parameters) => Forward(logger => logger.LogUIinteractionEvents(eventname, parameters));

    public void LogHighNumberEvent(Dictionary<string, string> parameters) => Forward(logger => logger.LogHighNumberEvent(parameters));

    public void Log_LifeTimeDataEvent(Dictionary<string, string> parameters) => Forward(logger => logger.Log_LifeTimeDataEvent(parameters));

    public void AdImpressionRecorded(string adtype, string adapter, string placementId) => Forward(logger => logger.AdImpressionRecorded(adtype, adapter, placementId));

    public void AdClicked(string adtype, string adapter, string placementId) => Forward(logger => logger.AdClicked(adtype, adapter, placementId));

    public void AdClose(string adtype, string adapter, string placementId) => Forward(logger => logger.AdClose(adtype, adapter, placementId));

    public void Adpaid(string adtype, AdInfo adinfo) => Forward(logger => logger.AdPaid(adtype, adinfo));

    public void LogCoinSourceEvent(int amount, string placement, string type) => Forward(logger => logger.LogEconomySourceEvent(amount, placement, type));

    /// <summary>
    /// Takes the placement before the amount, the reverse of LogCoinSourceEvent, and puts them in
    /// the loggers' order: ("shop", 50, "gems") arrives as (50, "shop", "gems").
    /// </summary>
    public void LogCurrencySinkEvent(string placement, int amount, string type) => Forward(logger => logger.LogEconomySinkEvent(amount, placement, type));

    public void LogLevelStarted(int levelNumber) => Forward(logger => logger.LogLevelStarted(levelNumber));

    /// <summary>
    /// The caller gives no level, so the tracker's current one is read, once for each logger as its
    /// turn comes.
    /// </summary>
    public void LogLevelResumed() => Forward(logger => logger.LogLevelResumed(Tracker.GetCurrentLevel()));

    public void LogLevelFailed(int levelNumber, int score) => Forward(logger => logger.LogLevelFailed(levelNumber, score));

    /// <summary>
    /// Level and score travel as arguments, so each logger gets the same numbers even though the
    /// base implementation resets the tracker's level progress during the round.
    /// </summary>
    public void LogLevelCompleted(int levelNumber, int score) => Forward(logger => logger.LogLevelCompleted(levelNumber, score));

    public void LogDialogueStarted(int levelNumber, int dialogueIndex, string dialogueType) => Forward(logger => logger.LogDialogueStarted(levelNumber, dialogueIndex, dialogueType));

    public void LogDialogueSkipped(int levelNumber, int dialogueIndex, string dialogueType) => Forward(logger => logger.LogDialogueSkipped(levelNumber, dialogueIndex, dialogueType));

    public void LogDialogueCompleted(int levelNumber, int dialogueIndex, string dialogueType) => Forward(logger => logger.LogDialogueCompleted(levelNumber, dialogueIndex, dialogueType));

    /// <summary>
    /// The level is text in the item reports, unlike the whole number used in the level and
    /// dialogue reports.
    /// </summary>
    public void LogItemAttemptEvent(string levelNumber, string placement, string id, string category, string currencyType) =>
        Forward(logger => logger.LogItemAttemptEvent(levelNumber, placement, id, category, currencyType));

    public void LogItemPurchasedEvent(string levelNumber, string placement, string id, string category, string currencyType) =>
        Forward(logger => logger.LogItemPurchasedEvent(levelNumber, placement, id, category, currencyType));

    public void LogItemCancelledEvent(string levelNumber, string placement, string id, string category, string currencyType, string reason) =>
        Forward(logger => logger.LogItemCancelledEvent(levelNumber, placement, id, category, currencyType, reason));

    // No back end takes these.
    public void LogLevelRestarted() { }

    public void LogABBucket() { }

    public void LogShopOpen(string placement) { }

    public void LogUIInteraction(string uiName, AnalyticsViewAction uiAction, string uiPlacement, AnalyticsUIType uiType) { }

    public void RegisterAdEvents() { }

    public void LogLowMemoryWarningEvent() { }

    /// <summary>
    /// Runs on the caller's thread and returns after the last logger. An empty list makes it do
    /// nothing, and an exception from one logger keeps the report from those after it. Count is
    /// read on each turn, so a logger added during a report is reached in the same round.
    /// </summary>
    private void Forward(Action<AnalyticsLogger> report)
    {
        for (int i = 0; i < AnalyticsLoggers.Count; i++)
        {
            report(AnalyticsLoggers[i]);
        }
    }
}
