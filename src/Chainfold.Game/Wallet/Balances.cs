namespace Chainfold.Game.Wallet;

/// <summary>Arithmetic on balances and lifetime totals, which stop at their limits instead of wrapping round.</summary>
public static class Balances
{
    public static int Add(int balance, int amount) => (int)Math.Clamp((long)balance + amount, 0, int.MaxValue);

    public static string Add(string balance, int amount) => Add((int)StoredNumbers.Parse(balance), amount).ToText();
}
