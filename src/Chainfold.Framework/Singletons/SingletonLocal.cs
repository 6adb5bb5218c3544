using Chainfold.Framework.Singletons;

namespace KXPW;

/// <summary>A singleton whose first copy to wake is the instance for as long as its object lives.</summary>
public abstract class SingletonLocal<T> : Singleton<T>
    where T : Component, new()
{
    /// <summary>The live instance, found or created if there is none.</summary>
    public static T Instance => SingletonRules.FindOrCreate(ref instance);

    protected override void OnWake() => SingletonRules.KeepFirst(ref instance, this);
}
