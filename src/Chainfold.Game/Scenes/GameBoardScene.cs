/*
 * Assembles the menu and the game by handing one GameScreens to each feature's builder in turn.
 * That object carries the shared scene objects, the data assets and the references that some
 * builders set for those after them, so the sequence of calls is also an order of dependencies. A
 * builder that reads such a reference must stay below the one that sets it.
 */
using Chainfold.Game.Ads;
using Chainfold.Game.Analytics;
using Chainfold.Game.Board;
using Chainfold.Game.Boosters;
using Chainfold.Game.Chains;
using Chainfold.Game.Debugging;
using Chainfold.Game.Elimination;
using Chainfold.Game.Flow;
using Chainfold.Game.Hints;
using Chainfold.Game.Jigsaw;
using Chainfold.Game.Menus.Celebration;
using Chainfold.Game.Menus.Daily;
using Chainfold.Game.Menus.Doubling;
using Chainfold.Game.Menus.Main;
using Chainfold.Game.Menus.NoMerge;
using Chainfold.Game.Menus.Pause;
using Chainfold.Game.Menus.Settings;
using Chainfold.Game.Menus.Shop;
using Chainfold.Game.Menus.Wheel;
using Chainfold.Game.Online;
using Chainfold.Game.Records;
using Chainfold.Game.Saving;
using Chainfold.Game.Sound;
using Chainfold.Game.Themes;
using Chainfold.Game.Tutorials;
using Chainfold.Game.Wallet;

namespace Chainfold.Game.Scenes;

/// <summary>The scene that holds the menu and the game: a list of its features, in the order their managers wake.</summary>
public static class GameBoardScene
{
    public static void Build(SceneObject root, GameAssets assets)
    {
        // Made first, since its constructor creates the canvases, the HUD and the shared panels
        // that the builders fill.
        var screens = new GameScreens(root, assets);
        SavingBuilder.Build(screens);
        PlayTimeBuilder.Build(screens);
        // SoundManager reads the music and sound settings as it is enabled, so it must wake after
        // the saved settings are loaded.
        SoundBuilder.Build(screens);
        WalletBuilder.Build(screens);
        RecordsBuilder.Build(screens);
        ThemesBuilder.Build(screens);
        FlowBuilder.Build(screens);

        BoardBuilder.Build(screens);
        ChainsBuilder.Build(screens);
        EliminationBuilder.Build(screens);
        HintsBuilder.Build(screens);
        BoostersBuilder.Build(screens);
        GuidedGameBuilder.Build(screens);
        BoosterTutorialBuilder.Build(screens);

        PauseBuilder.Build(screens);
        ThemePanelBuilder.Build(screens);
        CelebrationBuilder.Build(screens);
        DoublingBuilder.Build(screens);
        NoMergeBuilder.Build(screens);

        MainMenuBuilder.Build(screens);
        DailyRewardBuilder.Build(screens);
        WheelBuilder.Build(screens);
        ShopBuilder.Build(screens);
        SettingsBuilder.Build(screens);
        JigsawBuilder.Build(screens);

        AdsBuilder.Build(screens);
        OnlineBuilder.Build(screens);
        DebuggingBuilder.Build(screens);
    }
}
