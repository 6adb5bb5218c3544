using Chainfold.Game.Numbers;

namespace Chainfold.Game.Records;

/// <summary>Shows the record on the main menu.</summary>
public sealed class Menu_HighestNumber : Component
{
    public required GameStatsData_SO gameStatsData_SO;
    public required Label highestScoreTxt;

    /// <summary>The tile behind the label, which takes the record's colour.</summary>
    public required Image Face { get; init; }

    protected override void OnEnable() => StartRoutine(ShowRecord());

    private IEnumerator<Wait> ShowRecord()
    {
        yield return Wait.NextFrame;
        var color = HighestNumbersGetter.getAchieved_HighTile_Action?.Invoke().color ?? Face.Color;
        new High_TileValues(highestScoreTxt, Face).Show(BigDataManager.Instance.ApplyPostfix(gameStatsData_SO.Record()), color);
    }
}
