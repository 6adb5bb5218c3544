/*
 * Converts numbers to and from their stored text under the invariant culture, and reads the
 * record, the diamond balance and both ends of the spawn set through the same Parse. Only digits
 * and a leading sign are accepted, so "1,024" fails.
 */
using System.Globalization;

namespace Chainfold.Game.Data;

/// <summary>Numbers are stored as plain decimal text, whatever the player's language.</summary>
public static class StoredNumbers
{
    public static BigInteger Parse(string text) => BigInteger.Parse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out BigInteger value) => BigInteger.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    public static string ToText(this BigInteger value) => value.ToString(CultureInfo.InvariantCulture);

    public static string ToText(this int value) => value.ToString(CultureInfo.InvariantCulture);

    public static BigInteger Record(this GameStatsData_SO stats) => Parse(stats.HighestScore);

    /// <summary>
    /// The explicit cast throws an OverflowException outside int's range instead of wrapping round.
    /// </summary>
    public static int DiamondBalance(this GameStatsData_SO stats) => (int)Parse(stats.Diamonds);

    /// <summary>
    /// Takes the first entry without comparing, so the list must be in ascending order and must not
    /// be empty.
    /// </summary>
    public static BigInteger Lowest(this TileValue_SO spawnSet) => Parse(spawnSet.TileNumbersList[0].number);

    public static BigInteger Highest(this TileValue_SO spawnSet) => Parse(spawnSet.TileNumbersList[^1].number);
}
