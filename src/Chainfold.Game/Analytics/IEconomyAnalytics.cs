namespace Analytics;

/// <summary>Reports of currency earned and spent.</summary>
public interface IEconomyAnalytics
{
    void LogEconomySinkEvent(int amount, string placement, string type);
    void LogEconomySourceEvent(int amount, string placement, string type);
}
