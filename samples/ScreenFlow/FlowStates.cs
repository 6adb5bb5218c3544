using ProjectCore.Application;
using ProjectCore.GamePlay;
using ProjectCore.StateMachine;

namespace ScreenFlow;

/// <summary>The state machine and its states. Each view state has a close-reason channel of its own.</summary>
internal sealed class FlowStates(FlowAssets assets, ObjectTemplate hud)
{
    public FiniteStateMachine Machine { get; } = new()
    {
        BootState = new SplashState
        {
            SceneIndex = 1,
            SceneLoadingProgress = assets.SceneProgress,
            SdkLoadingProgress = assets.ServicesProgress,
            HideLoadingView = assets.HideLoading,
        },
    };

    public MainMenuState MainMenu { get; } = new() { TemplateName = nameof(MainMenu), GotoGameEvent = assets.GotoGame };

    public NormalGameState Game { get; } = new()
    {
        GameHudTemplate = hud,
        GameLevel = assets.Level,
        GameStateStart = new(),
        GameStatePause = new(),
        GameStateResume = new(),
        GameStateExit = assets.GameExited,
        ShowBannerAd = new(),
        HideBannerAd = new(),
    };

    // These close by entering the main menu anew, so they must not leave it paused underneath.
    public OpenViewState Help { get; } = View<OpenViewState>(nameof(Help), pauses: false);
    public QuitGameState QuitGame { get; } = View<QuitGameState>(nameof(QuitGame), pauses: false);
    public LevelCompleteViewState LevelComplete { get; } = View<LevelCompleteViewState>(nameof(LevelComplete), pauses: false);

    public LevelFailViewState LevelFail { get; } = View<LevelFailViewState>(nameof(LevelFail), pauses: true);
    public QuitLevelState QuitLevel { get; } = View<QuitLevelState>(nameof(QuitLevel), pauses: true);
    public UIViewState Pause { get; } = View<UIViewState>(nameof(Pause), pauses: true);
    public UIViewState Settings { get; } = View<UIViewState>(nameof(Settings), pauses: true);
    public UIViewState RateUs { get; } = View<UIViewState>(nameof(RateUs), pauses: true);
    public UIViewState Store { get; } = View<UIViewState>(nameof(Store), pauses: true);

    /// <summary>Requests a pop-up that the back key closes by going back to where it was opened.</summary>
    public void Open(UIViewState popUp) =>
        Machine.Transition(new UIViewTransition { ToState = popUp, Camera = Camera.Main, ViewSourceReasonClose = UICloseReasons.ResumeAny });

    private static T View<T>(string template, bool pauses)
        where T : UIViewState, new() => new() { templateName = template, PausesPreviousState = pauses, EventWithCloseReason = new() };
}
