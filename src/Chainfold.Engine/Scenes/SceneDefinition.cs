namespace Chainfold.Engine.Scenes;

/// <summary>A scene's name and the builder that fills its root. Nothing in it wakes until the builder has finished.</summary>
public sealed record SceneDefinition(string Name, Action<SceneObject> Build);
