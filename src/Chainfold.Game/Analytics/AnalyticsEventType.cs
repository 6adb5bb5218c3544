/*
 * Gives each kind of event an explicit number, so reordering the names does not change their
 * values.
 */
namespace Analytics;

/// <summary>Kinds of analytics event.</summary>
public enum AnalyticsEventType
{
    ABBucket = 0,
    LevelStarted = 1,
    LevelResumed = 2,
    LevelFailed = 3,
    LevelRestarted = 4,
    LevelCompleted = 5,
    EconomySource = 6,
    EconomySink = 7,
    ItemPurchase = 8,
    Dialogue = 9,
    Advertisement = 10,
    UIInteraction = 11,
    ShopOpen = 12,
    PowerUpUsed = 13,
}
