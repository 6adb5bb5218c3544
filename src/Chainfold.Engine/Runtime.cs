namespace Chainfold.Engine;

/// <summary>One run of an application: its scenes and services, advanced a frame at a time by a host.</summary>
/// <remarks>Game code does not use this class; it goes through the static entry points such as <see cref="Prefs"/>.</remarks>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;

    private bool isSaveDue;
    private bool isClosed;

    /// <summary>Starts the run and loads the application's first scene.</summary>
    public Runtime(IApplication application, RuntimeOptions options)
    {
        if (current is not null)
        {
            throw new InvalidOperationException("Only one run can be live in a process.");
        }

        current = this;
        Options = options;
        Log.Sink = options.LogSink;
        Random = new Random(options.Seed);
        Writer = new SaveWriter(options.Folder);
        Preferences = new PreferenceStore(options.Folder);
        isSaveDue = Preferences.IsRepaired;
        Camera = Scenes.PersistentRoot.Child("Main Camera").Add(new Camera());
        Scenes.Start(application.Load());
        TakeSaveIfDue();
    }

    public RuntimeOptions Options { get; }
    public InputQueue Input { get; } = new();
    public Mixer Mixer { get; } = new();
    public Renderer Renderer { get; } = new();
    public bool IsPaused { get; private set; }
    public bool IsQuitRequested { get; internal set; }
    public int TargetFrameRate { get; internal set; } = 60;

    /// <summary>How many saves have been handed to the worker that writes them.</summary>
    public int SavesHandedOver => Writer.SavesHandedOver;

    internal static Runtime Current => current ?? throw new InvalidOperationException("No run is live.");
    internal SceneList Scenes { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal FrameClock Time { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal TweenScheduler Tweens { get; } = new();
    internal PointerRouter Pointer { get; } = new();
    internal DrawList DrawList { get; } = new();
    internal MainThread MainThread { get; } = new();
    internal Dictionary<string, ObjectTemplate> Templates { get; } = [];
    internal PreferenceStore Preferences { get; }
    internal SaveWriter Writer { get; }
    internal Random Random { get; }
    internal Camera Camera { get; }
    internal Viewport Viewport { get; private set; } = new(540, 960);
    internal Action? LowMemory { get; set; }
    internal Func<IEnumerable<(string Name, string Text)>>? SaveSource { get; set; }

    /// <summary>Advances the application by one frame that took the given real time.</summary>
    public void Step(float realSeconds)
    {
        if (IsPaused)
        {
            return;
        }

        Time.Advance(realSeconds);
        MainThread.RunPending();
        Scenes.LoadPending();
        Lifecycle.StartPending();
        Input.BeginFrame();
        Pointer.Route(Input);
        while (Time.TryTakeFixedStep())
        {
            Routines.ResumeFixedStep();
        }

        Lifecycle.Update();
        Routines.Resume();
        Tweens.Advance();
        Lifecycle.LateUpdate();
        Lifecycle.DestroyPending();
        TakeSaveIfDue();
    }

    /// <summary>Takes the save asked for, if any, and waits until every save taken so far is on the disk, or has failed.</summary>
    public void WaitUntilSaved()
    {
        TakeSaveIfDue();
        Writer.WaitUntilWritten();
    }

    public void Resize(int widthInPixels, int heightInPixels)
    {
        Viewport = new Viewport(widthInPixels, heightInPixels);
        DrawList.Invalidate();
    }

    public void SetFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            Input.CancelTouch();
        }

        Lifecycle.Broadcast(component => component.OnFocusChanged(hasFocus));
        isSaveDue |= !hasFocus;
        TakeSaveIfDue();
    }

    public void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
        {
            return;
        }

        IsPaused = isPaused;
        Lifecycle.Broadcast(component => component.OnPauseChanged(isPaused));
        isSaveDue |= isPaused;
        TakeSaveIfDue();
    }

    public void ReportLowMemory()
    {
        Renderer.DropCachedImages();
        Log.Guard(LowMemory);
    }

    /// <summary>Runs the quit callbacks and waits for the last save. Disposing without this is a crash, as far as files go.</summary>
    public void Quit()
    {
        Lifecycle.Broadcast(component => component.OnQuit());
        isSaveDue = true;
        TakeSaveIfDue();
        Writer.WaitUntilWritten();
    }

    internal void RequestSave() => isSaveDue = true;

    internal bool WriteNow()
    {
        isSaveDue = true;
        bool isTaken = TakeSaveIfDue();
        return Writer.WaitUntilWritten() && isTaken;
    }

    /// <summary>A whole save: the files that the application names, then the preferences, which describe them; whether one was taken.</summary>
    /// <remarks>
    /// Taking the files runs the application's code, which may fail. That save is then skipped, and the last one that
    /// reached the disk stays there whole, so that a defect in it cannot stop the game, its quit or its next start.
    /// </remarks>
    private bool TakeSaveIfDue()
    {
        if (!isSaveDue || isClosed)
        {
            return false;
        }

        List<(string Name, string Text)> files;
        try
        {
            files = [.. SaveSource?.Invoke() ?? []];
            files.Add((PreferenceStore.FileName, Preferences.ToText()));
        }
        catch (Exception exception)
        {
            isSaveDue = false;
            Log.Exception("A save was skipped, and the last one kept, since taking it failed", exception);
            return false;
        }

        // Whatever the application asked for while the files were taken is in them.
        isSaveDue = false;
        Writer.HandOver(files);
        return true;
    }

    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        // Nothing more is written, whatever the scenes do as they are torn down.
        isClosed = true;
        Writer.Dispose();
        Scenes.DestroyAll();
        Renderer.Dispose();
        Log.Reset();
        current = null;
    }
}
