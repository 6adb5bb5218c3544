/*
 * Connects the shared channels to the objects that act on them. Register stores two build methods,
 * and each runs when its template is made. BuildController sends the close reasons of the views to
 * the flow controller, which decides what follows, and BuildSpawner turns requests for views into
 * transitions. Both work on the one state machine in FlowStates, so a view opened by the spawner
 * closes through the controller.
 */
using ProjectCore.Application;
using ProjectCore.StateMachine;

namespace ScreenFlow;

/// <summary>The templates of the flow controller and the view spawner, which the splash state makes once.</summary>
internal sealed class FlowWiring(FlowAssets assets, FlowStates states)
{
    /// <summary>
    /// The paths are the splash state's own constants, so this has to run before that state makes
    /// the two objects.
    /// </summary>
    public void Register()
    {
        ViewTemplates.Register(SplashState.APPLICATION_FLOW_CONTROLLER_PATH, BuildController);
        ViewTemplates.Register(SplashState.UI_SPAWNER_PATH, BuildSpawner);
    }

    /// <summary>
    /// The state must already have a close-reason channel, as those made by FlowStates.View do;
    /// without one this throws.
    /// </summary>
    private static void OnClose(UIViewState state, GameEventHandlerWithParam<int> handler) => state.EventWithCloseReason!.Handler += handler;

    private void BuildController(SceneObject root)
    {
        // Help's close channel is handed over as a property here, while those of the other view
        // states are subscribed to below.
        var controller = root.Add(new ApplicationFlowController
        {
            StateMachine = states.Machine,
            MainMenuTransition = new MainMenuTransition { ToState = states.MainMenu },
            GameStateTransition = new Transition { ToState = states.Game },
            GotoMainMenu = assets.GotoMainMenu,
            GotoGame = assets.GotoGame,
            GameLevel = assets.Level,
            AppPausedTime = assets.PausedTime,
            OpenViewClose = states.Help.EventWithCloseReason!,
        });
        root.Listen(assets.AppPaused, controller.OnAppPaused);
        root.Listen(assets.AppResumed, controller.OnAppResumed);
        // The level goes up when its completion is announced, not when the view closes.
        root.Listen(assets.ShowLevelComplete, () => assets.Level.ApplyChange(1));

        // The reason is dropped: however this view closes, the main menu follows.
        OnClose(states.LevelComplete, _ => controller.OnGotoMainMenu());
        OnClose(states.LevelFail, controller.OnLevelFailViewClose);
        OnClose(states.QuitLevel, controller.OnQuitLevelViewClose);
        OnClose(states.QuitGame, controller.OnCloseQuitGameView);
        OnClose(states.RateUs, controller.OnAppRatingViewClose);
        OnClose(states.Store, controller.OnLimitedOfferViewClose);
        OnClose(states.Settings, ResumeOrLeaveLevel);
        OnClose(states.Pause, ResumeOrLeaveLevel);

        void ResumeOrLeaveLevel(int reason)
        {
            // ResumeAny is the reason that FlowStates.Open gives for going back, so it takes a
            // handler apart from the reasons that lead elsewhere.
            if ((UICloseReasons)reason == UICloseReasons.ResumeAny)
            {
                controller.OnSettingBoxViewClose(reason);
            }
            else
            {
                controller.OnSettingsViewClose(reason);
            }
        }
    }

    private void BuildSpawner(SceneObject root)
    {
        var spawner = root.Add(new UISpawner
        {
            StateMachine = states.Machine,
            ShowLevelComplete = assets.ShowLevelComplete,
            ShowLevelFail = assets.ShowLevelFail,
            ShowOpenView = assets.ShowHelp,
            LevelCompleteTransition = new() { ToState = states.LevelComplete },
            LevelFailTransition = new() { ToState = states.LevelFail },
            OpenViewTransition = new() { ToState = states.Help },
            ResumeGameViewOnAppResumeTransition = new() { ToState = states.Pause },
        });
        root.Listen(assets.ShowPause, spawner.ShowResumeGameViewOnAppResume);
        root.Listen(assets.ShowQuitLevel, () => states.Open(states.QuitLevel));
        // The flag is set before the transition is requested, so that the settings view can read
        // the right value from the start.
        assets.ShowSettings.Handler += hidesLevelOptions =>
        {
            assets.HidesLevelOptions.SetValue(hidesLevelOptions);
            states.Open(states.Settings);
        };
    }
}
