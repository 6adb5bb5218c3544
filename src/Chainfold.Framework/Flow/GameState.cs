using ProjectCore.Events;
using ProjectCore.Hud;
using ProjectCore.StateMachine;

namespace ProjectCore.GamePlay;

/// <summary>The state of a running game. It owns the HUD, and entering it discards every paused state.</summary>
public class GameState : State
{
    private const float ExitInSeconds = 0.5f;

    /// <summary>A template whose root carries a <see cref="GameHud"/>.</summary>
    public ObjectTemplate GameHudTemplate = null!;

    public GameEvent GameStateStart = null!;
    public GameEvent GameStateResume = null!;
    public GameEvent GameStateExit = null!;
    public GameEvent GameStatePause = null!;
    public GameEvent? LevelFail;
    public GameEvent? LevelComplete;
    public GameEvent ShowBannerAd = null!;
    public GameEvent HideBannerAd = null!;

    protected GameHud? _gameHud;
    protected bool _failReported;
    protected SceneObject? _levelObject;

    private GameHud? LiveHud => _gameHud is { IsDestroyed: false } ? _gameHud : null;

    public override IEnumerator<Wait> Init(IState listener)
    {
        yield return Wait.For(base.Init(listener));
        yield return Wait.For(listener.CleanupAllPausedStates(this));
        ResetState();
    }

    public override IEnumerator<Wait> Execute()
    {
        yield return Wait.For(base.Execute());
        ShowLevelObjects();
    }

    public override IEnumerator<Wait> Pause()
    {
        yield return Wait.For(base.Pause());
        HideBannerAd.Invoke();
        GameStatePause.Invoke();
        HideLevelObjects();
    }

    public override IEnumerator<Wait> Resume()
    {
        yield return Wait.For(base.Resume());
        ShowBannerAd.Invoke();
        GameStateResume.Invoke();
        ShowLevelObjects();
    }

    public override IEnumerator<Wait> Exit()
    {
        GameStateExit.Invoke();
        HideBannerAd.Invoke();
        yield return Wait.Seconds(ExitInSeconds);
        ResetState();
        yield return Wait.For(base.Exit());
    }

    public override IEnumerator<Wait> Cleanup()
    {
        ResetState();
        yield return Wait.For(base.Cleanup());
    }

    public virtual void DestroyLevelObject()
    {
        _levelObject?.Destroy();
        _levelObject = null;
        _gameHud?.Owner.Destroy();
        _gameHud = null;
    }

    public virtual void ResetState()
    {
        _failReported = false;
        DestroyLevelObject();
    }

    public virtual void ShowLevelObjects() => LiveHud?.Show();

    public virtual void HideLevelObjects() => LiveHud?.Hide();
}
