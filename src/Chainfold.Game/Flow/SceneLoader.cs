namespace Chainfold.Game.Flow;

/// <summary>Changes scene by way of the loading scene, which calls back once it is up.</summary>
public static class SceneLoader
{
    public static Action? onLoaderCallBack;

    public enum MySceneNames
    {
        Game_Board = 0,
        Game_Jigsaw = 1,
        Loading = 2,
        Splash = 3,
    }

    public static void LoadScene(MySceneNames scene)
    {
        onLoaderCallBack = () => Stage.Load(scene.ToString());
        Stage.Load(nameof(MySceneNames.Loading));
    }

    public static void LoaderCallBack()
    {
        onLoaderCallBack?.Invoke();
        onLoaderCallBack = null;
    }
}
