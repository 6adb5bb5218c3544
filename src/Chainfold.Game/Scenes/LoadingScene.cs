using Chainfold.Game.Flow;

namespace Chainfold.Game.Scenes;

/// <summary>The scene that <see cref="SceneLoader"/> passes through.</summary>
public static class LoadingScene
{
    public static void Build(SceneObject root) =>
        FlowBuilder.LoadingScreen(root.Child("Loading").Layer(Layers.Loading)).Add(new LoadingController()).CallAfter(0, SceneLoader.LoaderCallBack);
}
