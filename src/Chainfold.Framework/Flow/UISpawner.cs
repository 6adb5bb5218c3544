using Chainfold.Framework.Views;
using ProjectCore.Events;
using ProjectCore.StateMachine;
using ProjectCore.UI;

namespace ProjectCore.Application;

/// <summary>Turns requests to show a view into view transitions.</summary>
public class UISpawner : Component
{
    public ApplicationFlowController ApplicationFlowController = null!;
    public FiniteStateMachine StateMachine = null!;
    public GameEvent ShowLevelComplete = null!;
    public GameEvent ShowLevelFail = null!;
    public GameEvent ShowOpenView = null!;
    public UIViewTransition LevelCompleteTransition = null!;
    public UIViewTransition LevelFailTransition = null!;
    public UIViewTransition OpenViewTransition = null!;
    public UIViewTransition ResumeGameViewOnAppResumeTransition = null!;
    public GameEvent? StartCoinAnimation;
    public UIViewTransition? SettingsTransition;
    public UIViewTransition? ResumeGameViewTransition;
    public GameEventWithBool? ShowSettings;

    private Camera? _camera;

    public Camera Camera => _camera is { IsDestroyed: false } ? _camera : _camera = Camera.Main;

    public void OnShowLevelCompleteView() => Show(LevelCompleteTransition);

    public void OnShowLevelFailView() => Show(LevelFailTransition);

    public void OnShowOpenView() => Show(OpenViewTransition);

    public void ShowResumeGameViewOnAppResume()
    {
        ResumeGameViewOnAppResumeTransition.ViewSourceReasonClose = UICloseReasons.ResumeAny;
        Show(ResumeGameViewOnAppResumeTransition);
    }

    protected override void OnEnable()
    {
        ShowOpenView.Handler += OnShowOpenView;
        ShowLevelComplete.Handler += OnShowLevelCompleteView;
        ShowLevelFail.Handler += OnShowLevelFailView;
    }

    protected override void OnDisable()
    {
        ShowOpenView.Handler -= OnShowOpenView;
        ShowLevelComplete.Handler -= OnShowLevelCompleteView;
        ShowLevelFail.Handler -= OnShowLevelFailView;
    }

    private void Show(UIViewTransition transition)
    {
        transition.Camera = Camera;
        StateMachine.Transition(transition);
    }
}
