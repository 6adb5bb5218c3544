using System.Collections.Concurrent;

namespace Chainfold.Testing;

/// <summary>Runs an application without a window, on a fake clock and a data folder of its own. Any exception line fails the test.</summary>
public partial class Driver : IDisposable
{
    public const float FrameInSeconds = 1f / 60;

    private readonly Func<IApplication>? createApplication;
    private readonly ConcurrentQueue<string> exceptions = new();
    private Runtime? runtime;

    /// <summary>Prepares a run; files can be put in its folder before <see cref="Launch"/>.</summary>
    public Driver(Func<IApplication>? createApplication = null, int seed = 1)
    {
        this.createApplication = createApplication;
        Seed = seed;
    }

    public int Seed { get; }
    public string FolderPath { get; } = Directory.CreateTempSubdirectory("chainfold-test-").FullName;
    public FakePlatform Platform { get; } = new();
    public FaultyFileSystem Files { get; } = new();
    public SettableClock Clock { get; } = new();
    public ConcurrentQueue<string> Console { get; } = new();

    /// <summary>The names of the clips heard so far.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Lets exception lines pass, for a test that provokes one.</summary>
    public bool ExpectsExceptions { get; set; }

    public Runtime Runtime => runtime ?? throw new InvalidOperationException("The application has not been launched.");

    /// <summary>A running engine with one empty scene.</summary>
    public static Driver Empty()
    {
        var driver = new Driver();
        driver.Launch();
        return driver;
    }

    public string PathOf(string fileName) => Path.Combine(FolderPath, fileName);

    public void Launch()
    {
        StaticState.Reset();
        var folder = new DataFolder(FolderPath, Files);
        runtime = new Runtime(CreateApplication(), new RuntimeOptions { Platform = Platform, Folder = folder, Clock = Clock, Seed = Seed, LogSink = Hear, Version = "1.0.0" });
        runtime.Mixer.Sounded += clip => Sounds.Add(clip.Name);
    }

    public void Quit()
    {
        Runtime.Quit();
        Crash();
    }

    /// <summary>Ends the run without its quit callbacks, once the saves under way are written, so that tests see the same files each time.</summary>
    public void Crash()
    {
        runtime?.WaitUntilSaved();
        runtime?.Dispose();
        runtime = null;
        FailOnException();
    }

    public void Restart()
    {
        Quit();
        Launch();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameInSeconds));
            Runtime.Step(FrameInSeconds);
            Runtime.WaitUntilSaved();
            FailOnException();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameInSeconds));

    public void WaitUntil(Func<bool> condition, float atMostSeconds = 30)
    {
        for (float waited = 0; !condition(); waited += FrameInSeconds)
        {
            if (waited > atMostSeconds)
            {
                throw new TimeoutException($"Still waiting after {atMostSeconds} s. On screen: {DescribeScreen()}");
            }

            Step();
        }
    }

    /// <summary>Waits for something that a worker thread does, stepping frames that take no game time.</summary>
    public void WaitForWorker(Func<bool> condition)
    {
        bool isDone = SpinWait.SpinUntil(
            () =>
            {
                Runtime.Step(0);
                return condition();
            },
            TimeSpan.FromSeconds(60));
        FailOnException();
        if (!isDone)
        {
            throw new TimeoutException("The worker never finished.");
        }
    }

    public void Dispose()
    {
        try
        {
            Crash();
        }
        finally
        {
            Directory.Delete(FolderPath, recursive: true);
            GC.SuppressFinalize(this);
        }
    }

    protected virtual IApplication CreateApplication() => createApplication?.Invoke() ?? new EmptyApplication();

    private void Hear(string line)
    {
        Console.Enqueue(line);
        if (line.StartsWith("[exception]", StringComparison.Ordinal))
        {
            exceptions.Enqueue(line);
        }
    }

    private void FailOnException()
    {
        if (exceptions.TryDequeue(out string? line) && !ExpectsExceptions)
        {
            throw new InvalidOperationException($"Seed {Seed}: {line}");
        }
    }
}
