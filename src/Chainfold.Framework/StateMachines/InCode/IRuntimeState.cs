namespace ProjectCore.RTStateMachine;

/// <summary>What a state built in code may ask of its machine.</summary>
public interface IRuntimeState
{
    /// <summary>Requests a transition. The target is always the transition's own.</summary>
    void TransitionTo(RuntimeState? state, RuntimeTransition? transition);
}
