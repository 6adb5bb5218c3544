/*
 * Checks the way from launch to the board, once through the splash with its privacy strip and once
 * through SceneLoader, by stepping time and reading the active scene's name.
 */
using Chainfold.Game.Flow;

namespace Chainfold.Game.Tests.Flow;

public sealed class SplashTests
{
    [Fact]
    public void The_privacy_strip_and_the_longer_splash_go_once_accepted()
    {
        using var player = new Player();
        player.Launch();
        player.Wait(3.5f);
        player.SavePicture("splash");
        player.Tap("Privacy policy");
        player.Tap("Accept");
        Assert.Equal([App.OwnPage], player.Platform.OpenedLinks);
        player.Wait(0.5f);
        Assert.Equal("Game_Board", Stage.ActiveSceneName);

        player.Restart();
        Assert.False(player.Sees("Accept"));
        // With the acceptance stored, 1.6 s is enough, where the first launch still showed the
        // strip after 3.5 s.
        player.Wait(1.6f);
        Assert.Equal("Game_Board", Stage.ActiveSceneName);
    }

    [Fact]
    public void The_scene_loader_passes_through_the_loading_scene()
    {
        using var player = new Player();
        player.Launch();
        SceneLoader.LoadScene(SceneLoader.MySceneNames.Game_Board);
        // The loading scene is up for so short a time that single frames have to be stepped to see
        // it.
        player.Step();
        Assert.Equal("Loading", Stage.ActiveSceneName);
        player.Step(3);
        Assert.Equal("Game_Board", Stage.ActiveSceneName);
    }
}
