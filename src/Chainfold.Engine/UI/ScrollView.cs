/*
 * Shifts the content inside its owner's rectangle and holds it within the edges. Drags, wheel
 * turns and the glide in OnLateUpdate end in MoveTo, which does the clamping. BeginDrag must come
 * before DragBy, because drag distances are measured from the position it stores. DragBy also
 * builds up the velocity that OnLateUpdate spends once EndDrag has cleared isDragging.
 */
namespace Chainfold.Engine.UI;

/// <summary>Moves its content by drag and mouse wheel. Its object is the viewport: give it a graphic that takes touches, and a <see cref="ClipMask"/>.</summary>
public sealed class ScrollView : Component
{
    private const float UnitsPerNotch = 140;
    private const float SpeedLeftAfterASecond = 0.02f;
    private const float SlowestGlideInUnitsPerSecond = 20;

    private Vector2 dragOrigin;
    private Vector2 velocity;
    private bool isDragging;

    public event Action? DragStarted;
    public event Action? DragEnded;

    public required SceneObject Content { get; init; }
    public SceneObject Viewport => Owner;
    public bool IsHorizontal { get; init; }
    public bool IsVertical { get; init; } = true;

    /// <summary>Whether the content glides on after a drag.</summary>
    public bool HasInertia { get; init; } = true;

    private Vector2 Axes => new(IsHorizontal ? 1 : 0, IsVertical ? 1 : 0);

    /// <summary>
    /// Overshoots by the content's full size, right and down, and lets MoveTo clamp it.
    /// </summary>
    public void ScrollToStart() => MoveTo(Content.LocalPosition + (new Vector2(1, -1) * Content.Size));

    internal void BeginDrag()
    {
        (dragOrigin, velocity, isDragging) = (Content.LocalPosition, Vector2.Zero, true);
        DragStarted?.Invoke();
    }

    /// <summary>
    /// The distance counts from the start of the drag, not from the last call.
    /// </summary>
    internal void DragBy(Vector2 worldDistance)
    {
        var before = Content.LocalPosition;
        MoveTo(dragOrigin + Owner.WorldToLocal(Owner.Position + worldDistance));
        if (HasInertia && GameTime.RealDelta > 0)
        {
            // Measures the move after clamping, so pushing against an edge lets the velocity die
            // away.
            velocity = Vector2.Lerp(velocity, (Content.LocalPosition - before) / GameTime.RealDelta, 0.3f);
        }
    }

    internal void EndDrag()
    {
        isDragging = false;
        DragEnded?.Invoke();
    }

    internal void TurnWheel(float notches)
    {
        velocity = Vector2.Zero;
        MoveTo(Content.LocalPosition + (new Vector2(1, -1) * notches * UnitsPerNotch));
    }

    protected internal override void OnDisable() => (velocity, isDragging) = (Vector2.Zero, false);

    protected internal override void OnLateUpdate()
    {
        if (isDragging || velocity.Length() < SlowestGlideInUnitsPerSecond)
        {
            return;
        }

        MoveTo(Content.LocalPosition + (velocity * GameTime.RealDelta));
        // The power keeps the slowdown independent of the frame rate: 1000 units per second become
        // 20 after a second, about where the glide stops.
        velocity *= MathF.Pow(SpeedLeftAfterASecond, GameTime.RealDelta);
    }

    // Content smaller than the viewport rests against its top left corner.
    private void MoveTo(Vector2 position)
    {
        var (view, content) = (Owner.Rect, Content.Rect);
        var (lowest, highest) = (view.Max - content.Max, view.Min - content.Min);
        // With a view from 0 to 100 and content from 0 to 300, positions run from -200 to 0.
        // Content from 0 to 40 gives limits of 60 and 0, and the opposite nesting then picks 0 for
        // X (left) and 60 for Y (top).
        var held = new Vector2(Math.Min(Math.Max(position.X, lowest.X), highest.X), Math.Max(Math.Min(position.Y, highest.Y), lowest.Y));
        Content.LocalPosition += (held - Content.LocalPosition) * Axes;
    }
}
