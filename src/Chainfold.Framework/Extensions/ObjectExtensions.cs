namespace ProjectCore.EngineExtensions;

/// <summary>Making sure that an object has a component.</summary>
public static class ObjectExtensions
{
    public static T GetOrAddComponent<T>(this SceneObject sceneObject)
        where T : Component, new() => sceneObject.Find<T>() ?? sceneObject.Add(new T());
}
