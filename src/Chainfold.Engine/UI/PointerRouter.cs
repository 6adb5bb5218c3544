/*
 * Routes a touch first, then hover, then the wheel. A touch that begins fixes both the handler
 * pressed and the scroll view around it; later phases go to those two, whatever lies under the
 * finger by then. The press becomes either a click or a drag, because starting a drag releases the
 * handler. Hover is tracked apart from the press.
 */
namespace Chainfold.Engine.UI;

/// <summary>Turns the frame's touch and mouse state into pointer, drag and wheel events.</summary>
internal sealed class PointerRouter
{
    private const float DragThresholdInUnits = 24;

    private readonly List<SceneObject> hits = [];
    private SceneObject? pressed;
    private SceneObject? hovered;
    private ScrollView? scrollView;
    private Vector2 pressPoint;
    private bool isDragging;
    /// <summary>
    /// The mouse point and draw list version last examined. Including the version lets hover change
    /// under a still mouse when the drawing does.
    /// </summary>
    private (Vector2? Mouse, long Version) hoverState;

    public void Route(InputQueue input)
    {
        if (input.Touch is { } touch)
        {
            RouteTouch(touch);
        }

        RouteHover(input.MousePosition);
        if (input.WheelInNotches != 0 && input.MousePosition is { } mouse)
        {
            ScrollViewOf(TopmostAt(mouse))?.TurnWheel(input.WheelInNotches);
        }
    }

    private static ScrollView? ScrollViewOf(SceneObject? hit) => hit?.FindInParents<ScrollView>() is { IsRunning: true } view ? view : null;

    private static SceneObject? HandlerOf(SceneObject? hit) => (hit?.FindInParents<IPointerHandler>() as Component)?.Owner;

    private static void Send(SceneObject? target, Action<IPointerHandler> message)
    {
        // With no target the comparison with null is false, so nothing is sent. The count is read
        // on each turn, as a handler may change the components.
        for (int i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is IPointerHandler handler and Component { IsRunning: true })
            {
                Log.Guard(handler, message);
            }
        }
    }

    private SceneObject? TopmostAt(Vector2 screenPoint)
    {
        Raycaster.CastAll(screenPoint, hits);
        return hits.Count > 0 ? hits[0] : null;
    }

    private void RouteTouch(Touch touch)
    {
        var point = Camera.Main.ScreenToWorld(touch.Position);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                var hit = TopmostAt(touch.Position);
                (pressed, scrollView, pressPoint, isDragging) = (HandlerOf(hit), ScrollViewOf(hit), point, false);
                Send(pressed, static handler => handler.OnPointerDown());
                break;
            case TouchPhase.Moved or TouchPhase.Stationary when scrollView is { IsRunning: true }:
                Drag(scrollView, point);
                break;
            case TouchPhase.Ended or TouchPhase.Canceled:
                if (isDragging)
                {
                    // Must come before scrollView is cleared below.
                    Log.Guard(scrollView!, static view => view.EndDrag());
                }

                (scrollView, isDragging) = (null, false);
                // A click needs the finger to lift over the handler it pressed. After a drag
                // pressed is already null, so neither event goes out.
                Release(isClick: touch.Phase == TouchPhase.Ended && HandlerOf(TopmostAt(touch.Position)) == pressed);
                break;
        }
    }

    private void Drag(ScrollView view, Vector2 point)
    {
        // Below the threshold the press can still become a click, which tolerates a slightly
        // unsteady finger.
        if (!isDragging && Vector2.Distance(point, pressPoint) >= DragThresholdInUnits)
        {
            isDragging = true;
            Release(isClick: false);
            Log.Guard(view, static dragged => dragged.BeginDrag());
        }

        if (isDragging)
        {
            // Passes the whole distance from the press point, not the step since the last frame:
            // pressed at 100 and now at 130 gives 30, however many frames it took.
            view.DragBy(point - pressPoint);
        }
    }

    private void Release(bool isClick)
    {
        var released = pressed;
        // Cleared before the handlers run, so the press is already over when they are called.
        pressed = null;
        Send(released, static handler => handler.OnPointerUp());
        if (isClick)
        {
            Send(released, static handler => handler.OnPointerClick());
        }
    }

    private void RouteHover(Vector2? mouse)
    {
        var state = (mouse, Runtime.Current.DrawList.Version);
        if (state == hoverState)
        {
            return;
        }

        hoverState = state;
        var over = mouse is { } point ? HandlerOf(TopmostAt(point)) : null;
        if (over == hovered)
        {
            return;
        }

        // The old handler hears that the pointer left before the new one hears that it arrived.
        Send(hovered, static handler => handler.OnPointerHover(false));
        hovered = over;
        Send(hovered, static handler => handler.OnPointerHover(true));
    }
}
