namespace ProjectCore.Events;

/// <summary>A channel that asks for a position, and gives none if nobody answers or a subscriber fails.</summary>
public class GameEventReturnsVector3 : GameEventWithReturn<Vector3?>
{
    public override Vector3? Raise()
    {
        try
        {
            return base.Raise();
        }
        catch (Exception)
        {
            return null;
        }
    }
}
