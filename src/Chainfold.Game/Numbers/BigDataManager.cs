/*
 * Shortens big numbers with one-letter suffixes and adds up tile values. OnWake fills a rising
 * table of thresholds, one for each suffix and a last one for infinity, and ApplyPostfix looks up
 * the highest threshold that a number reaches. Callers go through Instance, so the component must
 * have woken before the first number is shown.
 */
using Chainfold.Game.Board;
using Chainfold.Game.Saving;

namespace Chainfold.Game.Numbers;

/// <summary>Shows numbers of any size in a few characters: 512, 4K, 16M, 2a, and at last "∞".</summary>
public sealed class BigDataManager : Component
{
    private const string Suffixes = "KMBTabcdefghijklmnopqrstuvwxyz";

    public static BigDataManager Instance = null!;

    /// <summary>
    /// Must rise from entry to entry, with entry n belonging to the suffix at n. Empty until
    /// OnWake, so reading a threshold earlier throws.
    /// </summary>
    private BigInteger[] thresholds = [];

    public BigInteger KbigInteger => thresholds[0];
    public BigInteger MbigInteger => thresholds[1];
    public BigInteger BbigInteger => thresholds[2];
    public BigInteger TbigInteger => thresholds[3];
    public BigInteger abigInteger => thresholds[4];
    public BigInteger bbigInteger => thresholds[5];
    public BigInteger cbigInteger => thresholds[6];
    public BigInteger dbigInteger => thresholds[7];
    public BigInteger ebigInteger => thresholds[8];
    public BigInteger fbigInteger => thresholds[9];
    public BigInteger gbigInteger => thresholds[10];
    public BigInteger hbigInteger => thresholds[11];
    public BigInteger ibigInteger => thresholds[12];
    public BigInteger jbigInteger => thresholds[13];
    public BigInteger kbigInteger => thresholds[14];
    public BigInteger lbigInteger => thresholds[15];
    public BigInteger mbigInteger => thresholds[16];
    public BigInteger nbigInteger => thresholds[17];
    public BigInteger obigInteger => thresholds[18];
    public BigInteger pbigInteger => thresholds[19];
    public BigInteger qbigInteger => thresholds[20];
    public BigInteger rbigInteger => thresholds[21];
    public BigInteger sbigInteger => thresholds[22];
    public BigInteger tbigInteger => thresholds[23];
    public BigInteger ubigInteger => thresholds[24];
    public BigInteger vbigInteger => thresholds[25];
    public BigInteger wbigInteger => thresholds[26];
    public BigInteger xbigInteger => thresholds[27];
    public BigInteger ybigInteger => thresholds[28];
    public BigInteger zbigInteger => thresholds[29];
    /// <summary>
    /// One past the last suffix: from here on there is no letter left.
    /// </summary>
    public BigInteger zINbigInteger => thresholds[30];

    /// <summary>
    /// Divides by the threshold and drops the remainder, so with binary steps 1535 is 1K and 2048
    /// is 2K. Numbers below the first threshold, negative ones included, are written out in full.
    /// </summary>
    public string ApplyPostfix(BigInteger bigNumber)
    {
        if (bigNumber >= zINbigInteger)
        {
            return "∞";
        }

        int tier = Array.FindLastIndex(thresholds, threshold => threshold <= bigNumber);
        return tier < 0 ? bigNumber.ToText() : (bigNumber / thresholds[tier]).ToText() + Suffixes[tier];
    }

    /// <summary>
    /// An empty list gives zero, and BigInteger keeps the sum from overflowing.
    /// </summary>
    public BigInteger SumOfList(IEnumerable<BoardTile> list) => list.Aggregate(BigInteger.Zero, (sum, tile) => sum + tile.tileValue);

    protected override void OnWake()
    {
        Instance = this;
        bool usesPowersOfTen = PrefsManager.GetIsConversionHappening();
        Log.Error($"V1 HERE -> {usesPowersOfTen}");
        Log.Error(usesPowersOfTen ? "V1 HERE -> 1st condition" : "V1 HERE -> 2nd condition");
        // The extra entry is the infinity threshold. Binary steps are 2^10, 2^20 and so on up to
        // 2^310. Decimal ones keep the first three binary steps, then go 10^12, 10^14, 10^17 up to
        // 10^89 and end at 10^91. The setting is read only here, so changing it later does not
        // alter the table.
        thresholds = [.. Enumerable.Range(0, Suffixes.Length + 1).Select(tier => Threshold(tier, usesPowersOfTen))];
    }

    // Players who came from the first version with a huge record keep the decimal steps they knew.
    private static BigInteger Threshold(int tier, bool usesPowersOfTen) => !usesPowersOfTen || tier < 3
        ? BigInteger.One << (10 * (tier + 1))
        : BigInteger.Pow(10, tier switch { 3 => 12, 30 => 91, _ => (3 * tier) + 2 });
}
