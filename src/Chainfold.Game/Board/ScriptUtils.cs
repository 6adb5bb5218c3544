/*
 * Works out which six tile values may spawn for a given record and writes them as text into the
 * spawn list that TileValueFactory draws from.
 */
namespace Chainfold.Game.Board;

/// <summary>The spawn-set rule: six consecutive powers of two that move up with the record.</summary>
public static class ScriptUtils
{
    public const int TileSetSize = 6;

    public static string[] DesiredTileSet(BigInteger highestNum)
    {
        // Integer halving raises the set one power per fourfold record: 16384 (2^14) gives 7 - 4 =
        // 3, so 8 to 256; 65536 gives 4, so 16 to 512.
        int lowestExponent = highestNum < 2048 ? 1 : highestNum < 16384 ? 2 : (int)(BigInteger.Log2(highestNum) / 2) - 4;
        return [.. Enumerable.Range(lowestExponent, TileSetSize).Select(exponent => (BigInteger.One << exponent).ToText())];
    }

    public static void UpdateTileSet(BigInteger highestNum, TileValue_SO tileValue_SO) => CopyToSo(DesiredTileSet(highestNum), tileValue_SO);

    public static void CopyToSo(IReadOnlyList<string> tileSet, TileValue_SO tileValue_SO)
    {
        // Changes entries in place and keeps their weights; the list may not be longer than
        // tileSet.
        foreach (var (index, entry) in tileValue_SO.TileNumbersList.Index())
        {
            entry.number = tileSet[index];
        }
    }
}
