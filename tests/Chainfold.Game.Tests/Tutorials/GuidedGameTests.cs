/*
 * Plays the guided first game as a new player would, from opening the app to the ordinary board.
 * The tests share a fresh player with no installed profile, so Open leads straight into the
 * tutorial without Play. They check the hand's animation, score and board after fixed merges, the
 * layout when offline, and what a restart keeps.
 */
using Chainfold.Game.Tutorials;
using Chainfold.Services.Connectivity;

namespace Chainfold.Game.Tests.Tutorials;

public sealed class GuidedGameTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no progress carries over between
    /// them.
    /// </summary>
    private readonly Player player = new();

    private static string HandState => Driver.Find<TutorialGrid>().animator.StateName;

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_new_player_is_led_through_three_merges_into_an_ordinary_game()
    {
        player.Open();
        player.Wait(1.2f);
        player.SavePicture("guided-1");
        Assert.False(player.CanTap("Pause"));
        player.Merge(33, 39);
        player.Merge(7, 13);
        player.SavePicture("guided-2");
        player.Merge(11, 16);
        Assert.Equal(("6", "TutorialHand-2Idle"), (player.Stats.Score, HandState));

        player.Merge(21, 16, 11);
        player.SavePicture("guided-3");
        player.Merge(25, 32, 33, 34, 35);
        Assert.Equal((false, MyTheme.Theme1, "30"), (player.Stats.is_tutorialActive, player.Stats.currentTheme, player.Stats.Score));
        Assert.True(player.BoardIsSettled && player.CanTap("Pause"));

        // Once the tutorial is over the board must survive a restart, now reached through Play.
        var board = player.Board;
        player.Reopen();
        player.Play();
        Assert.Equal(board, player.Board);
    }

    // The offline banner hangs from the top edge, above the instruction, with room between them.
    [Fact]
    public void The_offline_banner_leaves_the_instruction_room()
    {
        // Set before Open, so that requests made during start-up already fail.
        player.Web.Result = WebResult.ProtocolError;
        player.Open();
        player.Wait(5);
        player.SavePicture("guided-offline");
        Assert.True(player.Sees("Offline"));
        var (pill, advice) = (Bounds("Strip"), Bounds("Advice"));
        Assert.InRange(advice.Top - pill.Bottom, 8, 40);
        Assert.InRange(pill.Top, 0, 10);
    }

    // Canvas units from the top edge.
    private static (float Top, float Bottom) Bounds(string name)
    {
        // Single throws unless exactly one active object has the name, so a hidden namesake does
        // no harm but a second visible one does.
        var found = Stage.Objects.Single(found => found.Name == name && found.IsActiveInHierarchy);
        var (top, bottom) = (found.LocalToWorld(found.Rect.Max).Y, found.LocalToWorld(found.Rect.Min).Y);
        // World Y is 0 at the canvas centre and grows upwards. On a canvas 2000 units high, an
        // edge at Y 990 lies 10 from the top.
        return ((Screen.CanvasSize.Y / 2) - top, (Screen.CanvasSize.Y / 2) - bottom);
    }

    [Fact]
    public void An_interrupted_guided_game_starts_over()
    {
        player.Open();
        player.Wait(1);
        // The comparison relies on the guided board being the same at each start.
        var fresh = player.Board;
        player.Merge(7, 13);
        player.Reopen();
        player.Wait(1);
        Assert.Equal(fresh, player.Board);
        Assert.Equal("TutorialHand-1st", HandState);
    }
}
