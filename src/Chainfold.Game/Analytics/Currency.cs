/*
 * Changes a stored balance and reports each change to analytics with its placement and currency
 * name. Purchases go through TryBuy, which checks the balance and hands over to Remove.
 */
using Analytics;
using ProjectCore.Events;
using ProjectCore.Variables;

namespace Vorn.Inventory;

/// <summary>A stored balance that reports what is earned and spent.</summary>
public sealed class Currency : DBInt
{
    public required string CurrencyName;
    public GameEvent? StartCurrencyAnimation;
    public required GameEvent CurrencyValueChanged;
    public required AnalyticsSystem Analytics;

    public void Add(string placement, int amount)
    {
        TryPlayCurrencyAnimation();
        ApplyChange(amount);
        Analytics.LogCoinSourceEvent(amount, placement, CurrencyName);
    }

    public bool TryBuy(string placement, int amount)
    {
        // An exact balance is enough: 50 buys something for 50 and leaves 0.
        bool canPay = Value >= amount;
        if (canPay)
        {
            Remove(placement, amount);
        }

        return canPay;
    }

    /// <summary>
    /// Makes no balance check of its own; TryBuy does that first.
    /// </summary>
    public void Remove(string placement, int amount)
    {
        ApplyChange(-amount);
        InvokeCoinValueUpdated();
        Analytics.LogCurrencySinkEvent(placement, amount, CurrencyName);
    }

    public bool TryPlayCurrencyAnimation()
    {
        StartCurrencyAnimation?.Invoke();
        return StartCurrencyAnimation is not null;
    }

    public void InvokeCoinValueUpdated() => CurrencyValueChanged.Invoke();
}
