namespace GameDevUtils.Routines;

/// <summary>One wait followed by one action. A step can be run any number of times.</summary>
public abstract class RoutineSequence(Action action)
{
    public Action action = action;

    protected Wait iterator;

    public abstract IEnumerator<Wait> Behaviour();
}
