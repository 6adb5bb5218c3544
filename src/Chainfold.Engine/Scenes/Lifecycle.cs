/*
 * Component adds itself here when it starts running, and Runtime calls the passes in frame order:
 * starts, updates, late updates, then destruction. A component that stops keeps its place in the
 * list until DestroyPending sweeps it out, and the passes skip it until then. Callbacks run under
 * Log.Guard, so an exception in one does not keep the others from theirs.
 */
namespace Chainfold.Engine.Scenes;

/// <summary>Delivers the per-frame and application callbacks to running components, in the order they were enabled.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> running = [];
    private readonly Queue<Component> unstarted = new();
    private readonly Queue<SceneObject> doomed = new();

    public void Add(Component component)
    {
        if (!component.HasStarted)
        {
            unstarted.Enqueue(component);
        }

        // Pictures and canvases are most of a scene and have no behaviour of their own.
        if (!component.IsListed && component is not (Graphic or Canvas))
        {
            component.IsListed = true;
            running.Add(component);
        }
    }

    public void DestroyAtEndOfFrame(SceneObject sceneObject) => doomed.Enqueue(sceneObject);

    public void StartPending()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // One disabled before its start is dropped here and queued again by its next Add. It
            // may be queued twice, and HasStarted keeps OnStart to one call.
            if (component.IsRunning && !component.HasStarted)
            {
                component.HasStarted = true;
                Log.Guard(component, static started => started.OnStart());
            }
        }
    }

    public void Update()
    {
        StartPending();
        ForEachStarted(static component => component.OnUpdate());
    }

    public void LateUpdate()
    {
        StartPending();
        ForEachStarted(static component => component.OnLateUpdate());
    }

    public void Broadcast(Action<Component> callback)
    {
        // Works on a copy, since a callback may enable components and so add to the list.
        foreach (var component in running.ToArray())
        {
            if (component.IsRunning)
            {
                Log.Guard(component, callback);
            }
        }
    }

    public void DestroyPending()
    {
        while (doomed.TryDequeue(out var sceneObject))
        {
            sceneObject.DestroyNow();
        }

        // The assignment also clears IsListed on those removed, so that Add can list them again.
        running.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }

    private void ForEachStarted(Action<Component> callback)
    {
        // Additions go to the end, past the count taken here, so components enabled during a pass
        // wait for the next.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i] is { IsRunning: true, HasStarted: true } component)
            {
                Log.Guard(component, callback);
            }
        }
    }
}
