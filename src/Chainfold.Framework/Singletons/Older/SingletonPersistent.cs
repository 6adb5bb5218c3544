/*
 * Replaces the inherited OnWake, so the recorded copy survives scene loads and a later one
 * destroys its own object.
 */
using Chainfold.Framework.Singletons;

namespace CustomUtilities;

/// <summary>The older name of <see cref="KXPW.SingletonPersistent{T}"/>.</summary>
public abstract class SingletonPersistent<T> : Singleton<T>
    where T : Component, new()
{
    protected override void OnWake() => SingletonRules.KeepOnlyFirst(ref instance, this);
}
