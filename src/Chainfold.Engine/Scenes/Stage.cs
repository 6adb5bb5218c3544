namespace Chainfold.Engine.Scenes;

/// <summary>The open scenes. Loads take effect from the start of the next frame.</summary>
public static class Stage
{
    public static string ActiveSceneName => Scenes.ActiveRoot.Name;

    /// <summary>Every object of every open scene, and those kept across loads.</summary>
    public static IEnumerable<SceneObject> Objects => Scenes.Roots.SelectMany(root => root.SelfAndDescendants());

    private static SceneList Scenes => Runtime.Current.Scenes;

    public static void Load(string sceneName) => Scenes.Request(new SceneLoad(Scenes.Named(sceneName), isAdditive: false, isSpread: false));

    public static void Load(int buildIndex) => Load(Scenes.At(buildIndex).Name);

    public static SceneLoad LoadAsync(int buildIndex, bool isAdditive) => Scenes.Request(new SceneLoad(Scenes.At(buildIndex), isAdditive, isSpread: true));

    /// <summary>Chooses the open scene that receives objects made without a parent.</summary>
    public static void SetActiveScene(int buildIndex) => Scenes.Activate(Scenes.At(buildIndex));

    /// <summary>The first component of a kind on an active object.</summary>
    public static T? FindActive<T>()
        where T : class => Objects.Where(sceneObject => sceneObject.IsActiveInHierarchy).Select(sceneObject => sceneObject.Find<T>()).FirstOrDefault(found => found is not null);
}
