namespace Chainfold.Game.Numbers;

/// <summary>The rounding that every merge uses.</summary>
public static class PowersOfTwo
{
    /// <summary>The smallest power of two not below the number: always up, never to the nearer one.</summary>
    public static BigInteger RoundUp(BigInteger number) => number <= 1 ? 1 : BigInteger.One << (int)(number - 1).GetBitLength();
}
