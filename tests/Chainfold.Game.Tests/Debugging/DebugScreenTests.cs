/*
 * Checks the debug console on a running game, which WithConsoleOpen prepares for each test. Text
 * that is no number must leave the board alone, clearing the preferences must leave the saved
 * record alone, and an idle screen must allocate nothing in its median frame.
 */
namespace Chainfold.Game.Tests.Debugging;

public sealed class DebugScreenTests
{
    [Fact]
    public void Typing_shows_at_once_and_a_value_that_is_no_number_changes_nothing()
    {
        using var player = WithConsoleOpen();
        var before = player.Board;
        Type(player, "Tile value", "8x");
        Assert.True(player.Sees("8x|"));
        player.Tap("Fill board with tile value");
        player.Wait(1);
        Assert.Equal(before, player.Board);

        // Backspace turns 8x into 8, which the same button then accepts, so the refusal above was
        // due to the text and not to the button.
        player.PressKey(Key.Backspace);
        Assert.True(player.Sees("8|"));
        player.Tap("Fill board with tile value");
        Type(player, "Number", "40");
        player.Tap("Add diamonds");
        player.Wait(3);
        Assert.All(player.Board, value => Assert.Equal(8, value));
        Assert.Equal("140", player.Stats.Diamonds);
    }

    [Fact]
    public void Clearing_the_preferences_does_not_cost_the_save_files_at_the_next_start()
    {
        using var player = WithConsoleOpen();
        player.Tap("Clear preferences");
        Assert.False(Prefs.HasKey("m_BoosterTutorial_Level"));
        // The preferences are gone by now, so a record of 1024 after the restart can only have
        // come from the save files.
        player.Restart();
        player.Step();
        player.Tap("Accept");
        player.WaitUntil(() => Stage.ActiveSceneName == "Game_Board");
        Assert.Equal("1024", player.Stats.HighestScore);
    }

    [Theory]
    [InlineData("Number")]
    [InlineData("Ad debugger")]
    public void An_open_debugging_screen_allocates_nothing_at_rest(string button)
    {
        using var player = WithConsoleOpen();
        player.Tap(button);
        player.Wait(1);

        // The median, since the game's own timers allocate now and then.
        Assert.Equal(0, Enumerable.Range(0, 21).Select(_ => BytesOfOneFrame()).Order().ElementAt(10));

        // Measures one frame on the current thread only. The middle of 21 ordered samples is zero
        // as long as at least 11 frames allocate nothing, so up to 10 may allocate.
        long BytesOfOneFrame()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            player.Runtime.Step(Driver.FrameInSeconds);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>
    /// The profile goes in before the game opens, since it is what the game starts from. The caller
    /// owns the player and disposes it.
    /// </summary>
    private static Player WithConsoleOpen()
    {
        var player = new Player(hasDebugConsole: true);
        player.Install(new Profile { Record = 1024 });
        player.Open();
        player.Play();
        player.PressKey(Key.F12);
        player.Wait(0.5f);
        return player;
    }

    private static void Type(Player player, string field, string text)
    {
        player.Tap(field);
        player.Runtime.Input.Type(text);
        player.Step();
    }
}
