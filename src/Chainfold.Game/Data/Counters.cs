/*
 * Creates the stored counters along with the object: each initializer makes a DBInt keyed by its
 * own property name and enables it before anyone can read it. As the key comes from nameof,
 * renaming a property also changes the name its count is kept under.
 */
using ProjectCore.Inventory;
using ProjectCore.Variables;

namespace Chainfold.Game.Data;

/// <summary>The stored counts that more than one feature holds. Each is kept under its own name.</summary>
public sealed class Counters
{
    private const int BoostersAtFirst = 2;

    public DBInt HammerCount { get; } = Stored(nameof(HammerCount), BoostersAtFirst);
    public DBInt MagnetCount { get; } = Stored(nameof(MagnetCount), BoostersAtFirst);
    public DBInt SwapCount { get; } = Stored(nameof(SwapCount), BoostersAtFirst);
    public DBInt HammerUsed { get; } = Stored(nameof(HammerUsed));
    public DBInt MagnetUsed { get; } = Stored(nameof(MagnetUsed));
    public DBInt SwapUsed { get; } = Stored(nameof(SwapUsed));
    public DBInt TotalEarning { get; } = Stored(nameof(TotalEarning));
    public DBInt TotalSpending { get; } = Stored(nameof(TotalSpending));
    public DBInt IncorrectTileMergeTry { get; } = Stored(nameof(IncorrectTileMergeTry));
    public DBInt RvWatched { get; } = Stored(nameof(RvWatched));
    public InGameTimeSpent InGameTimeSpent { get; } = new InGameTimeSpent { Key = nameof(InGameTimeSpent) }.Enabled();

    /// <summary>
    /// Key and DefaultValue are set before Enabled runs, so the variable starts with both in place.
    /// HammerCount passes 2 as its default; HammerUsed passes nothing and gets 0.
    /// </summary>
    public static DBInt Stored(string key, int atFirst = 0) => new DBInt { Key = key, DefaultValue = atFirst }.Enabled();
}
