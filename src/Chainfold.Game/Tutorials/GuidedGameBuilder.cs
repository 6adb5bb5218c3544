/*
 * Sets up the guided game's logic and the hidden guide that it switches on, with a line of advice,
 * a progress line and a hand. TutorialGrid raises StepStarted to change the texts and plays the
 * clips that move the hand.
 */
using Chainfold.Game.Scenes;

namespace Chainfold.Game.Tutorials;

/// <summary>Builds the guided game's hand and its line of advice.</summary>
public static class GuidedGameBuilder
{
    private static readonly string[] Advice =
    [
        "Drag over two equal tiles to merge them",
        "Link any way you like, even diagonally",
        "After a pair, go on to the same or double",
    ];

    public static void Build(GameScreens screens)
    {
        var assets = screens.Assets;
        var guided = screens.Game.Child("Guided game");
        // Kept outside the guide, so that hiding the guide leaves the tutorial's own component
        // running.
        var tutorial = guided.Add(new TutorialGrid
        {
            gameStatsData_SO = assets.Stats,
            gridCells_SO = assets.Cells,
            header = screens.Hud.Header,
            footer = screens.Hud.Footer,
            AnalyticsSystem = assets.Analytics.Facade,
        });

        var guide = guided.Child("Guide").Layer(Layers.OverBoard).Hidden();
        // Low enough to leave room above it for the offline banner, which hangs from the top edge.
        var banner = guide.Child("Advice").At(540, 128).Sized(1000, 124).Picture(Shapes.Slab(radius: 44, lip: 9, sheen: 0)).Owner;
        var advice = banner.Child("Line").FromCenter(0, -4).Sized(930, 80).Text("", 48, Palette.Ink);
        var progress = guide.Child("Progress").At(540, 1780).Sized(400, 60).Text("", 42, Palette.Muted);
        // Steps count from 1 and the array from 0: step 2 shows Advice[1] and "Step 2 of 3".
        tutorial.StepStarted += step => (advice.Text, progress.Text) = (Advice[step - 1], $"Step {step} of {Advice.Length}");

        tutorial.TutorialHand = guide.Child("Pointer").At(0, 0).HandPicture();
        // The clips are made from the cell arrays as they are now, so later changes to those would
        // not move the hand. They find the banner by its name, "Advice".
        tutorial.animator = guide.Add(new Animator(GuidedGameClips.Hand(tutorial.step1_Cells, tutorial.step2_Cells, tutorial.step3_Cells)));
    }
}
