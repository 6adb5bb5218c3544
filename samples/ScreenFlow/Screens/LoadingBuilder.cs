/*
 * Builds the loading canvas with a title, a progress bar, a tip and a version text. LoadingBar
 * gets the scene and service progress variables that the splash state also holds, and the
 * HideLoading channel ends the display.
 */
namespace ScreenFlow.Screens;

/// <summary>The loading screen, which covers everything until the splash state takes it down.</summary>
internal static class LoadingBuilder
{
    private static readonly IReadOnlyList<string> Tips =
    [
        "Tip: Escape closes a view.",
        "Tip: pop-ups pause the game.",
        "Tip: your level is saved.",
    ];

    public static void Build(SceneObject root, FlowAssets assets)
    {
        root.AsCanvas(Widgets.LoadingOrder).Cover(Palette.Background);
        root.Heading("Screen flow", 700, size: 110);
        // The fill has the size of its track, so a FillAmount of 0.5 covers 360 of the 720 units.
        var fill = root.Box("Track", 720, 44, Palette.Card).FromTop(960).Box("Fill", 720, 44, Palette.Go).Get<Image>();
        // Starts the bar empty until progress is reported.
        fill.FillAmount = 0;

        root.Add(new LoadingToolTip { _tooltipText = root.Text("", 1100), _toolTips = [.. Tips] });
        var bar = root.Add(new LoadingBar
        {
            LoadingBarImage = fill,
            SceneLoadingProgress = assets.SceneProgress,
            SdkLoadingProgress = assets.ServicesProgress,
            VersionCodeText = root.Text("", 1820),
        });
        root.Listen(assets.HideLoading, bar.HideLoading);
    }
}
