using Chainfold.Framework.Scheduling;

namespace ProjectCore.RTStateMachine;

/// <summary>The way into a <see cref="RuntimeState"/>.</summary>
public class RuntimeTransition(RuntimeState? toState)
{
    public RuntimeState? ToState = toState;

    public virtual IEnumerator<Wait> Start() => Steps.None;
}
