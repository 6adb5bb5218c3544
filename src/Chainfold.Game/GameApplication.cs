/*
 * Creates one GameAssets and passes it to both the splash and the board builders, so the two
 * scenes share its state. Scenes are registered under the enum names that Stage.Load is called
 * with, so the two must match.
 */
using Chainfold.Game.Debugging;
using Chainfold.Game.Flow;
using Chainfold.Game.Scenes;

namespace Chainfold.Game;

/// <summary>Chainfold, as the engine runs it.</summary>
public sealed class GameApplication(GameSettings settings) : IApplication
{
    public IReadOnlyList<SceneDefinition> Load()
    {
        var assets = new GameAssets(settings);
        DebugOptions.OnStartup(assets.Services.DebugConsole);
        return
        [
            new(nameof(SceneLoader.MySceneNames.Splash), root => SplashScene.Build(root, assets)),
            new(nameof(SceneLoader.MySceneNames.Game_Board), root => GameBoardScene.Build(root, assets)),
            new(nameof(SceneLoader.MySceneNames.Loading), LoadingScene.Build),
        ];
    }
}
