namespace KXPW;

/// <summary>A component type that keeps one of its copies on record.</summary>
public abstract class Singleton<T> : Component
    where T : Component
{
    protected static T? instance;

    /// <summary>Names the object after the type. For a builder to call; the engine never does.</summary>
    public virtual void OnValidate() => Owner.Name = typeof(T).Name;
}
