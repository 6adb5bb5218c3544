/*
 * Holds the roots of the open scenes and a queue of loads, of which each LoadPending call advances
 * at most one. Start loads the first definition at once, while other requests wait for a later
 * call. A load builds its root inactive, then adds it to Roots and switches it on, so components
 * wake only in a finished tree.
 */
namespace Chainfold.Engine.Scenes;

internal sealed class SceneList
{
    private readonly Queue<SceneLoad> pending = new();
    private IReadOnlyList<SceneDefinition> definitions = [];

    public SceneList()
    {
        Roots = [PersistentRoot];
        ActiveRoot = PersistentRoot;
    }

    public SceneObject PersistentRoot { get; } = SceneObject.CreateSceneRoot("Kept across loads", isActive: true);
    public SceneObject ActiveRoot { get; private set; }
    public List<SceneObject> Roots { get; }

    public void Start(IReadOnlyList<SceneDefinition> scenes)
    {
        definitions = scenes;
        Request(new SceneLoad(At(0), isAdditive: false, isSpread: false));
        LoadPending();
    }

    public SceneDefinition At(int buildIndex) => definitions[buildIndex];

    public SceneDefinition Named(string name) =>
        definitions.FirstOrDefault(scene => scene.Name == name) ?? throw new ArgumentException($"There is no scene named {name}.", nameof(name));

    public SceneLoad Request(SceneLoad load)
    {
        pending.Enqueue(load);
        return load;
    }

    /// <summary>
    /// When a scene is open more than once the newest root wins; if none has the name, Last throws.
    /// </summary>
    public void Activate(SceneDefinition scene) => ActiveRoot = Roots.Last(root => root.Name == scene.Name);

    public void LoadPending()
    {
        if (!pending.TryPeek(out var load))
        {
            return;
        }

        if (load.Root is null)
        {
            load.Root = SceneObject.CreateSceneRoot(load.Scene.Name, isActive: false);
            Log.Guard(load.Root, load.Scene.Build);
            // A spread load stays at the head of the queue with its root set, so the next call
            // skips the build and finishes it, and later loads wait behind it.
            if (load.IsSpread)
            {
                return;
            }
        }

        pending.Dequeue();
        if (!load.IsAdditive)
        {
            // Must come before the new root joins Roots, or it would be destroyed with the old
            // scenes.
            CloseScenes();
            ActiveRoot = load.Root;
        }

        Roots.Add(load.Root);
        load.Root.SetActive(true);
        load.IsDone = true;
    }

    public void DestroyAll()
    {
        CloseScenes();
        PersistentRoot.DestroyNow();
    }

    private void CloseScenes()
    {
        // Skips the persistent root, which the constructor puts first, and walks a copy because
        // the loop removes from Roots.
        foreach (var root in Roots.Skip(1).ToList())
        {
            root.DestroyNow();
            Roots.Remove(root);
        }
    }
}
