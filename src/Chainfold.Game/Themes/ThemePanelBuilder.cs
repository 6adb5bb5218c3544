/*
 * Lays out the theme panel, hidden, and hands it to Game_ThemeManager, which shows it when its
 * button is clicked. Build makes the dialog, its scrolling grid and one cell for each theme after
 * the first. Cell puts the preview, the name and the alternative controls in place and ties them
 * to an InGameSettings_ThemeCell. The themes must already carry their goals, since the captions
 * are worked out from them while building.
 */
using Chainfold.Game.Ads;
using Chainfold.Game.Numbers;
using Chainfold.Game.Scenes;

namespace Chainfold.Game.Themes;

/// <summary>Builds the theme panel, with a cell for each theme that can be played.</summary>
public static class ThemePanelBuilder
{
    private static readonly AnimationController PanelClips = new AnimationController()
        .State("IngameThemes-In", WidgetClips.PanelIn())
        .State("IngameThemes-Out", WidgetClips.PanelOut(0.4f));

    /// <summary>
    /// The cell fires these triggers by name, and the tracks name the Glow and Preview children
    /// that Cell makes, so the names must change together. The claim clip goes on to the null
    /// trigger when it ends.
    /// </summary>
    private static readonly AnimationController CellClips = new AnimationController()
        .Trigger("null", new Clip().Hide("Glow"))
        .Trigger("ideal", new Clip().Alpha("Glow", (0, 0), (0.4f, 1), (0.8f, 0.3f), (1.2f, 1)))
        .Trigger("claim", new Clip().Alpha("Glow", (0.3f, 1), (0.7f, 0)).Scale("Preview", (0, 1), (0.15f, 1.1f), (0.5f, 1, Ease.OutBack)), then: "null");

    public static void Build(GameScreens screens)
    {
        // Hidden while it is built, because a cell's OnEnable uses buttons that Cell assigns only
        // after adding the component.
        var layer = screens.Game.Child("Theme panel").Layer(Layers.Panel).Hidden();
        var panel = layer.Add(new InGame_ThemeManager { animator = layer.Add(new Animator(PanelClips)), AnalyticsSystem = screens.Assets.Analytics.Facade });
        (screens.Themes.themePanel, screens.Themes.animator) = (layer, panel.animator);

        var card = layer.Dialog("Themes", height: 1660, onClose: null);
        // The group sits on the card, so blocking it covers the close button and the cells alike.
        panel.Controls = card.Add(new CanvasGroup());
        panel.closeBtn = card.Child("Close").FromTopRight(90, 92).IconButton(Icons.Close).Button;
        var list = card.Child("List").FromTop(850).Sized(920, 1320).ScrollingList(contentHeight: 0).Content;
        // The widths fill the list: 22 + 426 + 24 + 426 + 22 = 920. The height is fitted to the
        // cells, which is why the list starts with a content height of 0.
        list.Add(new GridLayout { Columns = 2, CellSize = new Vector2(426, 500), Spacing = new Vector2(24), Padding = new Padding(22, 22, 16, 16), FitsHeight = true });
        // Skips Theme0, the guided game's theme, which gets no cell to choose it by.
        panel.themeCells_List = [.. Enum.GetValues<MyTheme>().Skip(1).Select(theme => Cell(list.Child($"{theme}"), theme, screens.Assets))];

        // A cell has no room of its own for the note, so the cells share one below the list.
        var note = card.Child("No ad note").FromBottom(86).Note(AdButtons.NoAdText, width: 600);
        Array.ForEach(panel.themeCells_List, cell => cell.themeRvFloater_Anim = note);
    }

    private static InGameSettings_ThemeCell Cell(SceneObject place, MyTheme myTheme, GameAssets assets)
    {
        var theme = assets.Themes[myTheme];
        var cell = place.Add(new InGameSettings_ThemeCell { myTheme = myTheme, gameStatsData_SO = assets.Stats, themeData_List_SO = assets.Themes, animator = place.Add(new Animator(CellClips)) });
        place.Picture(Shapes.Rounded(44), Palette.Well);
        place.Child("Glow").Stretched(margin: -4).Picture(Shapes.Outline(radius: 44, width: 8), Palette.Gold);
        Preview(place.Child("Preview").FromTop(156).Sized(394, 280), theme);
        place.Child("Name").FromTop(336).Sized(380, 60).Text(ThemeCatalog.Styles[(int)myTheme].Name, 44);

        // The controls share one slot and would overlap, so the cell must show no more than one at
        // a time. Use and Claim get no handler here, as the cell's OnStart adds it.
        cell.use = Slot(place, "Use").Button("Use", ButtonStyle.Plain).Button;
        cell.claim = Slot(place, "Claim").Button("Claim", ButtonStyle.Advertisement, glyph: Icons.Video).Button;
        cell.inUse = Slot(place, "In use").Text("In use", 46, Palette.Green).Owner;
        cell.inUse.Child("Tick").FromCenter(-106, 0).Sized(48).Picture(Icons.Check, Palette.Green);
        cell.goal = Slot(place, "Goal");
        cell.goal.Child("Lock").FromTop(-38, right: 166).Sized(52).Picture(Icons.Lock);
        if (ThemeCatalog.AdvertisementsFor(myTheme) is > 0 and int needed)
        {
            // The caption is replaced by the stored progress when the cell is enabled.
            var watch = cell.goal.Child("Watch").Sized(370, 108).Button($"0/{needed}", ButtonStyle.Advertisement, () => cell.ClickOnRvBtn(needed), Icons.Video);
            (cell.RvBtn, cell.RvWarchedText) = (watch.Button, watch.Label);
        }
        else
        {
            // Free is left for themes with no goal, such as Theme2.
            cell.goal.Paragraph(theme.isJigsawBased ? $"Finish {theme.jigsawTarget} gallery puzzles" : theme.isScoreBased ? $"Make the {Compact(theme.scoreTarget)} tile" : "Free", 36);
        }

        return cell;
    }

    // The scene is built before the number formatter wakes; every target is below the steps at which it varies.
    private static string Compact(string target) => StoredNumbers.Parse(target) is var value && value >= 1 << 20 ? $"{value >> 20}M" : $"{value >> 10}K";

    private static SceneObject Slot(SceneObject cell, string name) => cell.Child(name).FromBottom(72).Sized(370, 108);

    private static void Preview(SceneObject place, ThemeData_SO theme)
    {
        place.Add(new Image { Sprite = Shapes.Framed(theme.BgImage, radius: 32), Gradient = theme.bg_Gradient_GameBg });
        foreach (var (index, value) in new[] { 2, 4, 8, 16, 32, 64 }.Index())
        {
            // Three columns and two rows around the centre: index 0 lands at (-116, -60) and index
            // 5 at (116, 60).
            var face = place.Child("Tile").FromCenter(((index % 3) - 1) * 116, index < 3 ? -60 : 60).Sized(98, 104).Picture(null);
            var label = face.Owner.Child("Value").FromCenter(0, -3).Sized(70, 50).Text(value.ToText(), 0);
            theme.Dress(face, label, value);
        }
    }
}
