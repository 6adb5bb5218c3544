namespace Chainfold.Game.Numbers;

/// <summary>Which of a theme's colours a value takes.</summary>
public static class FindTileColorNumber
{
    private const int CycleLength = 20;

    /// <summary>The value's exponent, wrapping round after 2^20. Callers clamp it into their colour table.</summary>
    public static int BlockNumConverter(BigInteger blockNum)
    {
        if (blockNum.Sign <= 0)
        {
            return blockNum.IsZero ? int.MinValue : 0;
        }

        // The logarithm of a huge power of two is not exact, and a hair's difference at a multiple of 20 changes the colour.
        double exponent = blockNum.IsPowerOfTwo ? (double)BigInteger.Log2(blockNum) : BigInteger.Log(blockNum, 2);
        return (int)Math.Round(exponent > CycleLength ? exponent % CycleLength : exponent, MidpointRounding.ToEven);
    }
}
