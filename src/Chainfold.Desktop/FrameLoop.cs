using System.Diagnostics;

namespace Chainfold.Desktop;

/// <summary>Takes input, steps the runtime and shows what changed, at the target frame rate.</summary>
internal sealed class FrameLoop(Runtime runtime, GameWindow window, DesktopPlatform platform, QuitSignals signals)
{
    // Short enough that a signal is obeyed promptly while the window is minimised.
    private const int PausedWaitInMilliseconds = 250;

    private readonly EventPump events = new(runtime, window, platform);
    private long lastFrame = Stopwatch.GetTimestamp();

    public void Run()
    {
        // Devices can take a while to answer, so the first picture goes up before they are asked.
        RunFrame();
        platform.OpenDevices();
        using var speaker = Speaker.Open(runtime.Mixer);

        while (!signals.WasRaised && !runtime.IsQuitRequested && !events.IsCloseRequested)
        {
            speaker?.SetPaused(runtime.IsPaused);
            if (runtime.IsPaused)
            {
                events.WaitAndPump(PausedWaitInMilliseconds);
                lastFrame = Stopwatch.GetTimestamp();
            }
            else
            {
                RunFrame();
                SleepUntilNextFrame();
            }
        }
    }

    private void RunFrame()
    {
        long now = Stopwatch.GetTimestamp();
        events.Pump();
        if (runtime.IsPaused)
        {
            return;
        }

        bool needsWholePicture = events.TakeExposure();
        if (needsWholePicture)
        {
            var (width, height) = window.SizeInPixels;
            runtime.Resize(width, height);
        }

        runtime.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
        lastFrame = now;
        var changed = runtime.Renderer.Prepare();
        if (needsWholePicture || !changed.IsEmpty)
        {
            window.Surface.Show(runtime.Renderer, needsWholePicture ? Renderer.WholeWindow : changed);
        }
    }

    private void SleepUntilNextFrame()
    {
        double secondsLeft = (1.0 / runtime.TargetFrameRate) - Stopwatch.GetElapsedTime(lastFrame).TotalSeconds;
        if (secondsLeft > 0)
        {
            SDL_DelayNS((ulong)(secondsLeft * 1e9));
        }
    }
}
