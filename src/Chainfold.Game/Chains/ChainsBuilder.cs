/*
 * Assembles the "Chains" object under the game screen and attaches the components that carry a
 * drag from touch to merge. They reach one another through static delegates, so Build passes them
 * assets and scene objects, not each other. The HUD has to exist first, since its buttons and
 * board panel are read here. LiveValue and Praise each build a hidden visual and the component
 * that drives it.
 */
using Chainfold.Game.Scenes;

namespace Chainfold.Game.Chains;

/// <summary>Builds touch input, the chain rules, the live value badge and the praise word.</summary>
public static class ChainsBuilder
{
    public static void Build(GameScreens screens)
    {
        var assets = screens.Assets;
        var chains = screens.Game.Child("Chains").Stretched();
        chains.Add(new TouchControls_Input());
        // This component and Logic_TileTouchControls get the same button list, so both switch the
        // same buttons.
        chains.Add(new InGameHud_ButtonInteraction { InGameButtons = screens.Hud.Buttons });
        chains.Add(new TileLinking_UserPersona { userPersona_SO = assets.Persona });
        chains.Add(new Logic_TileTouchControls
        {
            gameStatsData_SO = assets.Stats,
            gameCanvasCamera = Camera.Main,
            IncorrectTileMergeTry = assets.Counters.IncorrectTileMergeTry,
            TilesToDestroy = screens.Hud.BoardPanel.Owner.Child("Merged away"),
            BtnsToToggle = screens.Hud.Buttons,
            analyticsSystem = assets.Analytics.Facade,
        });
        LiveValue(chains, assets);
        Praise(chains);
    }

    private static void LiveValue(SceneObject chains, GameAssets assets)
    {
        var badge = chains.Child("Live value").At(540, 238).Sized(110, 116).Hidden().Picture(null).Owner;
        // Added to chains and not to the badge, because this component is what shows and hides the
        // badge.
        chains.Add(new RealTimeScore
        {
            scoreImage = badge,
            scoreText = badge.Child("Value").FromCenter(0, -4).Sized(82, 58).Text("", 44),
            gameStatsData_SO = assets.Stats,
            themeData_SO_List = assets.Themes,
            punch = new Vector2(0.25f),
            duration = 0.25f,
            vibrato = 8,
            elasticity = 0.4f,
        });
    }

    private static void Praise(SceneObject chains)
    {
        var praise = chains.Child("Praise").At(540, 1240).Sorted(Layers.OverBoard).Hidden();
        praise.Child("Sparkles").Add(new ParticleImage { Sprite = Icons.Sparkle, StartColor = Palette.Gold, Count = 14, SizeInUnits = 56, SpreadInUnits = 500, LifetimeInSeconds = 0.8f });
        var ribbon = praise.Child("Ribbon").Sized(740, 200).Picture(Shapes.Slab(radius: 80, lip: 12, sheen: 0.12f), Palette.Panel).Owner;
        ribbon.Child("Edge").Stretched(margin: -6).Picture(Shapes.Outline(radius: 82, width: 8));
        var word = ribbon.Child("Word").Stretched(margin: 20).Text("", 124);
        word.Font = Font.BlackItalic;
        praise.Add(new Animator(ChainClips.Praise));

        // AffirmationHandler draws from index 2 on, so the first two hues are not used for praise.
        // A hue put in front would shift which ones are.
        int[] hues = [0xDCCBFF, 0xB9B4E8, 0xFFB020, 0x3DDC84, 0xFF648B, 0x40BEFD];
        chains.Add(new AffirmationHandler
        {
            affirmationObj = praise,
            affirmationtext = word,
            affirmation_Gradient = word,
            _gradient = [.. hues.Select(Color.Hex).Select(hue => new Gradient(hue.Lighter(0.75f), hue))],
        });
    }
}
