namespace Chainfold.Framework.Singletons;

/// <summary>What both families of singleton bases do with their recorded instance.</summary>
internal static class SingletonRules
{
    public static T FindOrCreate<T>(ref T? instance)
        where T : Component, new() =>
        instance is { IsDestroyed: false } ? instance : instance = Stage.FindActive<T>() ?? SceneObject.Create(typeof(T).Name).Add(new T());

    public static void KeepFirst<T>(ref T? instance, Component woken)
        where T : Component
    {
        if (instance is not { IsDestroyed: false })
        {
            instance = (T)woken;
        }
    }

    public static void KeepOnlyFirst<T>(ref T? instance, Component woken)
        where T : Component
    {
        // The woken copy may be on record already, if it was asked for earlier in the same activation.
        KeepFirst(ref instance, woken);
        if (instance == woken)
        {
            woken.Owner.KeepAcrossSceneLoads();
        }
        else
        {
            woken.Owner.Destroy();
        }
    }
}
