/*
 * Registers how the level complete, level failed, pause and quit level views are built, each under
 * the template name of its state. A build method lays out a card, connects its buttons and adds
 * the view component. Buttons either close the state with a reason, which the flow controller
 * interprets, or are handed to the view, which reacts to them itself.
 */
using ProjectCore.Variables;

namespace ScreenFlow.Screens;

/// <summary>The views that end or interrupt a level.</summary>
internal sealed class LevelViewsBuilder(FlowAssets assets, FlowStates states)
{
    private const string ConfettiPath = "Confetti";

    public void Register()
    {
        // The names come from the states, so a renamed template stays in step with the state that
        // asks for it.
        ViewTemplates.Register(states.LevelComplete.templateName, BuildComplete);
        ViewTemplates.Register(states.LevelFail.templateName, BuildFail);
        ViewTemplates.Register(states.Pause.templateName, BuildPause);
        ViewTemplates.Register(states.QuitLevel.templateName, BuildQuitLevel);
        // Confetti belongs to no state: BuildComplete requests it by the same path, so it must be
        // registered before that view is built.
        ViewTemplates.Register(ConfettiPath, root => root.Add(new ParticleImage
        {
            Sprite = Widgets.Rounded,
            StartColor = Palette.Muted,
            Count = 24,
            SizeInUnits = 28,
            SpreadInUnits = 420,
            FallInUnits = 200,
            DelayInSeconds = 0.3f,
        }));
    }

    /// <summary>
    /// Caption puts the text in a child of the box, so going up one parent returns the box itself,
    /// which callers then position.
    /// </summary>
    private static SceneObject Badge(SceneObject parent, string text, float width, Color color) => parent.Box(text, width, 84, color).Caption(text).Owner.Parent!;

    private void BuildComplete(SceneObject root)
    {
        var card = root.Card("Level complete", 520);
        card.Text("Well played!", 230);
        root.Slides(card, new LevelCompleteView { NextButton = card.Button("Next", 390, Palette.Go), GotoMainMenu = assets.GotoMainMenu });
        // The particles are placed on the card, so they belong to it rather than to the root.
        CharacterFinishUIParticalsFactory.CreateParticals(ConfettiPath, card).FromTop(0);
    }

    private void BuildFail(SceneObject root)
    {
        var card = root.Card("Level failed", 870);
        // These three differ only in the reason sent over LevelFail's channel, which reaches the
        // controller's OnLevelFailViewClose as an integer.
        card.Button("Revive", 290, Palette.Go).Closes(states.LevelFail, UICloseReasons.Revive);
        card.Button("Try again", 440).Closes(states.LevelFail, UICloseReasons.Game);
        card.Button("Skip level", 590).Closes(states.LevelFail, UICloseReasons.SkipLevel);
        // Main menu is no close reason here; the view gets the button and the GotoMainMenu channel
        // instead.
        root.Slides(card, new LevelFailView { NextButton = card.Button("Main menu", 740), GotoMainMenu = assets.GotoMainMenu });
    }

    private void BuildPause(SceneObject root)
    {
        var card = root.Card("Paused", 570);
        // The view is added before the buttons, since their clicks call its methods.
        var view = root.Add(new ResumeGameView { ResumeGameViewState = states.Pause });
        card.Button("Continue", 290, Palette.Go).OnClick(view.ContinueGame);
        card.Button("Main menu", 440).OnClick(view.GotoHome);
        root.Slides(card);
    }

    private void BuildQuitLevel(SceneObject root)
    {
        var card = root.Card("Give up?", 900);
        // Kept in a variable because the view takes the badge itself, both of its halves and the
        // animator on it.
        var heart = Badge(card, "1 life at stake", 400, Palette.Background).FromTop(320);
        // Created ahead of the view because both badges in its corner are children of this button.
        // They share one position, one for a lost life and one for infinite lives.
        var quit = card.Button("Start over", 770, Palette.Danger);
        root.Add(new QuitLevelView
        {
            QuitLevelState = states.QuitLevel,
            LevelNumberText = card.Text("", 205),
            DescriptionText = card.Text("", 450),
            BackButton = card.Button("Keep playing", 620, Palette.Go),
            QuitButton = quit,
            QuitButtonBrokenHeartObject = Badge(quit.Owner, "-1", 100, Palette.Shade).FromTopRight(70, 60),
            QuitButtonInfiniteHeartObject = Badge(quit.Owner, "∞", 100, Palette.Shade).FromTopRight(70, 60),
            HeartObject = heart,
            GameLevel = assets.Level,
            IsInfiniteLivesBoostActive = assets.HasInfiniteLives,

            // The sample has no daily challenge, cascades or breaking heart.
            DailyChallengeHasStarted = new Bool(),
            WasDCStartedFromFSP = new Bool(),
            CurrentCascadeIndex = new Int(),
            CompletedCascadeIndex = new DBInt { Key = "CompletedCascade" }.Enabled(),
            FailPlantObject = card.Child("Fail plant"),
            LeftHeart = heart.Child("Left half"),
            RightHeart = heart.Child("Right half"),
            HeartBreakAnimator = heart.Add(new Animator(new AnimationController().State("Whole", new Clip()))),
        });
        // The view is already on the root, so only the card is passed here.
        root.Slides(card);
    }
}
