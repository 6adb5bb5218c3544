using ProjectCore.Events;
using ProjectCore.StateMachine;
using ProjectCore.Variables;

namespace ProjectCore.Application;

/// <summary>Boots a flow: makes its controller and view spawner, loads the game's scene, and hands over to the main menu.</summary>
public class SplashState : State
{
    public const string APPLICATION_FLOW_CONTROLLER_PATH = "ApplicationFlowController";
    public const string UI_SPAWNER_PATH = "UISpawner";

    private const float LoadDelayInSeconds = 5;
    private const float PollInSeconds = 0.1f;

    public int SceneIndex;
    public Float SceneLoadingProgress = null!;
    public Float SdkLoadingProgress = null!;
    public GameEvent HideLoadingView = null!;

    /// <summary>The seconds that the services are given once the scene has loaded.</summary>
    public float TimeoutTime = 3;

    /// <summary>Lets the splash end before the time-out, once the services' progress is full too.</summary>
    public bool socialKitInitialize;

    private SceneLoad _sceneLoadingOperation = null!;
    private ApplicationFlowController applicationFlowController = null!;

    public override IEnumerator<Wait> Init(IState listener)
    {
        yield return Wait.For(base.Init(listener));
        socialKitInitialize = false;
        SceneLoadingProgress.SetValue(0);
    }

    public override IEnumerator<Wait> Execute()
    {
        yield return Wait.For(base.Execute());
        applicationFlowController = ViewTemplates.Load(APPLICATION_FLOW_CONTROLLER_PATH).Create().Get<ApplicationFlowController>();
        var spawner = ViewTemplates.Load(UI_SPAWNER_PATH).Create().Get<UISpawner>();
        applicationFlowController.UISpawner = spawner;
        spawner.ApplicationFlowController = applicationFlowController;
        yield return Wait.For(GameSceneLoading());
    }

    public override IEnumerator<Wait> Tick()
    {
        yield return Wait.For(base.Tick());
        while (!_sceneLoadingOperation.IsDone)
        {
            SceneLoadingProgress.SetValue(_sceneLoadingOperation.Progress);
            yield return Wait.NextFrame;
        }

        SceneLoadingProgress.SetValue(1);
        Stage.SetActiveScene(SceneIndex);
        yield return Wait.For(AwaitServices());
        yield return Wait.Seconds(PollInSeconds);
        HideLoadingView.Invoke();
        applicationFlowController.OnGotoMainMenu();
    }

    /// <summary>Ends when the load has started, not when it is done.</summary>
    public IEnumerator<Wait> GameSceneLoading()
    {
        yield return Wait.Seconds(LoadDelayInSeconds);
        _sceneLoadingOperation = Stage.LoadAsync(SceneIndex, isAdditive: true);
    }

    private IEnumerator<Wait> AwaitServices()
    {
        double start = GameTime.Now;
        while (GameTime.Now - start <= TimeoutTime && !(socialKitInitialize && SdkLoadingProgress.Value >= 1))
        {
            yield return Wait.Seconds(PollInSeconds);
        }

        SdkLoadingProgress.SetValue(1);
    }
}
