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
            using var folderLock = FolderLock.Take(options.DataFolder);
            using var platform = new DesktopPlatform();
            // The run and its first scene are built on a worker while this thread, the only one that may, starts SDL and
            // opens the window: each takes about as long as the other. Until the window is in place, the run asks SDL nothing.
            var building = Task.Factory.StartNew(
                () => new Runtime(application, new RuntimeOptions
                {
                    Platform = platform,
                    Folder = new DataFolder(folderLock.FolderPath, new DiskFileSystem()),
                    Clock = TimeProvider.System,
                    Seed = Environment.TickCount,
                    LogSink = Console.WriteLine,
                    Version = options.Version,
                }),
                CancellationToken.None,
                TaskCreationOptions.LongRunning,
                TaskScheduler.Default);
            using var window = OpenWindowBeside(building, folderLock, options);
            using var runtime = building.GetAwaiter().GetResult();
            platform.Window = window;
            // The icon, drawn as the window shows, waits for the typefaces, which have been loading all this time.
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

    /// <summary>Starts SDL and opens the window. Where that fails, the run being built is closed, and the data folder left
    /// as it was, before the failure goes on.</summary>
    private static GameWindow OpenWindowBeside(Task<Runtime> building, FolderLock folderLock, DesktopOptions options)
    {
        try
        {
            StartVideo();
            return GameWindow.Open(options);
        }
        catch
        {
            // Whatever went wrong in the run's building, this failure is the one that the player is told of.
            if (building.ContinueWith(static built => built.IsCompletedSuccessfully ? built.Result : null).GetAwaiter().GetResult() is { } runtime)
            {
                runtime.Dispose();
            }

            folderLock.Abandon();
            throw;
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
