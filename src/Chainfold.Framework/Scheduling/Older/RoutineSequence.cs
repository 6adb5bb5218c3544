namespace CustomUtilities;

/// <summary>One wait followed by one action, in the older family of scheduled tasks.</summary>
public abstract class RoutineSequence(Action action)
{
    public Action action = action;

    public abstract IEnumerator<Wait> Behaviour();
}
