using Chainfold.Framework.Singletons;

namespace KXPW;

/// <summary>A singleton that outlives scene loads. Later copies destroy their own objects.</summary>
public abstract class SingletonPersistent<T> : SingletonLocal<T>
    where T : Component, new()
{
    protected override void OnWake() => SingletonRules.KeepOnlyFirst(ref instance, this);
}
