namespace Chainfold.Framework.Tests;

/// <summary>A running engine with an empty scene, and a trace of what happened in it.</summary>
public abstract class EngineTest : IDisposable
{
    protected Driver Driver { get; } = Driver.Empty();
    protected List<string> Trace { get; } = [];

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Place<T>(T component)
        where T : Component => SceneObject.Create(typeof(T).Name).Add(component);

    protected static Component NewHost() => Place(new Host());

    protected Action Note(string text) => () => Trace.Add(text);

    /// <summary>Checks what has happened since the last check.</summary>
    protected void AssertTrace(params string[] expected)
    {
        Assert.Equal(expected, Trace);
        Trace.Clear();
    }

    private sealed class Host : Component;
}
