/*
 * Checks how a big number becomes a short label and a tile colour index, with values at the edges
 * of both scales.
 */
using Chainfold.Game.Numbers;
using Chainfold.Game.Saving;

namespace Chainfold.Game.Tests.Numbers;

public sealed class NumberTests
{
    /// <summary>
    /// Unconverted labels go up in steps of 1024 and drop the fraction: 1536 gives 1K, 2^50 =
    /// 1024^5 gives 1a, and 2^309 = 512 × 1024^30 is the last doubling before ∞.
    /// </summary>
    [Theory]
    [InlineData(false, -17, 1, "-17")]
    [InlineData(false, 1023, 1, "1023")]
    [InlineData(false, 1536, 1, "1K")]
    [InlineData(false, 1048575, 1, "1023K")]
    [InlineData(false, 2, 50, "1a")]
    [InlineData(false, 2, 309, "512z")]
    [InlineData(false, 2, 310, "∞")]
    [InlineData(true, 2, 39, "512B")]
    [InlineData(true, 10, 12, "1T")]
    [InlineData(true, 2, 47, "1a")]
    [InlineData(true, 10, 90, "10z")]
    [InlineData(true, 10, 91, "∞")]
    public void Numbers_are_shown_compactly(bool isConverted, int number, int power, string shown)
    {
        using var driver = Driver.Empty();
        PrefsManager.SetIsConversionHappening(isConverted);
        Assert.Equal(shown, SceneObject.Create("Numbers").Add(new BigDataManager()).ApplyPostfix(BigInteger.Pow(number, power)));
    }

    /// <summary>
    /// 2^20 still gives 20 and 2^21 starts again at 1, while 2^40 and 2^2940 give 0.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 2)]
    [InlineData(2, 20, 20)]
    [InlineData(2, 21, 1)]
    [InlineData(2, 40, 0)]
    [InlineData(2, 2940, 0)]
    public void Colours_repeat_every_twenty_doublings(int number, int power, int index) => Assert.Equal(index, FindTileColorNumber.BlockNumConverter(BigInteger.Pow(number, power)));
}
