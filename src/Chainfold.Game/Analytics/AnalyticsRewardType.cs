namespace Analytics;

/// <summary>Kinds of reward.</summary>
public enum AnalyticsRewardType
{
    Coin = 0,
}
