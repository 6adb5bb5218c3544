namespace Chainfold.Game.Analytics;

/// <summary>Reports of a player's lifetime totals.</summary>
public interface ITotalLifeTimeDataAnalytics
{
    void Log_LifeTimeDataEvent(Dictionary<string, string> parameters);
}
