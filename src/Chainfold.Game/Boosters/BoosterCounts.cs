using Chainfold.Game.Wallet;
using ProjectCore.Variables;

namespace Chainfold.Game.Boosters;

/// <summary>Changes to a booster's count, which its badge must follow.</summary>
public static class BoosterCounts
{
    public static void Grant(this DBInt count, int amount, Action<int>? refreshBadge)
    {
        count.SetValue(Balances.Add(Math.Max(0, count.GetValue()), amount));
        refreshBadge?.Invoke(count.GetValue());
    }

    /// <summary>Uses up one, if the player holds any.</summary>
    public static bool TrySpend(this DBInt count, Action<int>? refreshBadge)
    {
        if (count.GetValue() <= 0)
        {
            return false;
        }

        count.Grant(-1, refreshBadge);
        return true;
    }
}
