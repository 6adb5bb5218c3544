using Chainfold.Framework.Scheduling;

namespace GameDevUtils.Routines;

/// <summary>A step that waits until a condition holds.</summary>
public class RoutineCondition : RoutineSequence
{
    public RoutineCondition(Action action, Func<bool> condition)
        : base(action)
    {
        iterator = Wait.Until(condition);
    }

    public override IEnumerator<Wait> Behaviour() => Steps.After(iterator, action);
}
