/*
 * Gives each kind of report a default that formats a diagnostic line, which derived loggers
 * override to send it somewhere. AnalyticsSystem calls these methods on each logger in its list.
 * Single reports pass through Diagnose, which adds the logger's type, while dictionary reports
 * pass through ForEach, one line a pair. Both paths end in WriteLine, where the debugging switch
 * is checked. LogLevelCompleted is the exception that does more than write, as it also resets the
 * tracker's level progress.
 */
using Chainfold.Game.Analytics;
using ProjectCore.Variables;

namespace Analytics;

/// <summary>The base of the loggers. By itself it only writes diagnostic lines, and only while debugging is on.</summary>
public class AnalyticsLogger : DataAsset, ILevelAnalytics, IEconomyAnalytics, IItemPurchaseAnalytics, IAdsAnalytics, IUiInteractions, IHighNumberAnalytics, ITotalLifeTimeDataAnalytics
{
    public required AnalyticsTracker Tracker;
    /// <summary>
    /// Read anew for each line, so a change takes effect with the next report.
    /// </summary>
    public required Bool AnalyticsDebuggingEnabled;

    public virtual void LogLevelStarted(int levelNumber) => Diagnose($"LogLevelStarted: LevelNumber:{levelNumber}");

    public virtual void LogLevelResumed(int levelNumber) => Diagnose($"LogLevelResumed: LevelNumber:{levelNumber}");

    public virtual void LogLevelFailed(int levelNumber, int score) => Diagnose($"LogLevelFailed: LevelNumber:{levelNumber}, Score: {score}");

    public virtual void LogLevelRestarted(int levelNumber) => Diagnose($"LogLevelRestarted: LevelNumber:{levelNumber}");

    /// <summary>
    /// The reset happens whether or not debugging is on. An override that does not call this method
    /// leaves the reset out.
    /// </summary>
    public virtual void LogLevelCompleted(int levelNumber, int score)
    {
        Diagnose($"LogLevelCompleted: LevelNumber:{levelNumber}, Score: {score}");
        Tracker.ResetLevelProgress();
    }

    public virtual void LogEconomySourceEvent(int amount, string placement, string type) => Diagnose($"LogEconomySourceEvent: Amount:{amount}, Placement:{placement}, Type: {type}");

    public virtual void LogEconomySinkEvent(int amount, string placement, string type) => Diagnose($"LogEconomySinkEvent: Amount:{amount}, Placement:{placement}, Type: {type}");

    /// <summary>
    /// The item reports share one format and differ in the operation name, which nameof keeps in
    /// step with the method when it is renamed.
    /// </summary>
    public virtual void LogItemAttemptEvent(string levelNumber, string placement, string id, string category, string currencyType) =>
        DiagnoseItem(nameof(LogItemAttemptEvent), levelNumber, placement, id, category, currencyType);

    public virtual void LogItemPurchasedEvent(string levelNumber, string placement, string id, string category, string currencyType) =>
        DiagnoseItem(nameof(LogItemPurchasedEvent), levelNumber, placement, id, category, currencyType);

    public virtual void LogItemCancelledEvent(string levelNumber, string placement, string id, string category, string currencyType, string reason) =>
        DiagnoseItem(nameof(LogItemCancelledEvent), levelNumber, placement, id, category, currencyType);

    public virtual void LogDialogueStarted(int levelNumber, int dialogueIndex, string dialogueType) => DiagnoseDialogue(nameof(LogDialogueStarted), levelNumber, dialogueIndex, dialogueType);

    public virtual void LogDialogueSkipped(int levelNumber, int dialogueIndex, string dialogueType) => DiagnoseDialogue(nameof(LogDialogueSkipped), levelNumber, dialogueIndex, dialogueType);

    public virtual void LogDialogueCompleted(int levelNumber, int dialogueIndex, string dialogueType) => DiagnoseDialogue(nameof(LogDialogueCompleted), levelNumber, dialogueIndex, dialogueType);

    /// <summary>
    /// AdsManager passes the revenue as text in the third argument, and the overrides in
    /// AnalyticsServiceLogger and AnalyticsAttributionLogger read it as revenue. Only this default
    /// labels it PlacementId.
    /// </summary>
    public virtual void AdImpressionRecorded(string adtype, string adapter, string placementId) => DiagnoseAd(nameof(AdImpressionRecorded), adtype, adapter, placementId);

    public virtual void AdClicked(string adtype, string adapter, string placementId) => DiagnoseAd(nameof(AdClicked), adtype, adapter, placementId);

    /// <summary>
    /// The record's own ToString supplies the second half of the line.
    /// </summary>
    public virtual void AdPaid(string adtype, AdInfo adInfo) => Diagnose($"AdPaid:  Adtype:{adtype}, {adInfo}");

    public virtual void AdClose(string adtype, string adapter, string placementId) => DiagnoseAd(nameof(AdClose), adtype, adapter, placementId);

    /// <summary>
    /// Writes one line for each pair and none for an empty dictionary. It skips Diagnose, so these
    /// lines do not name the logger's type.
    /// </summary>
    public virtual void LogUIinteractionEvents(string eventname, Dictionary<string, string> parameters) => ForEach(parameters, (key, value) => WriteLine($"en:{eventname}|key:{key}|value:{value}"));

    public virtual void LogHighNumberEvent(Dictionary<string, string> parameters) => ForEach(parameters, (key, value) => WriteLine($"Highnumber_{key}_{value}"));

    public virtual void Log_LifeTimeDataEvent(Dictionary<string, string> parameters) => ForEach(parameters, (key, value) => WriteLine($"TotalData_{key}_{value}"));

    /// <summary>
    /// Expects a dictionary, as null throws, and makes one call to report for each pair.
    /// </summary>
    protected static void ForEach(Dictionary<string, string> parameters, Action<string, string> report)
    {
        foreach (var (key, value) in parameters)
        {
            report(key, value);
        }
    }

    private void DiagnoseItem(string operation, string levelNumber, string placement, string id, string category, string currencyType) =>
        Diagnose($"{operation}: LevelNumber:{levelNumber}, placement:{placement}, id:{id}, category:{category}, Currency: {currencyType}");

    private void DiagnoseDialogue(string operation, int levelNumber, int dialogueIndex, string dialogueType) =>
        Diagnose($"{operation}: LevelNumber:{levelNumber}, DialogueIndex:{dialogueIndex} , DialogueType: {dialogueType}");

    private void DiagnoseAd(string operation, string adtype, string adapter, string placementId) => Diagnose($"{operation}: Adtype:{adtype}, Adapter:{adapter}, PlacementId:{placementId},");

    /// <summary>
    /// GetType gives the run-time type, so the same report from two loggers can be told apart, for
    /// example [Analytics.AnalyticsServiceLogger]LogLevelStarted: LevelNumber:3.
    /// </summary>
    private void Diagnose(string line) => WriteLine($"[{GetType().FullName}]{line}");

    /// <summary>
    /// The only place where the switch is tested, so new diagnostic lines should pass through here.
    /// The text is already built by then, even when debugging is off. Lines go out at error level
    /// although they report no failure.
    /// </summary>
    private void WriteLine(string line)
    {
        if (AnalyticsDebuggingEnabled.GetValue())
        {
            Log.Error(line);
        }
    }
}
