namespace Chainfold.Testing;

/// <summary>One empty scene, for tests that build what they need.</summary>
public sealed class EmptyApplication : IApplication
{
    public IReadOnlyList<SceneDefinition> Load() => [new("Empty", _ => { })];
}
