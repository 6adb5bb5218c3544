namespace Chainfold.Engine.Tweens;

/// <summary>A change over time. It starts by itself in the frame after it is made, and ends quietly with its target.</summary>
public abstract class Tween
{
    public const int Endless = -1;

    private readonly long createdInFrame = Runtime.Current.Time.Frame;
    private Action? started;
    private Action? completed;
    private Action? ended;
    private int loops = 1;
    private LoopMode loopMode;
    private bool isRealTime;
    private bool hasStarted;
    private int loopsDone;
    private double elapsedInLoop;

    private protected Tween(SceneObject target)
    {
        Target = target;
        Runtime.Current.Tweens.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    internal SceneObject Target { get; }

    /// <summary>The component whose running the tween lasts for, if one was given.</summary>
    internal Component? Holder { get; private set; }
    internal bool IsInSequence { get; set; }
    internal abstract float DurationInSeconds { get; }
    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>Calls back after a time, unless the owner has been destroyed by then.</summary>
    public static Tween Delay(SceneObject owner, float seconds, Action action) => new Sequence(owner).AppendInterval(seconds).OnComplete(action);

    /// <summary>Feeds eased progress from 0 to 1 to a callback.</summary>
    public static Tween Progress(SceneObject owner, float seconds, Action<float> apply) => new ValueTween(owner, seconds, () => apply);

    public Tween WithEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Looping(int count, LoopMode mode = LoopMode.Restart)
    {
        (loops, loopMode) = (count, mode);
        return this;
    }

    /// <summary>Ends the tween, without completing it, as soon as the holder stops running: when its object goes inactive or it is disabled.</summary>
    /// <remarks>Without a holder a tween goes on for an inactive target. A screen gives itself as the holder of what it starts
    /// to happen later, so that none of it reaches the screen after it has closed, or once it has opened again.</remarks>
    public Tween While(Component holder)
    {
        Holder = holder;
        if (!holder.IsRunning)
        {
            Kill();
        }

        return this;
    }

    /// <summary>Ignores the game's time scale.</summary>
    public Tween InRealTime()
    {
        isRealTime = true;
        return this;
    }

    public Tween OnStart(Action action)
    {
        started += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Calls back when the tween is over, whether it completed or was killed.</summary>
    public Tween OnEnd(Action action)
    {
        ended += action;
        return this;
    }

    /// <summary>Stops the tween where it stands, without completing it.</summary>
    public void Kill()
    {
        if (!IsPlaying)
        {
            return;
        }

        IsPlaying = false;
        if (!Target.IsDestroyed)
        {
            Log.Guard(ended);
        }
    }

    internal void Advance(FrameClock time)
    {
        if (Target.IsDestroyed)
        {
            Kill();
        }

        if (!IsPlaying || createdInFrame == time.Frame)
        {
            return;
        }

        try
        {
            AdvanceBy(isRealTime ? time.RealDelta : time.Delta);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Kill();
        }
    }

    /// <summary>Shows a moment of one pass as a member of a sequence, with the callbacks of its start and end.</summary>
    internal void ShowAsMember(float seconds, bool isLast)
    {
        if (!IsPlaying || Target.IsDestroyed)
        {
            return;
        }

        Begin();
        Show(seconds);
        if (isLast)
        {
            Log.Guard(completed);
        }
    }

    private protected abstract void Show(float secondsIntoPass);

    private protected virtual void Rewind() { }

    private void Begin()
    {
        if (hasStarted)
        {
            return;
        }

        hasStarted = true;
        Log.Guard(started);
    }

    private void AdvanceBy(float seconds)
    {
        Begin();
        elapsedInLoop += seconds;
        float duration = DurationInSeconds;
        while (IsPlaying && elapsedInLoop + FrameClock.ToleranceInSeconds >= duration)
        {
            ShowInLoop(duration);
            if (IsPlaying && (++loopsDone == loops || duration <= 0))
            {
                IsPlaying = false;
                Log.Guard(completed);
                Log.Guard(ended);
                return;
            }

            elapsedInLoop -= duration;
            Rewind();
        }

        if (IsPlaying)
        {
            ShowInLoop((float)Math.Max(0, elapsedInLoop));
        }
    }

    private void ShowInLoop(float seconds) =>
        Show(loopMode == LoopMode.BackAndForth && loopsDone % 2 == 1 ? DurationInSeconds - seconds : seconds);
}
