namespace Chainfold.Game.Analytics;

/// <summary>Reports of new records.</summary>
public interface IHighNumberAnalytics
{
    void LogHighNumberEvent(Dictionary<string, string> parameters);
}
