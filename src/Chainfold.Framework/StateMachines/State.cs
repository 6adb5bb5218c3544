using Chainfold.Framework.Scheduling;

namespace ProjectCore.StateMachine;

/// <summary>One screen of a flow. Every hook is a routine, and the machine waits for it to end.</summary>
public class State : DataAsset
{
    /// <summary>Keeps the state that this one replaces paused underneath, instead of leaving it.</summary>
    public bool PausesPreviousState;

    public bool Paused;

    protected IState _Listener = null!;

    public virtual IEnumerator<Wait> Init(IState listener)
    {
        _Listener = listener;
        return Steps.None;
    }

    public virtual IEnumerator<Wait> Execute() => Steps.None;

    /// <summary>Started once in every pass of the machine's loop.</summary>
    public virtual IEnumerator<Wait> Tick() => Steps.None;

    public virtual IEnumerator<Wait> Exit() => Steps.None;

    public virtual IEnumerator<Wait> Resume() => SetPaused(false);

    public virtual IEnumerator<Wait> Pause() => SetPaused(true);

    /// <summary>Runs in place of <see cref="Exit"/> for a state that is discarded while paused.</summary>
    public virtual IEnumerator<Wait> Cleanup() => SetPaused(false);

    private IEnumerator<Wait> SetPaused(bool isPaused)
    {
        Paused = isPaused;
        return Steps.None;
    }
}
