namespace Analytics;

/// <summary>Kinds of control.</summary>
public enum AnalyticsUIType
{
    RewardedVideoButton = 0,
    Popup = 1,
}
