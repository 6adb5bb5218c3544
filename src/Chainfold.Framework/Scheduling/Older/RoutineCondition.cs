using Chainfold.Framework.Scheduling;

namespace CustomUtilities;

/// <summary>A step that waits for a condition, read afresh at every run.</summary>
public class RoutineCondition(Action action, Func<bool> condition) : RoutineSequence(action)
{
    public Func<bool> condition = condition;

    public override IEnumerator<Wait> Behaviour() => Steps.After(Wait.Until(condition), action);
}
