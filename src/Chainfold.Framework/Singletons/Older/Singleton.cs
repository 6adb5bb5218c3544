/*
 * Finds or creates the instance through SingletonRules. A live record stays in place when another
 * copy wakes, and that copy is not destroyed.
 */
using Chainfold.Framework.Singletons;

namespace CustomUtilities;

/// <summary>The older name of <see cref="KXPW.SingletonLocal{T}"/>.</summary>
public abstract class Singleton<T> : SingletonInternal<T>
    where T : Component, new()
{
    public static T Instance => SingletonRules.FindOrCreate(ref instance);

    protected override void OnWake() => SingletonRules.KeepFirst(ref instance, this);
}
