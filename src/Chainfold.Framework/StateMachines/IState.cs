namespace ProjectCore.StateMachine;

/// <summary>What a state may ask of the machine that runs it.</summary>
public interface IState
{
    /// <summary>Requests a transition. The target is always the transition's own.</summary>
    void TransitionTo(State? state, Transition? transition);

    /// <summary>Discards every paused state, from the top down, if <paramref name="state"/> is the current one.</summary>
    IEnumerator<Wait> CleanupAllPausedStates(State state);
}
