/*
 * Wires the component that recolours the game screen to the theme assets and to the HUD parts it
 * paints. Build reads Assets, Hud and Managers from the screens object, so they must be set before
 * the call, and it leaves the manager in screens.Themes.
 */
using Chainfold.Game.Scenes;

namespace Chainfold.Game.Themes;

/// <summary>Builds the theme manager and hands it the parts of the game screen that it recolours.</summary>
public static class ThemesBuilder
{
    public static void Build(GameScreens screens)
    {
        var (assets, hud) = (screens.Assets, screens.Hud);
        // One list fills the colour, gradient and shadow fields, so a button added here joins all
        // three.
        List<Image> cornerButtons = [hud.PauseButton.Face, hud.ThemeButton.Face];
        // Each label's owner must sit directly under an object that has an Image, since that
        // parent is recoloured as the counter's background.
        List<Label> counters = [hud.DiamondCounter, hud.ScoreCounter];
        screens.Themes = screens.Managers.Child("Themes").Add(new Game_ThemeManager
        {
            themeBtn = hud.ThemeButton.Button,
            notification = hud.ThemeButton.Body.Child("Dot").FromTopRight(8, 8).Badge("!").Owner.Parent!,
            gridCells_SO = assets.Cells,
            gameStatsData_SO = assets.Stats,
            themeData_SO_List = assets.Themes,
            ImageColor_UpperPanelHeader = hud.HeaderBar,
            ShadowColor_UpperPanelHeader = hud.HeaderBar,
            Gradient_UpperPanelHeader = hud.HeaderBar,
            Gradient_LowerPanelBg = hud.FooterBar,
            ShadowColor_LowerPanelBg = hud.FooterBar,
            bg_Gradient_GameBg = hud.Background,
            bg_Gradient_GameBoard = hud.BoardPanel,
            ShadowColor_GameBoard = hud.BoardPanel,
            imageColor_SettingBtns = cornerButtons,
            gradient_SettingBtns = cornerButtons,
            shadow_SettingBtns = cornerButtons,
            ImageColor_Counters = [.. counters.Select(label => label.Owner.Parent!.Get<Image>())],
            TextColor_Counters = counters,
            AnalyticsSystem = assets.Analytics.Facade,
        });
    }
}
