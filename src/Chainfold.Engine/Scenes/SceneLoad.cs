namespace Chainfold.Engine.Scenes;

/// <summary>A scene load under way: built in one frame, switched on in the next.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneDefinition scene, bool isAdditive, bool isSpread)
    {
        Scene = scene;
        IsAdditive = isAdditive;
        IsSpread = isSpread;
    }

    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : Root is null ? 0 : 0.9f;

    internal SceneDefinition Scene { get; }
    internal bool IsAdditive { get; }
    internal bool IsSpread { get; }
    internal SceneObject? Root { get; set; }
}
