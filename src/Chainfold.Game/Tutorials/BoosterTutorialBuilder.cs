/*
 * Assembles the hidden overlay with its card of text, booster buttons and pointing hand, then
 * joins it to its script and to the manager that shows it. The script and the manager share the
 * same stats asset, through which the pending flag passes between them.
 */
using Chainfold.Game.Boosters;
using Chainfold.Game.Scenes;

namespace Chainfold.Game.Tutorials;

/// <summary>Builds the overlay that introduces each booster.</summary>
public static class BoosterTutorialBuilder
{
    public static void Build(GameScreens screens)
    {
        var holder = screens.Game.Child("Booster tutorial");
        var overlay = holder.Child("Overlay").Layer(Layers.BoosterTutorial).Hidden().PoppingIn();
        overlay.Backdrop().Color = Palette.Backdrop.WithAlpha(0.72f);
        var card = overlay.Child("Card").At(540, 1500).Sized(940, 250).Picture(Shapes.Slab(radius: 56, lip: 12, sheen: 0)).Owner;
        card.Child("Heading").FromTop(72).Sized(800, 70).Text("New booster!", 46, Palette.Violet);

        // The cards are created once, here; a lazy query would create them again at each use
        // below. Their order must be hammer, magnet, swap, because the script picks a button by
        // the tutorial level.
        List<ButtonView> buttons = [.. Enumerable.Range(0, BoosterCards.All.Count).Select(overlay.BoosterCard)];
        var script = overlay.Add(new BoosterTutorialScript
        {
            BoosterButtons = [.. buttons.Select(button => button.Owner)],

            // Upright, the hand would hang out of the window.
            TutorialHand = overlay.Child("Pointer").Rotated(-80).Hand().Owner,
            TutorialText = card.Child("Instruction").FromTop(152).Sized(860, 90).Text("", 58, Palette.Ink),
            gameStatsData_SO = screens.Assets.Stats,
            themeData_SO_List = screens.Assets.Themes,
            bg_Gradient_InGamePowerUp = [.. buttons.Select(button => button.Face)],
            bg_ShadowColor_InGamePowerUp = [.. buttons.Select(button => button.Face)],
            bgBottom_ImageColor_InGamePowerUp = [.. buttons.Select(button => button.Body.GetDescendant("Strip").Get<Image>())],
            TextColor_InGamePowerUp = [.. buttons.Select(button => button.Label)],
        });
        // One handler serves all the buttons, as it goes by the stored level and not by which was
        // pressed.
        buttons.ForEach(button => button.OnClick(script.BoosterTutorialButtonPressed));
        // The manager sits on the holder, because on the hidden overlay it could not hear the
        // request to show it.
        holder.Add(new BooosterTutorial_Manager { BoosterTutorialObj = overlay, _gameStatsDataSo = screens.Assets.Stats });
    }
}
