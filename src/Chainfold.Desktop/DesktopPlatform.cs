using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Chainfold.Desktop;

/// <summary>The desktop's answers to what the engine asks of a machine. A device that is not there does nothing.</summary>
internal sealed unsafe partial class DesktopPlatform : IPlatform, IDisposable
{
    private const int LongestLocaleName = 85;

    private SDL_Gamepad* gamepad;

    /// <summary>The game's window, which opens as the run is built, and is in place before the run's first frame.</summary>
    public GameWindow? Window { get; set; }

    public PlatformKind Kind => PlatformKind.Desktop;

    /// <summary>Made up rather than read from the hardware, so that it says nothing about the machine.</summary>
    public string DeviceId { get; } = Guid.NewGuid().ToString("N");

    /// <summary>Where the system keeps the region of its dates: the user's format settings on Windows, the locale elsewhere.</summary>
    public string Region { get; } = OperatingSystem.IsWindows() ? UserLocaleName()
        : new[] { "LC_ALL", "LC_MESSAGES", "LANG" }.Select(Environment.GetEnvironmentVariable).FirstOrDefault(name => !string.IsNullOrEmpty(name)) ?? "";

    public bool IsNetworkReachable
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                return false;
            }
        }
    }

    public void OpenDevices()
    {
        Sdl.Try(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD | SDL_InitFlags.SDL_INIT_SENSOR), "No rumble or tilt: SDL_InitSubSystem");
        using var sensors = SDL_GetSensors();
        for (int i = 0; i < sensors?.Count; i++)
        {
            if (SDL_GetSensorTypeForID(sensors[i]) == SDL_SensorType.SDL_SENSOR_ACCEL && SDL_OpenSensor(sensors[i]) != null)
            {
                break;
            }
        }
    }

    public void FindRumbleDevice()
    {
        Dispose();
        using var gamepads = SDL_GetGamepads();
        gamepad = gamepads is { Count: > 0 } ? SDL_OpenGamepad(gamepads[0]) : null;
    }

    /// <summary>SDL's answer tells whether Windows or macOS has a program for the link; elsewhere, only xdg-open's does.</summary>
    public Task<bool> OpenLink(Uri link) => OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
        ? Task.FromResult(Sdl.Try(SDL_OpenURL(link.AbsoluteUri), nameof(SDL_OpenURL)))
        : XdgOpen.Open(link);

    public void Rumble(float strength, TimeSpan duration)
    {
        ushort power = (ushort)(Math.Clamp(strength, 0, 1) * ushort.MaxValue);
        if (gamepad != null)
        {
            SDL_RumbleGamepad(gamepad, power, power, (uint)duration.TotalMilliseconds);
        }
    }

    public void KeepScreenAwake(bool isAwake) => Sdl.Try(isAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver(), isAwake ? nameof(SDL_DisableScreenSaver) : nameof(SDL_EnableScreenSaver));

    public void AcceptTypedText(bool isAccepted) =>
        Sdl.Try(Window is { } window && (isAccepted ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle)), isAccepted ? nameof(SDL_StartTextInput) : nameof(SDL_StopTextInput));

    public void Dispose()
    {
        if (gamepad != null)
        {
            SDL_CloseGamepad(gamepad);
        }

        gamepad = null;
    }

    private static string UserLocaleName()
    {
        char* name = stackalloc char[LongestLocaleName];
        int length = GetUserDefaultLocaleName(name, LongestLocaleName);
        return length > 1 ? new string(name, 0, length - 1) : "";
    }

    [LibraryImport("kernel32.dll")]
    private static partial int GetUserDefaultLocaleName(char* name, int size);
}
