namespace Chainfold.Game.Board;

/// <summary>Draws the values of new tiles from the spawn set, by weight.</summary>
public sealed class TileValueFactory : Component
{
    public required TileValue_SO TileValue_SO;

    /// <summary>The first entry whose running weight reaches the draw; the last if rounding leaves none.</summary>
    public static TileNumbers EntryAt(List<TileNumbers> entries, float draw)
    {
        float runningWeight = 0;
        return entries.Find(entry => (runningWeight += entry.probability) >= draw) ?? entries[^1];
    }

    public BigInteger GenerateTileValue()
    {
        var entries = TileValue_SO.TileNumbersList ?? throw new ArgumentException("Invalid input parameters.");
        return StoredNumbers.Parse(EntryAt(entries, Chance.Between(0, entries.Sum(entry => entry.probability))).number);
    }
}
