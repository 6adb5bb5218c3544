namespace Chainfold.Engine.UI;

/// <summary>Raises a click, swells under the mouse and squashes while pressed. It owns its object's pose: animate a child instead.</summary>
public sealed class Button : Component, IPointerHandler
{
    private const float ChangePerSecond = 1.4f;
    private const float FadePerSecond = 3;

    private bool isHovered;
    private bool isPressed;

    public event Action? Clicked;

    public bool IsInteractable { get; set; } = true;

    /// <summary>The opacity while the button takes no presses.</summary>
    public float DisabledAlpha { get; set; } = 0.55f;

    /// <summary>Off for a button that should not react to the pointer, such as one that fills the screen.</summary>
    public bool ShowsFeedback { get; set; } = true;

    void IPointerHandler.OnPointerDown() => isPressed = IsInteractable;

    void IPointerHandler.OnPointerUp() => isPressed = false;

    void IPointerHandler.OnPointerHover(bool isOver) => isHovered = isOver;

    void IPointerHandler.OnPointerClick()
    {
        if (IsInteractable)
        {
            Clicked?.Invoke();
        }
    }

    protected internal override void OnDisable()
    {
        isPressed = isHovered = false;
        Owner.Pose = Pose.Rest;
    }

    protected internal override void OnLateUpdate()
    {
        if (!ShowsFeedback)
        {
            return;
        }

        var goal = !IsInteractable ? Vector2.One : isPressed ? new Vector2(0.97f, 0.92f) : isHovered ? new Vector2(1.04f) : Vector2.One;
        var pose = Owner.Pose;
        Owner.Pose = pose with
        {
            Scale = new Vector2(Approach(pose.Scale.X, goal.X, ChangePerSecond), Approach(pose.Scale.Y, goal.Y, ChangePerSecond)),
            Alpha = Approach(pose.Alpha, IsInteractable ? 1 : DisabledAlpha, FadePerSecond),
        };
    }

    private static float Approach(float value, float goal, float perSecond) =>
        Math.Clamp(goal, value - (perSecond * GameTime.RealDelta), value + (perSecond * GameTime.RealDelta));
}
