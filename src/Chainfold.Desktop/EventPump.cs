/*
 * Drains SDL's event queue on behalf of the frame loop and passes each event to two handlers whose
 * cases do not overlap. Window events change the runtime's focus and pause state or set flags that
 * the loop reads afterwards: IsCloseRequested, and the exposure that TakeExposure clears as it
 * reports it. Input events go to the runtime's input queue as screen points, with y counted
 * upwards from the bottom. Of several fingers on the screen, just one acts as the touch, and the
 * rest are merely counted.
 */
namespace Chainfold.Desktop;

/// <summary>Translates SDL's events for the runtime.</summary>
internal sealed unsafe class EventPump(Runtime runtime, GameWindow window, DesktopPlatform platform)
{
    /// <summary>
    /// In metres per second squared, the unit of SDL's sensor. Dividing by its negative turns a
    /// reading of 9.80665 on an axis into -1.
    /// </summary>
    private const float StandardGravity = 9.80665f;

    // An X11 window manager that holds a click back and replays it makes a very short one arrive twice. No hand is this fast.
    private const ulong EchoInNanoseconds = 35_000_000;

    /// <summary>
    /// Holds the fingers now down, while firstFinger is the one that acts as the touch. It is set
    /// when a finger lands on an empty screen, so after it lifts, fingers still down do not take
    /// over, and a new touch waits until all have lifted.
    /// </summary>
    private readonly HashSet<SDL_FingerID> fingers = [];
    private SDL_FingerID? firstFinger;
    private ulong lastReleaseInNanoseconds;
    /// <summary>
    /// Starts true so that the first frame sizes the runtime and draws the whole window.
    /// </summary>
    private bool isExposed = true;

    public bool IsCloseRequested { get; private set; }

    private InputQueue Input => runtime.Input;

    /// <summary>Whether the window has lost its picture or changed size since the last call.</summary>
    public bool TakeExposure() => Interlocked.Exchange(ref isExposed, false);

    public void WaitAndPump(int milliseconds)
    {
        // Given null, SDL leaves the event in the queue for Pump to handle. The result can be
        // ignored, since after a timeout Pump finds nothing to do.
        SDL_WaitEventTimeout(null, milliseconds);
        Pump();
    }

    public void Pump()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            HandleWindow(happening);
            HandleInput(happening);
        }
    }

    /// <summary>
    /// Null means that the game has no use for the key, and HandleInput then skips the event.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_F12 => Key.F12,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        _ => null,
    };

    /// <summary>
    /// After a release at 100 ms, a repeated click at 120 ms is an echo, as it comes before 135,
    /// while one at 140 ms counts. Adding to the release time, rather than subtracting the two,
    /// keeps the unsigned numbers from wrapping.
    /// </summary>
    private bool IsEcho(in SDL_MouseButtonEvent press) => press.clicks > 1 && press.timestamp < lastReleaseInNanoseconds + EchoInNanoseconds;

    private void HandleWindow(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_TERMINATING:
                IsCloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                isExposed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.SetFocus(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                runtime.SetPaused(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
                // Frames are skipped while paused, so the flag stays set until the window is back
                // and is then drawn whole.
                isExposed = true;
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                runtime.ReportLowMemory();
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED or SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                // Finding closes the open gamepad and takes the first one listed, so arrival and
                // removal need the same call.
                platform.FindRumbleDevice();
                break;
        }
    }

    private void HandleInput(SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.MousePosition = window.ToScreenPoint(happening.motion.x, happening.motion.y);
                Input.Move(Input.MousePosition.Value, isMouse: true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.MousePosition = null;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT && !IsEcho(happening.button):
                Input.Press(window.ToScreenPoint(happening.button.x, happening.button.y), isMouse: true);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                lastReleaseInNanoseconds = happening.button.timestamp;
                Input.Release(window.ToScreenPoint(happening.button.x, happening.button.y), isMouse: true);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.TurnWheel(happening.wheel.y);
                break;
            // Relies on SDL numbering the down, up, motion and cancelled events in one unbroken
            // run.
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(happening.Type, happening.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(happening.key.key) is { } key:
                Input.SetKey(key, happening.Type == SDL_EventType.SDL_EVENT_KEY_DOWN);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_SENSOR_UPDATE:
                // The sensor reports the push that holds the device up; the game wants the way gravity pulls.
                Input.Acceleration = new Vector3(happening.sensor.data[0], happening.sensor.data[1], happening.sensor.data[2]) / -StandardGravity;
                break;
        }
    }

    private void HandleFinger(SDL_EventType type, in SDL_TouchFingerEvent finger)
    {
        // SDL gives fingers as shares of the window measured from the top: on a screen 1000 pixels
        // high, y = 0.25 becomes 750.
        var point = new Vector2(finger.x * Screen.WidthInPixels, (1 - finger.y) * Screen.HeightInPixels);
        // Add must come before the count, so that a later finger is recorded even though it
        // presses nothing.
        if (type == SDL_EventType.SDL_EVENT_FINGER_DOWN && fingers.Add(finger.fingerID) && fingers.Count == 1)
        {
            firstFinger = finger.fingerID;
            Input.Press(point, isMouse: false);
        }
        else if (type == SDL_EventType.SDL_EVENT_FINGER_MOTION && finger.fingerID == firstFinger)
        {
            Input.Move(point, isMouse: false);
        }
        else if (type is SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED && fingers.Remove(finger.fingerID) && finger.fingerID == firstFinger)
        {
            firstFinger = null;
            if (type == SDL_EventType.SDL_EVENT_FINGER_UP)
            {
                Input.Release(point, isMouse: false);
            }
            else
            {
                // The system took the touch away, so it is called off instead of being released at
                // a point.
                Input.CancelTouch();
            }
        }

        // Leaves out the acting finger: two down give 2 - 1 = 1, and if the first then lifts, 1 -
        // 0 is still 1.
        Input.FurtherFingers = fingers.Count - (firstFinger is null ? 0 : 1);
    }
}
