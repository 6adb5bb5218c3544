namespace Chainfold.Desktop;

/// <summary>Runs an application in a desktop window.</summary>
public static class DesktopHost
{
    /// <summary>Returns the exit code once the window has closed, or at once with one error line if it cannot open.</summary>
    public static int Run(IApplication application, DesktopOptions options)
    {
        try
        {
            using var signals = new QuitSignals();
            StartVideo();
            using var folderLock = FolderLock.Take(options.DataFolder);
            using var window = GameWindow.Open(options);
            using var platform = new DesktopPlatform(window);
            using var runtime = new Runtime(application, new RuntimeOptions
            {
                Platform = platform,
                Folder = new DataFolder(folderLock.FolderPath, new DiskFileSystem()),
                Clock = TimeProvider.System,
                Seed = Environment.TickCount,
                LogSink = Console.WriteLine,
                Version = options.Version,
            });
            // Until now the run has been built while the typefaces load; the icon, drawn as the window shows, waits for them.
            window.Show(options.Icon);
            Log.Info($"Drawing with {window.Surface.Description}.");
            try
            {
                new FrameLoop(runtime, window, platform, signals).Run();
            }
            finally
            {
                runtime.Quit();
            }

            return 0;
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine($"[error] {exception.Message}");
            return 1;
        }
        finally
        {
            SDL_Quit();
        }
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Left to itself SDL falls back to drivers that show nothing, and Wayland's library complains aloud where it has no server.
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 } ? "wayland,x11" : "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException($"There is no display to open a window on ({Sdl.Failure(nameof(SDL_Init))}).");
        }
    }
}
