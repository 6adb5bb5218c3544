namespace Chainfold.Engine.Scenes;

/// <summary>A recipe for an object and its children. Each copy is complete before any of its components wakes.</summary>
public sealed class ObjectTemplate(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Makes a copy under a parent, or at the top of the active scene.</summary>
    public SceneObject Create(SceneObject? parent = null, bool isActive = true)
    {
        var copy = (parent ?? Runtime.Current.Scenes.ActiveRoot).Child(name, isActive: false);
        build(copy);
        copy.SetActive(isActive);
        return copy;
    }
}
