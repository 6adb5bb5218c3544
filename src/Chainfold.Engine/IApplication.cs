namespace Chainfold.Engine;

/// <summary>What the engine runs.</summary>
public interface IApplication
{
    /// <summary>Creates the data assets and view templates, and returns the scenes in build order. The first is loaded.</summary>
    IReadOnlyList<SceneDefinition> Load();
}
