/*
 * Starts the time machine and the state machine after a short delay and turns focus, pause and
 * quit callbacks into paused and resumed events. The callbacks meet in ApplicationPaused and
 * ApplicationResumed, which save the play time on every call. Two flags decide whether an event is
 * raised as well: _appStarted holds events back until start-up has got far enough, and _appPaused
 * lets a pause and a resume only alternate.
 */
using ProjectCore.Events;
using ProjectCore.Inventory;
using ProjectCore.StateMachine;
using ProjectCore.TimeMachine;
using ProjectCore.Variables;

namespace Chainfold.Framework.Flow;

/// <summary>The root of a flow: starts its machine and tick, counts play time, and reports each pause and resume once.</summary>
public class ApplicationBase : Component
{
    public int IOSTargetFrameRate = 60;
    public int AndroidTargetFrameRate = 60;
    public FiniteStateMachine ApplicationStateMachine = null!;
    public Float SdkLoadingProgress = null!;
    public TimeMachine ApplicationTimeMachine = null!;
    public GameEvent AppPaused = null!;
    public GameEvent AppResumed = null!;

    /// <summary>The moment of the last pause, in Unix seconds.</summary>
    public DBInt AppPausedTime = null!;

    public InGameTimeSpent InGameTimeSpent = null!;

    protected Routine? _stateMachineRoutine;
    protected Routine? _timeMachineRoutine;

    private bool _appStarted;
    private bool _appPaused;

    public void SdkLoadingCompleted() => SdkLoadingProgress.SetValue(1);

    /// <summary>
    /// Losing focus and being paused can both report the same interruption; the second call saves
    /// play time but raises nothing.
    /// </summary>
    public void ApplicationPaused()
    {
        InGameTimeSpent.SaveInGameTimeSpent();
        if (_appStarted && !_appPaused)
        {
            _appPaused = true;
            // Stored before the event is raised, so subscribers already find the new time.
            AppPausedTime.SetValue(unchecked((int)Clock.Provider.GetUtcNow().ToUnixTimeSeconds()));
            AppPaused.Invoke();
        }
    }

    public void ApplicationResumed()
    {
        InGameTimeSpent.SaveInGameTimeSpent();
        if (_appStarted && _appPaused)
        {
            _appPaused = false;
            AppResumed.Invoke();
        }
    }

    protected override void OnStart() => StartRoutine(StartUp());

    /// <summary>
    /// Lost focus counts as a pause, hence the negation.
    /// </summary>
    protected override void OnFocusChanged(bool hasFocus) => Report(isPaused: !hasFocus);

    protected override void OnPauseChanged(bool isPaused) => Report(isPaused);

    /// <summary>
    /// Quitting counts as a pause, so play time is saved and, unless already paused, the pause time
    /// too.
    /// </summary>
    protected override void OnQuit() => ApplicationPaused();

    private void Report(bool isPaused)
    {
        if (isPaused)
        {
            ApplicationPaused();
        }
        else
        {
            ApplicationResumed();
        }
    }

    private IEnumerator<Wait> StartUp()
    {
        // Platforms other than these two keep the rate they have.
        App.TargetFrameRate = App.Platform switch
        {
            PlatformKind.Android => AndroidTargetFrameRate,
            PlatformKind.IOS => IOSTargetFrameRate,
            _ => App.TargetFrameRate,
        };
        Screen.SetSleepTimeout(Screen.NeverSleep);
        yield return Wait.Seconds(1);

        // Set before the machines start; pauses during the first second raise no event.
        _appStarted = true;
        _timeMachineRoutine = StartRoutine(ApplicationTimeMachine.Tick());
        _stateMachineRoutine = StartRoutine(ApplicationStateMachine.Tick());
        yield return Wait.Seconds(1);

        InGameTimeSpent.SaveInGameTimeSpent();
    }
}
