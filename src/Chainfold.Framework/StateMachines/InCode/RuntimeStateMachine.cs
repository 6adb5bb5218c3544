namespace ProjectCore.RTStateMachine;

/// <summary>A light machine that runs its own loop. It pauses no states, and a new request replaces a pending one.</summary>
public class RuntimeStateMachine : Component, IRuntimeState
{
    protected RuntimeState? _currentState;
    protected RuntimeState? _bootState;
    protected RuntimeState? _previousState;
    protected RuntimeTransition? _currentTransition;
    protected Routine? _stateMachineRoutine;

    /// <summary>Call it once: every call starts one more loop.</summary>
    public virtual void StartStateMachine(RuntimeState? state)
    {
        _bootState = state;
        _stateMachineRoutine = StartRoutine(Tick());
    }

    public void Transition(RuntimeTransition? transition) => _currentTransition = transition;

    public void SetState(RuntimeState? state) => (_previousState, _currentState) = (_currentState, state);

    public IEnumerator<Wait> Tick()
    {
        while (true)
        {
            if (_currentState is not null)
            {
                yield return Wait.For(_currentTransition?.ToState is null ? _currentState.Update() : Leave(_currentState));
            }
            else if (_bootState is not null)
            {
                _currentState = _bootState;
                yield return Wait.For(_currentState.Start());
            }

            yield return Wait.NextFrame;
        }
    }

    void IRuntimeState.TransitionTo(RuntimeState? state, RuntimeTransition? transition) => Transition(transition);

    // The request is read afresh after each wait, since it may have been replaced meanwhile.
    private IEnumerator<Wait> Leave(RuntimeState state)
    {
        yield return Wait.For(state.Exit());
        yield return Wait.For(_currentTransition!.Start());
        var target = _currentTransition.ToState!;
        SetState(target);
        _currentTransition = null;
        yield return Wait.For(target.Start());
        yield return Wait.For(target.Update());
    }
}
