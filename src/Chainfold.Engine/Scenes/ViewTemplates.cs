/*
 * Keeps templates by path in the current Runtime; registering a path again replaces its template,
 * and loading an unregistered one throws.
 */
namespace Chainfold.Engine.Scenes;

/// <summary>The templates that code finds by path.</summary>
public static class ViewTemplates
{
    public static void Register(string path, Action<SceneObject> build) => Runtime.Current.Templates[path] = new ObjectTemplate(path, build);

    public static ObjectTemplate Load(string path) =>
        Runtime.Current.Templates.GetValueOrDefault(path) ?? throw new InvalidOperationException($"There is no view template at {path}.");
}
