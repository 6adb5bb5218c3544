using Analytics;

namespace Chainfold.Game.Saving;

/// <summary>Gives the engine the files of each save, and asks for one after a move has settled or a reward has been paid.</summary>
/// <remarks>
/// The engine takes the saves: at the end of a frame that asked for one, and at once on pause, resume, focus loss and
/// quit. Each is whole and written by a worker; see the map of the code for its order.
/// </remarks>
public sealed class Saving_Manager : Component
{
    /// <summary>Raised before the last save of a run, for moves that would otherwise be saved half made.</summary>
    public static Action? finishMoves_Action;

    /// <summary>Raised before every save, for a move under way to put its outcome and its price into the data, so that the save holds them.</summary>
    public static Action? settleMoves_Action;

    public required DataAsset[] SOs_List;
    public required AnalyticsSystem _AnalyticsSystem;
    public required AnalyticsTracker _analyticsTracker;

    /// <summary>Asks for a save at the end of this frame: after a move has settled, or a reward has been paid.</summary>
    public static void SaveSoon() => StoredFiles.SaveSoon();

    /// <summary>The files of a save, taken as the engine takes it: every asset of the list, with the live board copied in first.</summary>
    public IReadOnlyList<(string Name, string Text)> SaveToJson()
    {
        settleMoves_Action?.Invoke();
        GridState_Manager.saveGridStateToSO_Action?.Invoke();
        Log.Warning("SaveToJson Called !");
        return SaveFiles.Take(SOs_List);
    }

    public void SendTotalLifeTimeLogs() => _AnalyticsSystem.Log_LifeTimeDataEvent(_analyticsTracker.AddDefaultParameters(new Dictionary<string, string>
    {
        ["higestnumber"] = ((GameStatsData_SO)SOs_List[0]).HighestScore,
        ["booster_used"] = _analyticsTracker.GetTotalBoosterUsed().ToText(),
        ["total_spending"] = _analyticsTracker.GetTotalSpending().ToText(),
        ["total_purchased_iap"] = _analyticsTracker.GetTotalIAP().ToText(),
        ["total_interstatial_watched"] = _analyticsTracker.GetTotalInterstatialAds().ToText(),
    }));

    protected override void OnStart() => SendTotalLifeTimeLogs();

    // The engine takes the save of each of these right after them.
    protected override void OnQuit()
    {
        finishMoves_Action?.Invoke();
        Log.Warning($"{nameof(OnQuit)} Called !");
    }

    protected override void OnFocusChanged(bool hasFocus) => Log.Warning($"{nameof(OnFocusChanged)} Called !");

    protected override void OnPauseChanged(bool isPaused) => Log.Warning($"{nameof(OnPauseChanged)} Called !");
}
