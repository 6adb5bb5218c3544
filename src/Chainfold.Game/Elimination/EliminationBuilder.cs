/*
 * Assembles the elimination feature under the game object: the table of spawn sets, the logic that
 * moves the set, the manager and its hidden panel. The logic and the manager get the same spawn
 * set and stats objects, so a move made by one is seen by the other. The clips in EliminationClips
 * find their targets by name, so the child names given in Panel must match the names used there.
 */
using Chainfold.Game.Scenes;
using Chainfold.Game.Sound;

namespace Chainfold.Game.Elimination;

/// <summary>Builds the elimination check and its panel.</summary>
public static class EliminationBuilder
{
    public static void Build(GameScreens screens)
    {
        var assets = screens.Assets;
        var elimination = screens.Game.Child("Elimination");
        elimination.Add(new EliminationDictionary());
        elimination.Add(new EliminationLogic { _TileValue_SO = assets.SpawnSet, _GameStatsData_SO = assets.Stats });
        elimination.Add(new EliminationManager
        {
            TileValue_SO = assets.SpawnSet,
            tileValueFactory = screens.TileValues,
            gameStatsData_SO = assets.Stats,
            themeData_List_SO = assets.Themes,
            eliminationPanel = Panel(elimination.Child("Elimination panel").Layer(Layers.Elimination).Hidden()),
        });
    }

    private static SceneObject Panel(SceneObject layer)
    {
        // The title starts blank, and its label goes to the panel script as Headertext. No close
        // handler is given; the Continue button calls ClosePanel instead.
        var card = layer.Dialog("", height: 960, onClose: null);
        layer.Add(new Animator(EliminationClips.Panel));
        var stage = card.Child("Stage").FromTop(420);

        // Rests 240 left of the centre. The panel clip starts it 240 to the right of that, at -240
        // + 240 = 0, so the tile breaks in the middle and then slides here.
        var eliminated = stage.Child("Eliminated").FromCenter(-240, 0);
        var eliminatedTile = eliminated.Child("Eliminated tile").ShowTile(240);
        var broken = eliminated.Child("Broken");
        broken.Child("Cross").Sized(190).Picture(Icons.Close, Palette.Red).Shadow = new Shadow(Palette.Ink, 6);
        broken.Add(new Animator(EliminationClips.Cross));
        // The delay is the clips' own break time, 0.8 seconds, so the shards keep in step with the
        // shattering if that constant changes.
        var shards = eliminated.Child("Shards").Add(new ParticleImage
        {
            Sprite = Shapes.Rounded(8),
            Count = 22,
            SizeInUnits = 46,
            SpreadInUnits = 320,
            FallInUnits = 260,
            SpinInDegrees = 400,
            LifetimeInSeconds = 0.8f,
            DelayInSeconds = EliminationClips.BreakInSeconds,
        });

        stage.Child("Arrow").Sized(100).Picture(Icons.ArrowRight, Palette.Muted);
        var added = stage.Child("Added").FromCenter(240, 0);
        added.Child("Rays").Sized(520).Picture(Shapes.Rays, Palette.Gold.WithAlpha(0.7f));
        // The order of tileValues matters: index 0 is the eliminated tile and index 1 the added
        // one.
        var panel = layer.Add(new EliminationPanelScript
        {
            Headertext = card.GetDescendant("Title").Get<Label>(),
            tileValues = [eliminatedTile, added.Child("Added tile").ShowTile(240)],
            particle = shards,
            EliminatedDot = eliminated,
            BrokenDot = broken,
            AddedDot = added,
            HurrayText = card.Child("Hurray").FromTop(664).Sized(820, 70).Text("Hurray! Bigger tiles from now on.", 48, Palette.Gold).Owner,
        });
        // Built after the panel script because its click handler needs that object.
        card.Child("Continue").FromBottom(140).Button("Continue", ButtonStyle.Primary, SoundManager.Click).OnClick(panel.ClosePanel);
        return layer;
    }
}
