using Chainfold.Game.Scenes;

namespace Chainfold.Game.Saving;

/// <summary>Builds the loader and the saver. It comes first in the scene, so that everything else wakes to loaded data.</summary>
public static class SavingBuilder
{
    public static void Build(GameScreens screens)
    {
        var assets = screens.Assets;

        // The order is the files' numbering: only ever append.
        DataAsset[] saveList = [assets.Stats, assets.SavedBoard, assets.Settings, assets.SpawnSet, assets.Persona];
        var saving = screens.Managers.Child("Saving");
        var conversion = new Conversion_Manager { _GameStatsData_SO = assets.Stats, _TileValue_SO = assets.SpawnSet };
        var saver = new Saving_Manager { SOs_List = saveList, _AnalyticsSystem = assets.Analytics.Facade, _analyticsTracker = assets.Analytics.Tracker };
        saving.Add(new Loading_Manager { Conversion_Manager = conversion, SOs_List = saveList, Saving_Manager = saver });
        saving.Add(conversion);
        saving.Add(saver);
        saving.Add(new GridState_Manager { gridPersistanceData_SO = assets.SavedBoard, gridCells_SO = assets.Cells, TileValues = screens.TileValues });
        saving.Add(new PlaceHighestNumber { _GridCells_SO = assets.Cells, _GameStatsData_SO = assets.Stats, _GridPersistanceData_SO = assets.SavedBoard });
        saving.Add(new SaveTroubleNotice { notice = TroubleNotice(screens.Root) });
    }

    // A strip along the top edge, above the corner buttons of every screen, that takes no touch. Its middle is left for
    // the offline banner, which hangs from the same edge.
    private static SceneObject TroubleNotice(SceneObject root)
    {
        var notice = root.Child("Save notice").At(540, 27).Sized(1040, 46).Sorted(Layers.Loading - 2).Hidden();
        notice.Picture(Shapes.Pill, Palette.Ink);
        notice.Child("Problem").FromCenter(-316, 0).Sized(392, 40).Text(SaveTroubleNotice.Problem, 28, Palette.Gold);
        notice.Child("Advice").FromCenter(316, 0).Sized(392, 44).Paragraph(SaveTroubleNotice.Advice, 20, Color.White);
        return notice;
    }
}
