namespace CustomUtilities;

/// <summary>The bare base of the older singleton family: it has a record, but puts nothing in it.</summary>
public abstract class SingletonInternal<T> : KXPW.Singleton<T>
    where T : Component;
