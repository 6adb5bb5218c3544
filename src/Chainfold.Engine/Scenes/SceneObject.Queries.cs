namespace Chainfold.Engine.Scenes;

// Queries see inactive objects too. "Find" gives nothing when there is no match; "Get" treats that as a defect.
public sealed partial class SceneObject
{
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest component of a kind on this object or above it.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Container?.FindInParents<T>();

    public IEnumerable<T> FindAllInChildren<T>() => SelfAndDescendants().SelectMany(sceneObject => sceneObject.components.OfType<T>());

    /// <summary>The nearest object of that name beneath this one.</summary>
    public SceneObject GetDescendant(string name) =>
        FindDescendant(name) ?? throw new InvalidOperationException($"{this} has nothing named {name} beneath it.");

    public IEnumerable<SceneObject> SelfAndDescendants() => children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    private SceneObject? FindDescendant(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
            {
                return child;
            }
        }

        foreach (var child in children)
        {
            if (child.FindDescendant(name) is { } match)
            {
                return match;
            }
        }

        return null;
    }
}
