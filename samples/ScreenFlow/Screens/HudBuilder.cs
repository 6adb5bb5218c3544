/*
 * Builds the HUD from four sliding bars and hands them to NormalGameHud, which also gets the win
 * and lose buttons and their channels. Bar gives each bar its configuration and a stretched layer
 * to move, and the visible boxes are laid out on that layer. The remaining buttons raise shared
 * channels, so the HUD needs no knowledge of the views that they open. GameExited hides it again.
 */
using ProjectCore.Hud;
using static GameHudSideBar;

namespace ScreenFlow.Screens;

/// <summary>The game state's HUD: a header, a footer and a bar on either side.</summary>
internal static class HudBuilder
{
    public static void Build(SceneObject root, FlowAssets assets)
    {
        // The window may be larger than the canvas, and hidden bars wait just outside it.
        root.AsCanvas(Widgets.HudOrder).Add(new ClipMask());
        // The signs give the side on which each bar waits: header up, footer down, left bar to the
        // left, right bar to the right.
        var config = new GameHudConfig
        {
            AnimationDuration = 0.35f,
            HeaderOffScreenPosition = 300,
            FooterOffScreenPosition = -300,
            LeftSideBarOffScreenPosition = -400,
            RightSideBarOffScreenPosition = 400,
        };

        var header = root.Bar(new GameHudHeader(), config);
        BuildHeader(header.RectTransform.Box("Header", 1000, 200, Palette.Card).FromTop(140), assets);

        var footer = root.Bar(new GameHudFooter(), config);
        var buttons = footer.RectTransform.Box("Footer", 1000, 200, Palette.Card).FromBottom(140);

        var left = root.SideBar(SideBarDirection.LEFT, config, "Give up", assets.ShowQuitLevel);
        var right = root.SideBar(SideBarDirection.RIGHT, config, "Pause", assets.ShowPause);
        var hud = root.Add(new NormalGameHud
        {
            GameHudBars = [header, footer, left, right],
            LevelCompleteButton = buttons.Button("Win", 100, Palette.Go, width: 440, right: -240),
            LevelFailButton = buttons.Button("Lose", 100, Palette.Danger, width: 440, right: 240),
            ShowLevelComplete = assets.ShowLevelComplete,
            ShowLevelFailView = assets.ShowLevelFail,
        });
        // Listening on the root ties the HUD to the game state, which raises GameExited as its
        // exit channel.
        root.Listen(assets.GameExited, hud.Hide);
    }

    private static void BuildHeader(SceneObject header, FlowAssets assets)
    {
        var level = header.Heading("", 100, size: 60);
        level.Owner.Sized(320, 90).FromTop(100, right: -310);
        // The heading is created empty because its text comes from the level variable.
        level.ShowsLevel(assets);

        // The handler below captures this local, so each HUD that is built counts from zero.
        int seconds = 0;
        var clock = header.Text(CustomUtilities.Utilities.TimeFromSeconds(seconds), 100);
        // The count is raised before it is formatted, so the first tick shows one second, not
        // zero.
        header.Listen(assets.SecondPassed, () => clock.Text = CustomUtilities.Utilities.TimeFromSeconds(++seconds));

        header.Button("Settings", 100, width: 280, right: 320).OpensSettings(assets, hidesLevelOptions: false);
    }

    // A bar rests at anchored position 0, so each slides a canvas-sized layer on which its content is laid out.
    private static T Bar<T>(this SceneObject root, T bar, GameHudConfig config)
        where T : GameHudBar
    {
        bar.GameHudConfig = config;
        // The layer is named after the bar's type, so both side bars have layers of the same name;
        // look them up by reference.
        bar.RectTransform = root.Child(typeof(T).Name).Stretched();
        return bar.RectTransform.Add(bar);
    }

    private static GameHudSideBar SideBar(this SceneObject root, SideBarDirection direction, GameHudConfig config, string action, GameEvent channel)
    {
        bool isLeft = direction == SideBarDirection.LEFT;
        var bar = root.Bar(new GameHudSideBar { Direction = direction }, config);
        // The left box spans -500 to -200 from the centre. Moving its layer to -400 takes it to
        // -900 to -600, and the right box mirrors this.
        var box = bar.RectTransform.Box("Side bar", 300, 280, Palette.Card).FromCenter(isLeft ? -350 : 350, 0);
        bar.ThemeText = box.Text(isLeft ? "Left bar" : "Right bar", 70).Owner;
        // An empty object fills the bar's submit slot; the button that can be pressed is the one
        // added next, which raises the given channel.
        bar.SubmitButton = box.Child("No submit button");
        box.Button(action, 190, width: 240).Raises(channel);
        return bar;
    }
}
