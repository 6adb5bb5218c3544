/*
 * Registers the settings panel as a template under TemplatePath. MainMenuManager loads it by that
 * path at the first press, creates it under the menu canvas and from then on only shows it again.
 */
using Chainfold.Game.Scenes;

namespace Chainfold.Game.Menus.Settings;

/// <summary>Builds the template of the main menu's settings panel.</summary>
public static class SettingsBuilder
{
    public const string TemplatePath = "SettingsView";

    public static void Build(GameScreens screens) => ViewTemplates.Register(TemplatePath, layer =>
    {
        var assets = screens.Assets;
        // The links come from the game's options; a link left out here would stay an empty string.
        var panel = layer.Layer(Layers.Panel).PoppingIn().Add(new SettingPanelManager
        {
            setting_SO = assets.Settings,
            analyticsSystem = assets.Analytics.Facade,
            PrivacyLink = assets.Options.PrivacyLink,
            RateUsLink = assets.Options.RateUsLink,
            MoreGamesLink = assets.Options.MoreGamesLink,
        });

        var card = layer.Dialog("Settings", height: 1290, panel.CloseBtn);
        var switches = card.SettingsSwitches();
        // The rows come in the enum's order: sound, music, vibration. Each handler must be paired
        // with the animator of its own row, because OnEnable redraws the switches through these
        // fields.
        panel.SoundAnim = switches[0].OnClick(panel.SoundStatus).Animator;
        panel.MusicAnim = switches[1].OnClick(panel.MusicStatus).Animator;
        panel.Vibanim = switches[2].OnClick(panel.VibrationStatus).Animator;

        // The three link handlers take an Animator, on which SettingPanelManager plays the press
        // clip, so they are attached with OnClick.
        card.Child("Privacy").FromBottom(520).Sized(660, 130).Button("Privacy policy", ButtonStyle.Plain, glyph: Icons.Shield).OnClick(panel.openPrivacyLink);
        card.Child("Rate").FromBottom(365).Sized(660, 130).Button("Rate us", ButtonStyle.Plain, glyph: Icons.Rate).OnClick(panel.openRateUsLink);
        card.Child("More games").FromBottom(210).Sized(660, 130).Button("More games", ButtonStyle.Plain, glyph: Icons.Games).OnClick(panel.openMoreGamesLink);
        card.Child("Version").FromBottom(80).Sized(600, 50).Paragraph($"Chainfold {App.Version}", 32);

        // Below the card, over the dimmed menu.
        panel.LinkNote = layer.Child("Link note").At(540, 1712).LinkNote();
    });
}
