/*
 * Sets out the reports of a purchase: an attempt, a completion or a cancellation, each naming the
 * item alike, with a reason only for cancelling.
 */
namespace Analytics;

/// <summary>Reports of purchases.</summary>
public interface IItemPurchaseAnalytics
{
    void LogItemAttemptEvent(string levelNumber, string placement, string id, string category, string currencyType);
    void LogItemPurchasedEvent(string levelNumber, string placement, string id, string category, string currencyType);
    void LogItemCancelledEvent(string levelNumber, string placement, string id, string category, string currencyType, string reason);
}
