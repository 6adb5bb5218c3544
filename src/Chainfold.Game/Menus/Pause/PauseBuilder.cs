/*
 * Builds the pause panel under the game screen and connects it to the pause button of the board's
 * display.
 */
using Chainfold.Game.Ads;
using Chainfold.Game.Scenes;

namespace Chainfold.Game.Menus.Pause;

/// <summary>Builds the pause panel.</summary>
public static class PauseBuilder
{
    /// <summary>
    /// InGameSettings plays these states by name, so the strings must match those in its Play
    /// calls.
    /// </summary>
    private static readonly AnimationController Clips = new AnimationController()
        .State("IngameSetting-In", WidgetClips.PanelIn())
        .State("IngameSetting-Out", WidgetClips.PanelOut(0.2f));

    public static void Build(GameScreens screens)
    {
        // InGameSettings sits on this holder and not on the hidden layer, so hiding the panel does
        // not switch off the component that opens it.
        var holder = screens.Game.Child("Pause menu");
        var layer = holder.Child("Pause panel").Layer(Layers.Panel).Hidden();
        var pause = holder.Add(new InGameSettings { InGmaeSettings = layer, animator_InGameSettings = layer.Add(new Animator(Clips)), analyticsSystem = screens.Assets.Analytics.Facade });
        screens.Hud.PauseButton.OnClick(pause.Open_Btn);

        var card = layer.Dialog("Paused", height: 1360, pause.Exit_InGameSettings);
        // The row's index is cast to the enum, so the rows must come as sound 0, music 1 and
        // vibration 2.
        foreach (var (index, row) in card.SettingsSwitches().Index())
        {
            row.Owner.Add(new Option_InGameSettings { options = (InGameSettings_Enums)index, animator = row.Animator, settingsData_SO = screens.Assets.Settings });
        }

        card.Child("Resume").FromBottom(590).Button("Resume", ButtonStyle.Primary, pause.Exit_InGameSettings);
        pause.getMoreDiamond_Anim = card.Child("Free diamonds").FromBottom(325).AdButton($"+{InGameSettings.FreeDiamonds} <sprite=0>", pause.OnClickGetMoreDiamondsOn_Rad);
        card.Child("Main menu").FromBottom(150).Button("Main menu", ButtonStyle.Plain, pause.Exit_ToMainMenu, Icons.Home);
    }
}
