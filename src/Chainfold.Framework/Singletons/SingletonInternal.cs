namespace KXPW;

/// <summary>A singleton whose latest copy to wake is the instance.</summary>
public abstract class SingletonInternal<T> : Singleton<T>
    where T : Component
{
    protected override void OnWake() => instance = this as T;
}
