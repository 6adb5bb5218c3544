namespace ProjectCore.StateMachine;

/// <summary>Runs one state at a time over a stack of paused ones. It holds one request, and drops others silently.</summary>
public class FiniteStateMachine : DataAsset, IState
{
    public State? BootState;
    public State? CurrentState;
    public State? PreviousState;
    public Transition? CurrentTransition;
    public bool ResumePreviousState;

    private readonly Stack<State> PausedStates = new();

    public State? RunningState => CurrentState;

    private State Current => CurrentState ?? throw new InvalidOperationException("The state machine has no boot state.");

    /// <summary>The endless loop. Started again on a machine that has run before, it carries on in the current state.</summary>
    public IEnumerator<Wait> Tick()
    {
        if (CurrentState is null)
        {
            CurrentState = BootState;
            yield return Wait.For(EnterCurrent());
        }

        while (true)
        {
            if (CurrentTransition is { ToState: { } target } transition)
            {
                yield return Wait.For(Follow(transition, target));
            }
            else if (ResumePreviousState && PausedStates.Count > 0)
            {
                yield return Wait.For(ResumeTopState());
            }

            yield return Wait.For(Current.Tick());
            yield return Wait.NextFrame;
        }
    }

    public void Transition(Transition? transition)
    {
        if (transition?.ToState is not null)
        {
            CurrentTransition ??= transition;
        }
    }

    public void ShouldResumePreviousState() => ResumePreviousState |= PausedStates.Count > 0;

    public bool IsStatePaused(State state) => PausedStates.Contains(state);

    /// <summary>Changes the current state without running any hook.</summary>
    public void SetState(State? state) => (PreviousState, CurrentState) = (CurrentState, state);

    void IState.TransitionTo(State? state, Transition? transition) => Transition(transition);

    IEnumerator<Wait> IState.CleanupAllPausedStates(State state)
    {
        while (state == CurrentState && PausedStates.TryPop(out var paused))
        {
            yield return Wait.For(paused.Cleanup());
        }
    }

    private IEnumerator<Wait> Follow(Transition transition, State target)
    {
        if (target.PausesPreviousState)
        {
            PausedStates.Push(Current);
            yield return Wait.For(Current.Pause());
        }
        else
        {
            yield return Wait.For(Current.Exit());
        }

        yield return Wait.For(transition.Execute());
        SetState(target);
        yield return Wait.For(EnterCurrent());

        // Cleared only now, so that a second press while the screens change is dropped.
        CurrentTransition = null;
    }

    private IEnumerator<Wait> EnterCurrent()
    {
        yield return Wait.For(Current.Init(this));
        yield return Wait.For(Current.Execute());
    }

    private IEnumerator<Wait> ResumeTopState()
    {
        yield return Wait.For(Current.Exit());
        SetState(PausedStates.Pop());
        yield return Wait.For(Current.Resume());
        ResumePreviousState = false;
    }
}
