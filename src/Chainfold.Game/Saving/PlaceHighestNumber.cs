using Chainfold.Game.Board;

namespace Chainfold.Game.Saving;

/// <summary>Once, brings a saved record tile into view if it stood on a cell that is no longer part of the board.</summary>
public sealed class PlaceHighestNumber : Component
{
    private const int VisibleCell = 27;

    public static Action? PlaceHighestNumer_Action;

    public required GridCells_SO _GridCells_SO;
    public required GameStatsData_SO _GameStatsData_SO;
    public required GridPersistanceData_SO _GridPersistanceData_SO;

    public void PlaceHighestNumInVisibleArea()
    {
        OneTimeKeys.Write(OneTimeKeys.RecordTileMoved, 1);
        var saved = _GridPersistanceData_SO.initialGridState;
        string record = _GameStatsData_SO.HighestScore;
        if (_GridCells_SO.gridCells.Zip(saved).Any(cell => cell.First.Tag == DynamicGridManager.NotActive && cell.Second.tileValue == record))
        {
            saved[VisibleCell].tileValue = record;
        }
    }

    protected override void OnEnable() => PlaceHighestNumer_Action += PlaceHighestNumInVisibleArea;

    protected override void OnDisable() => PlaceHighestNumer_Action -= PlaceHighestNumInVisibleArea;
}
