/*
 * Drives a whole player against the debug console that F12 opens. Without the console's option,
 * neither F12 nor a low-memory report may show anything. With it, numbers are typed into fields,
 * the actions that read them are run, and the effects are judged after F12 has closed the console
 * again.
 */
namespace Chainfold.Game.Tests.Debugging;

public sealed class DebugConsoleTests
{
    [Fact]
    public void Without_its_option_the_console_and_the_memory_warning_cannot_be_reached()
    {
        using var player = Player.AtMenu();
        player.PressKey(Key.F12);
        player.Runtime.ReportLowMemory();
        Assert.False(player.Sees("Debug console") || player.Sees("Low memory"));
    }

    [Fact]
    public void Typed_values_feed_the_actions()
    {
        using var player = new Player(hasDebugConsole: true);
        player.Install(new Profile());
        player.Open();
        player.Play();
        player.PressKey(Key.F12);
        // Backspace takes the last digit off each text, so 429 counts as 42 and 649 as 64: the
        // diamonds go from 100 to 142 and every cell ends at 64.
        foreach (var (field, text) in new[] { ("Number", "429"), ("Tile value", "649") })
        {
            player.Tap(field);
            player.Runtime.Input.Type(text);
            player.PressKey(Key.Backspace);
        }

        foreach (string action in new[] { "Add diamonds", "Fill board with tile value", "Touch tester" })
        {
            player.Choose(action);
        }

        player.Runtime.ReportLowMemory();
        player.SavePicture("debug-console");
        player.PressKey(Key.F12);
        player.Tap(player.Cells[20]);

        Assert.All(player.Board, value => Assert.Equal(64, value));
        Assert.Equal(("142", true, false), (player.Stats.Diamonds, player.Sees("Low memory"), player.Platform.AcceptsTypedText));
        Assert.Contains("[info] Touch Test green", player.Console);
    }
}
