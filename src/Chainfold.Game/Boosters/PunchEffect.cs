namespace Chainfold.Game.Boosters;

/// <summary>Punches an object's scale whenever its own object is shown.</summary>
public sealed class PunchEffect : Component
{
    public required SceneObject magnet;
    public Vector2 punch;
    public float duration;
    public int vibrato;
    public float elasticity;

    /// <summary>Hides the component's object when the punch is over.</summary>
    public bool turnOff;

    private Tween? running;

    protected override void OnEnable()
    {
        // A second punch on top of the first would take the swollen scale for the resting one.
        if (running is not { IsPlaying: true })
        {
            running = magnet.PunchScale(punch, duration, vibrato, elasticity).OnComplete(() => Owner.SetActive(Owner.IsActive && !turnOff));
        }
    }
}
