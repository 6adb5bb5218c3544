namespace Chainfold.Engine.Scenes;

/// <summary>A named rectangle in the scene tree that carries components.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    private SceneObject(string name)
    {
        Name = name;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>The parent; nothing for an object at the top of its scene.</summary>
    public SceneObject? Parent => Container is { IsSceneRoot: false } ? Container : null;

    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsActive { get; private set; }
    public bool IsActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    internal SceneObject? Container { get; private set; }
    internal bool IsSceneRoot { get; private init; }

    /// <summary>Makes an empty object at the top of the active scene.</summary>
    public static SceneObject Create(string name) => Runtime.Current.Scenes.ActiveRoot.Child(name);

    /// <summary>Makes an empty last child, centred on this object and of no size.</summary>
    public SceneObject Child(string name, bool isActive = true)
    {
        var child = new SceneObject(name) { Container = this, IsActive = isActive, IsActiveInHierarchy = isActive && IsActiveInHierarchy };
        children.Add(child);
        return child;
    }

    /// <summary>Attaches a component. On an active object it wakes at once, so set its fields first.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        components.Add(component);
        component.Wake();
        component.SyncRunning();
        return component;
    }

    public void SetActive(bool isActive)
    {
        if (IsActive == isActive || IsDestroyed)
        {
            return;
        }

        IsActive = isActive;
        SyncActive();
    }

    /// <summary>Makes this the last child of another object, keeping its place on screen or else its local values.</summary>
    public void SetParent(SceneObject parent, bool keepWorldPosition = true)
    {
        var position = Position;
        Container?.children.Remove(this);
        Container = parent;
        parent.children.Add(this);
        if (keepWorldPosition)
        {
            Position = position;
        }

        Runtime.Current.DrawList.Invalidate();
        SyncActive();
    }

    public void KeepAcrossSceneLoads() => SetParent(Runtime.Current.Scenes.PersistentRoot);

    /// <summary>Destroys the object and all beneath it at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Lifecycle.DestroyAtEndOfFrame(this);

    public void DestroyAfter(float seconds)
    {
        if (seconds > 0)
        {
            Tween.Delay(this, seconds, Destroy);
        }
        else
        {
            Destroy();
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static SceneObject CreateSceneRoot(string name, bool isActive) =>
        new(name) { IsSceneRoot = true, IsActive = isActive, IsActiveInHierarchy = isActive, sizeDelta = Screen.CanvasSize };

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        foreach (var sceneObject in SelfAndDescendants().ToList())
        {
            sceneObject.IsDestroyed = true;
            foreach (var component in sceneObject.components)
            {
                if (component.IsAwake)
                {
                    Log.Guard(component, static destroyed => destroyed.OnDestroy());
                }
            }
        }

        Container?.children.Remove(this);
        Container = null;
    }

    private void SyncActive()
    {
        bool isActiveNow = IsActive && (Container?.IsActiveInHierarchy ?? IsSceneRoot);
        if (isActiveNow == IsActiveInHierarchy)
        {
            return;
        }

        // Callbacks may rearrange the tree, so they run over a list taken beforehand.
        List<Component> affected = [];
        MarkActive(isActiveNow, affected);
        if (isActiveNow)
        {
            affected.ForEach(static component => component.Wake());
        }
        else
        {
            Runtime.Current.Routines.StopInactive();
        }

        affected.ForEach(static component => component.SyncRunning());
    }

    private void MarkActive(bool isActiveNow, List<Component> affected)
    {
        IsActiveInHierarchy = isActiveNow;
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.IsActive)
            {
                child.MarkActive(isActiveNow, affected);
            }
        }
    }
}
