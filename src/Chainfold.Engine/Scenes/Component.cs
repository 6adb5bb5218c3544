namespace Chainfold.Engine.Scenes;

/// <summary>A piece of behaviour attached to a scene object.</summary>
public abstract class Component
{
    private SceneObject? owner;
    private bool isEnabled = true;

    /// <summary>Raised after <see cref="OnDisable"/>, for things lent to the component while it runs.</summary>
    public event Action<Component>? Disabled;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is not on a scene object yet.");

    /// <summary>The component's own switch; it runs only while its object is active too.</summary>
    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            if (owner is not null)
            {
                SyncRunning();
            }
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => owner?.IsDestroyed ?? false;

    internal bool IsAwake { get; private set; }
    internal bool HasStarted { get; set; }
    internal bool IsListed { get; set; }

    /// <summary>Runs a routine up to its first wait, and on from there each frame. Gives nothing on an inactive object.</summary>
    public Routine? StartRoutine(IEnumerator<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => Runtime.Current.Routines.StopAll(this);

    /// <summary>Calls back later, even if the object is inactive by then, but not once it is destroyed. <see cref="Tween.While"/> ties it to a component's running.</summary>
    public Tween CallAfter(float seconds, Action action) => Tween.Delay(Owner, seconds, action);

    internal void Attach(SceneObject sceneObject) =>
        owner = owner is null ? sceneObject : throw new InvalidOperationException($"{GetType().Name} is already on {owner.Name}.");

    internal void Wake()
    {
        if (IsAwake || !Owner.IsActiveInHierarchy)
        {
            return;
        }

        IsAwake = true;
        Log.Guard(this, static component => component.OnWake());
    }

    internal void SyncRunning()
    {
        bool shouldRun = IsAwake && isEnabled && Owner.IsActiveInHierarchy;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        Runtime.Current.DrawList.Invalidate();
        if (shouldRun)
        {
            Runtime.Current.Lifecycle.Add(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Runtime.Current.Tweens.KillHeldBy(this);
            Log.Guard(this, static component => component.OnDisable());
            Log.Guard(this, static component => component.Disabled?.Invoke(component));
        }
    }

    /// <summary>Once, when the object first becomes active; before any enable in the same tree.</summary>
    protected internal virtual void OnWake() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Every frame, after updates, routines and tweens.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    protected internal virtual void OnPauseChanged(bool isPaused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>Sets a field that shows on screen, and asks for a new picture if it changed.</summary>
    private protected static void SetVisible<T>(ref T field, T value) => Runtime.Current.DrawList.Set(ref field, value);
}
