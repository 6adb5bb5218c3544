/*
 * Answers through a static delegate, subscribed while the component is enabled, whether a value
 * moves the spawn set. It compares the set ScriptUtils wants for that value with the current one
 * and overwrites the current one if an entry differs.
 */
using Chainfold.Game.Board;

namespace Chainfold.Game.Elimination;

/// <summary>Moves the spawn set up to what a record calls for, and says whether it moved.</summary>
public sealed class EliminationLogic : Component
{
    public static Func<BigInteger, bool>? CheckEliminationAchieved_Action;

    public required TileValue_SO _TileValue_SO;
    public required GameStatsData_SO _GameStatsData_SO;

    public void TestEliminationDebugs() { }

    protected override void OnEnable() => CheckEliminationAchieved_Action += CheckEliminationAchieved;

    protected override void OnDisable() => CheckEliminationAchieved_Action -= CheckEliminationAchieved;

    private bool CheckEliminationAchieved(BigInteger value)
    {
        // Only a value below the record is turned away; one equal to it goes on to the comparison.
        if (value < _GameStatsData_SO.Record())
        {
            return false;
        }

        string[] desired = ScriptUtils.DesiredTileSet(value);
        // ToList keeps the old numbers before CopyToSo overwrites them; a lazy query would log the
        // new ones on both sides.
        var changes = _TileValue_SO.TileNumbersList.Zip(desired, (entry, wanted) => (Old: entry.number, New: wanted)).ToList();
        int firstDifference = changes.FindIndex(change => change.Old != change.New);
        // FindIndex returns -1 if all pairs match, so asking again after a move answers false.
        if (firstDifference < 0)
        {
            return false;
        }

        ScriptUtils.CopyToSo(desired, _TileValue_SO);
        changes.ForEach(change => Log.Info($"{change.Old}->{change.New}"));
        Log.Error($"Detacted({desired[firstDifference]}) ....Tile Set Updated ... Elimination Will Happen");
        return true;
    }
}
