namespace KXPW;

/// <summary>Something of which one instance exists.</summary>
public interface ISingleton<out T>
{
    T Instance { get; }

    void Create();
}
