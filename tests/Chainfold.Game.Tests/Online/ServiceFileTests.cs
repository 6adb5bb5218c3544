/*
 * Checks that bad input to the services stays harmless: files that cannot be used do not stop
 * play, and control characters in a message do not reach the console raw.
 */
namespace Chainfold.Game.Tests.Online;

public sealed class ServiceFileTests
{
    [Fact]
    public void Play_goes_on_when_no_service_file_can_be_used()
    {
        using var player = new Player();
        player.Install(new Profile { Tiles = Profile.From(0, 256, 256) });
        // A folder in the log's place makes each write to it fail, just as the plain file called
        // inbox cannot be listed as a folder.
        Directory.CreateDirectory(player.PathOf("analytics.jsonl"));
        foreach (string name in new[] { "inbox", "leaderboard.json", "remote-config.json" })
        {
            File.WriteAllText(player.PathOf(name), "{broken");
        }

        player.Open();
        player.Play();
        player.Merge(0, 1);
        Assert.Equal("512", player.Stats.HighestScore);
        foreach (string line in new[] { "Could not write analytics.jsonl", "The push inbox", "remote-config.json cannot be used" })
        {
            player.WaitForWorker(() => player.Console.Any(written => written.Contains(line)));
        }
    }

    [Fact]
    public void Control_characters_from_a_push_message_reach_the_console_escaped()
    {
        using var player = Player.AtMenu();
        Directory.CreateDirectory(player.PathOf("inbox"));
        // The JSON parser turns these escapes into real control characters, so the game receives
        // them raw and has to escape them again itself.
        File.WriteAllText(player.PathOf("inbox/a.json"), """{"notification":{"title":"\u001b[2Jgone\u0007","body":"a\u007fb\u009b31mc\u0085d\u2028e\u2029f\tg\n[error] fake"}}""");
        player.WaitForWorker(() =>
        {
            player.Step();
            return player.Console.Any(line => line.StartsWith("[info] body: ", StringComparison.Ordinal));
        });

        Assert.Contains(@"[info] title: \u001b[2Jgone\u0007", player.Console);
        // The line break is kept, but the text after it gets its own [info] mark, so "[error]
        // fake" cannot pass for an error of the game.
        Assert.Contains($@"[info] body: a\u007fb\u009b31mc\u0085d\u2028e\u2029f\u0009g{Environment.NewLine}[info] [error] fake", player.Console);
        var written = player.Console.SelectMany(line => line.Split(Environment.NewLine)).ToList();
        Assert.All(written, line => Assert.Matches(@"^\[(info|warning|error|exception)\] ", line));
        // The line and paragraph separators are named as well, because char.IsControl does not
        // count them as control characters.
        Assert.DoesNotContain(written, line => line.Any(character => char.IsControl(character) || character is '\u2028' or '\u2029'));
    }
}
