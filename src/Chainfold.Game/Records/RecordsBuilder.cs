/*
 * Adds the number formatter, the record getter and the record manager to one "Records" child of
 * the managers. The getter and the manager must receive the same stats asset, because a record
 * that the manager writes there is what the getter describes.
 */
using Chainfold.Game.Numbers;
using Chainfold.Game.Scenes;

namespace Chainfold.Game.Records;

/// <summary>Builds the components that watch and describe the record.</summary>
public static class RecordsBuilder
{
    public static void Build(GameScreens screens)
    {
        var assets = screens.Assets;
        var records = screens.Managers.Child("Records");
        records.Add(new BigDataManager());
        records.Add(new HighestNumbersGetter { gameStatsData_SO = assets.Stats, themeData_List_SO = assets.Themes });
        records.Add(new HighestNumber_Manager
        {
            gameStatsData_SO = assets.Stats,
            HighestNumberPanel = screens.RecordPanel,
            TwoX_Panel = screens.DoublingPanel,
            _analyticsSystem = assets.Analytics.Facade,
            _analyticsTracker = assets.Analytics.Tracker,
        });
    }
}
