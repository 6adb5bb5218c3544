namespace Analytics;

/// <summary>What can happen to a view.</summary>
public enum AnalyticsViewAction
{
    Open = 0,
    Close = 1,
    Impression = 2,
}
