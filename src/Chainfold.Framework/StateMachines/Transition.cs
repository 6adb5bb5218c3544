using Chainfold.Framework.Scheduling;

namespace ProjectCore.StateMachine;

/// <summary>The way into a state. It runs after the old state has gone and before the new one begins.</summary>
public class Transition : DataAsset
{
    public State? ToState;

    public virtual IEnumerator<Wait> Execute() => Steps.None;
}
