/*
 * Host calls such as Press, Move and SetKey gather input between frames, and BeginFrame turns it
 * into the state that Touchscreen and Keyboard read. Touches wait in a queue and may take several
 * frames to play out, while keys, wheel and text are handed over whole at the next frame. The last
 * queued touch marks whether one is open on the host's side, so it can be null while the game
 * still sees that touch.
 */
namespace Chainfold.Engine.Input;

/// <summary>Takes input from the host as it comes and hands it to the game one touch phase a frame. Positions are screen points.</summary>
public sealed class InputQueue
{
    private readonly Queue<Touch> touches = new();
    private Touch? lastQueued;
    private (int Keys, float Wheel, string Text) arriving = (0, 0, "");
    private int pressedKeys;
    private int heldKeys;

    /// <summary>Where the mouse is, while it is over the window.</summary>
    public Vector2? MousePosition { get; set; }

    public int FurtherFingers { get; set; }
    public Vector3 Acceleration { get; set; }

    internal Touch? Touch { get; private set; }
    internal List<Vector2> Path { get; } = [];
    internal float WheelInNotches { get; private set; }
    internal string TypedText { get; private set; } = "";

    public void Press(Vector2 position, bool isMouse)
    {
        // While a touch is open, a further press is dropped, so the queue holds one touch after
        // another.
        if (lastQueued is null)
        {
            Enqueue(new Touch(TouchPhase.Began, position, isMouse));
        }
    }

    public void Move(Vector2 position, bool isMouse)
    {
        if (lastQueued is { } last && last.IsMouse == isMouse && last.Position != position)
        {
            Enqueue(new Touch(TouchPhase.Moved, position, isMouse));
        }
    }

    public void Release(Vector2 position, bool isMouse)
    {
        // Queues the final stretch first, because Finish ends the touch at the last queued
        // position.
        Move(position, isMouse);
        if (lastQueued?.IsMouse == isMouse)
        {
            Finish(TouchPhase.Ended);
        }
    }

    public void CancelTouch() => Finish(TouchPhase.Canceled);

    /// <summary>Positive is away from the player, which scrolls towards the top.</summary>
    public void TurnWheel(float notches) => arriving.Wheel += notches;

    public void Type(string text) => arriving.Text += text;

    public void SetKey(Key key, bool isDown)
    {
        heldKeys = isDown ? heldKeys | Bit(key) : heldKeys & ~Bit(key);
        // Kept until the next frame takes it, so a key that goes down and up between two frames
        // still counts as pressed.
        arriving.Keys |= isDown ? Bit(key) : 0;
    }

    internal bool WasPressed(Key key) => (pressedKeys & Bit(key)) != 0;

    internal bool IsHeld(Key key) => ((pressedKeys | heldKeys) & Bit(key)) != 0;

    internal void BeginFrame()
    {
        (pressedKeys, WheelInNotches, TypedText) = arriving;
        arriving = (0, 0, "");
        Path.Clear();
        if (!touches.TryDequeue(out var touch))
        {
            // With nothing queued, an open touch rests where it is, and one that ended or was
            // cancelled last frame is cleared.
            Touch = Touch is { Phase: not (TouchPhase.Ended or TouchPhase.Canceled) } held ? held with { Phase = TouchPhase.Stationary } : null;
            return;
        }

        Path.Add(touch.Position);
        // Only neighbouring moves merge: Began, Moved, Moved, Ended takes three frames, the second
        // with both moves in Path.
        while (touch.Phase == TouchPhase.Moved && touches.TryPeek(out var next) && next.Phase == TouchPhase.Moved)
        {
            touch = touches.Dequeue();
            Path.Add(touch.Position);
        }

        Touch = touch;
    }

    private static int Bit(Key key) => 1 << (int)key;

    private void Enqueue(Touch touch)
    {
        touches.Enqueue(touch);
        lastQueued = touch;
    }

    private void Finish(TouchPhase phase)
    {
        if (lastQueued is { } last)
        {
            touches.Enqueue(last with { Phase = phase });
        }

        lastQueued = null;
    }
}
