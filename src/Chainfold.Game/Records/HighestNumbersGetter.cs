/*
 * Answers panels that ask for the record, its half or its double through three static functions,
 * which hold this component's methods only while it is enabled. Each call reads the stored record
 * afresh, scales it and lets Describe pair the compact text with the colour from the current
 * theme, so a new record or theme shows at the next call.
 */
using Chainfold.Game.Numbers;

namespace Chainfold.Game.Records;

/// <summary>Tells panels how to show the record, its half and its double.</summary>
public sealed class HighestNumbersGetter : Component
{
    /// <summary>
    /// Null while no getter is enabled, so invoke it with a null check. With several subscribers, a
    /// caller would receive only the last one's result.
    /// </summary>
    public static Func<HighNumbersDTO>? getAchieved_HighTile_Action;
    public static Func<HighNumbersDTO>? getNext_HighTile_Action;
    public static Func<HighNumbersDTO>? getPrevious_HighTile_Action;

    public required GameStatsData_SO gameStatsData_SO;
    public required ThemeData_List_SO themeData_List_SO;
    public string highestTileNumberTxt = "";
    public BigInteger highestTileNumber;

    public void test(HighNumbersDTO a, HighNumbersDTO b, HighNumbersDTO c)
    {
        foreach (var number in new[] { a, b, c })
        {
            Log.Info($"Val: {number.value} Col: {number.color}");
        }

        highestTileNumberTxt = gameStatsData_SO.HighestScore;
    }

    protected override void OnEnable()
    {
        getAchieved_HighTile_Action += GetAchieved_HighTile;
        getNext_HighTile_Action += GetNext_HighTile;
        getPrevious_HighTile_Action += GetPrevious_HighTile;
    }

    protected override void OnDisable()
    {
        getAchieved_HighTile_Action -= GetAchieved_HighTile;
        getNext_HighTile_Action -= GetNext_HighTile;
        getPrevious_HighTile_Action -= GetPrevious_HighTile;
    }

    private HighNumbersDTO GetAchieved_HighTile() => Describe(gameStatsData_SO.Record());

    private HighNumbersDTO GetNext_HighTile() => Describe(gameStatsData_SO.Record() * 2);

    /// <summary>
    /// Integer division drops the remainder: 512 gives 256, and 1 would give 0.
    /// </summary>
    private HighNumbersDTO GetPrevious_HighTile() => Describe(gameStatsData_SO.Record() / 2);

    private HighNumbersDTO Describe(BigInteger number) =>
        new(BigDataManager.Instance.ApplyPostfix(number), themeData_List_SO[gameStatsData_SO.currentTheme].FaceColorOf(number));
}
