using Chainfold.Framework.Scheduling;

namespace ProjectCore.RTStateMachine;

/// <summary>A state of a flow that is built in code.</summary>
public class RuntimeState(IRuntimeState listener)
{
    protected readonly IRuntimeState _listener = listener;

    public virtual IEnumerator<Wait> Start() => Steps.None;

    public virtual IEnumerator<Wait> Update() => Steps.None;

    public virtual IEnumerator<Wait> Exit() => Steps.None;
}
