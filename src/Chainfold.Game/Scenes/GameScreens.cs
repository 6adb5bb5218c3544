using Chainfold.Game.Board;
using Chainfold.Game.Flow;
using Chainfold.Game.Online;
using Chainfold.Game.Themes;

namespace Chainfold.Game.Scenes;

/// <summary>The skeleton of the game scene, which each feature's builder fills in.</summary>
public sealed class GameScreens
{
    public GameScreens(SceneObject root, GameAssets assets)
    {
        (Root, Assets) = (root, assets);
        Managers = root.Child("Managers");
        Game = root.Child("Game canvas").Layer(Layers.Screen);
        Menu = root.Child("Main menu canvas").Layer(Layers.Screen).Hidden();
        Hud = new BoardHud(Game);
        TileValues = Managers.Add(new TileValueFactory { TileValue_SO = assets.SpawnSet });
        RecordPanel = Game.Child("Record panel").Layer(Layers.Celebration).Hidden();
        DoublingPanel = Game.Child("Doubling panel").Layer(Layers.Panel).Hidden();
        NoMergePanel = Game.Child("No-merge panel").Layer(Layers.Panel).Hidden();
    }

    public SceneObject Root { get; }
    public GameAssets Assets { get; }

    /// <summary>Always active and enabled once: the place for components whose hooks must answer on every screen.</summary>
    public SceneObject Managers { get; }

    /// <summary>Active when the scene loads, so that the board's hooks are in place before a game is started.</summary>
    public SceneObject Game { get; }

    public SceneObject Menu { get; }
    public BoardHud Hud { get; }
    public TileValueFactory TileValues { get; }

    // Panels that one feature opens and another fills.
    public SceneObject RecordPanel { get; }
    public SceneObject DoublingPanel { get; }
    public SceneObject NoMergePanel { get; }

    // Set by the builders of their features, for those that follow.
    public CanvasManager Canvases { get; set; } = null!;
    public Game_ThemeManager Themes { get; set; } = null!;
    public GameServicesScript GameServices { get; set; } = null!;
}
