using Chainfold.Game.Scenes;

namespace Chainfold.Game.Flow;

/// <summary>Builds the switch between menu and game, and the loading overlay that covers it.</summary>
public static class FlowBuilder
{
    public const float LoadingTimeInSeconds = 1;

    public static void Build(GameScreens screens)
    {
        var loading = screens.Root.Child("Loading canvas").Layer(Layers.Loading).Hidden();
        LoadingScreen(loading).Add(new LoadingManager { loadingTime = LoadingTimeInSeconds });
        screens.Canvases = screens.Managers.Child("Canvases").Add(new CanvasManager
        {
            MainMenuCanvas = screens.Menu,
            GameCanvas = screens.Game,
            LoadingCanvas = loading,
            gameStatsData_SO = screens.Assets.Stats,
            analyticsSystem = screens.Assets.Analytics.Facade,
        });
    }

    /// <summary>The sky and the logo, whose tiles hop one after another.</summary>
    public static SceneObject LoadingScreen(SceneObject layer)
    {
        layer.Sky();
        layer.Child("Logo").At(540, 860).Logo().Add(new Animator(FlowClips.HoppingLogo));
        return layer;
    }
}
