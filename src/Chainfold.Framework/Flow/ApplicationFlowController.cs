using ProjectCore.Events;
using ProjectCore.GamePlay;
using ProjectCore.StateMachine;
using ProjectCore.Variables;

namespace ProjectCore.Application;

/// <summary>Turns requests for the menu or the game, and the close reasons of views, into requests to the state machine.</summary>
public partial class ApplicationFlowController : Component
{
    /// <summary>Seconds away, for a game's own policy on coming back from a pause. The framework has none.</summary>
    public const int RESUME_FLOW_RESUME_TIME = 15;

    /// <inheritdoc cref="RESUME_FLOW_RESUME_TIME"/>
    public const int RESUME_FLOW_MM_TIME = 86000;

    public UISpawner UISpawner = null!;
    public FiniteStateMachine StateMachine = null!;
    public Transition MainMenuTransition = null!;
    public Transition GameStateTransition = null!;
    public GameEvent GotoMainMenu = null!;
    public GameEvent GotoGame = null!;
    public Int GameLevel = null!;
    public DBInt AppPausedTime = null!;
    public GameEventWithInt OpenViewClose = null!;
    public GameEvent? LevelComplete;
    public GameEvent? LevelFail;
    public GameEvent? AppPaused;
    public GameEvent? AppResumed;
    public GameEventWithInt? ResumeGameViewClose;
    public GameEventWithInt? ResumeGameViewOnAppResumeViewClose;
    public NormalGameState? NormalGameState;

    protected bool _shouldResumeOnAppResume = true;

    public void Boot() => OnGotoMainMenu();

    public void StartAppFlowController() => OnGotoMainMenu();

    public void OnGotoMainMenu()
    {
        Log.Error("OnGotoMainMenu Called");
        StateMachine.Transition(MainMenuTransition);
    }

    public void OnGotoGame() => StateMachine.Transition(GameStateTransition);

    public void OnLevelComplete()
    {
        GameLevel.ApplyChange(1);
        UISpawner.OnShowLevelCompleteView();
    }

    public void OnLevelFail() => UISpawner.OnShowLevelFailView();

    public void OnResumePreviousState() => StateMachine.ShouldResumePreviousState();

    public IEnumerator<Wait> MainMenuInvoke()
    {
        yield return Wait.Seconds(1);
        GotoMainMenu.Invoke();
    }

    /// <summary>The seconds since the last pause, or 0 if there has been none.</summary>
    public int GetPauseToResumeDeltaTime() =>
        AppPausedTime.Value == 0 ? 0 : Math.Abs(unchecked((int)Clock.Provider.GetUtcNow().ToUnixTimeSeconds() - AppPausedTime.Value));

    public void OnAppPaused() => _shouldResumeOnAppResume &= StateMachine.CurrentState is null or GameState;

    /// <summary>Where a game decides, by the time away, whether to carry on or to go to the main menu.</summary>
    public virtual void OnAppResumed() { }

    protected override void OnWake()
    {
        GotoGame.Handler += OnGotoGame;
        GotoMainMenu.Handler += OnGotoMainMenu;
        OpenViewClose.Handler += OnOpenViewClsoe;
    }
}
