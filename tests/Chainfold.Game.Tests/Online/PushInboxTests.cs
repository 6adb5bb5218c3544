/*
 * Drops files, odd entries and links into the push inbox of a running game and checks what becomes
 * of them. The inbox is polled, so each test waits some seconds and then looks at two things: the
 * lines on the console and the names left in the folder. A message that was dealt with disappears,
 * and an entry that is no message gets the ending .rejected.
 */
namespace Chainfold.Game.Tests.Online;

public sealed class PushInboxTests
{
    [Fact]
    public void Every_message_ends_in_a_console_line_and_one_still_being_written_is_waited_for()
    {
        using var player = Player.AtMenu();
        string inbox = Directory.CreateDirectory(player.PathOf("inbox")).FullName;
        string late = """{"notification":{"title":"Late"}}""";
        // The first ten characters, {"notifica, do not parse, as when a writer is only partly
        // done. The wait below is long enough for a poll to meet them, but must stay too short for
        // the file to be set aside.
        File.WriteAllText(Path.Combine(inbox, "late.json"), late[..10]);
        File.WriteAllText(Path.Combine(inbox, "topic.json"), """{"notification":{"title":"Hidden"},"topic":"news"}""");
        File.WriteAllText(Path.Combine(inbox, "junk.json"), "not a message");
        player.Wait(2.1f);
        File.WriteAllText(Path.Combine(inbox, "late.json"), late);
        player.Wait(8);

        Assert.Contains("[info] title: Late", player.Console);
        Assert.DoesNotContain("[info] title: Hidden", player.Console);
        // A message with a topic is logged as text that holds the topic, and its title gets no
        // line.
        Assert.Contains(player.Console, line => line.StartsWith("[info] ") && line.Contains("\"news\""));
        Assert.Contains(player.Console, line => line.StartsWith("[warning] The push inbox: junk.json is no message"));
        Assert.Equal(["junk.json.rejected"], Directory.GetFiles(inbox).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData(OddEntries.Pipe)]
    [InlineData(OddEntries.Endless)]
    [InlineData(OddEntries.Huge)]
    public void A_message_file_that_is_no_file_of_a_sensible_size_is_set_aside_unread(string kind)
    {
        using var player = Player.AtMenu();
        string inbox = Directory.CreateDirectory(player.PathOf("inbox")).FullName;
        using var entry = OddEntries.Make(kind, Path.Combine(inbox, "odd.json"));
        player.Wait(8);
        // Opening a pipe to read blocks until someone writes, so the entry has to be judged
        // without being opened.
        Assert.False(entry.WasOpened, "A reader waited for a writer of the pipe.");

        Assert.Contains(player.Console, line => line.StartsWith("[warning] The push inbox: odd.json is no message"));
        // Listing every kind of entry, not files alone, shows that nothing else is left in the
        // inbox.
        Assert.Equal(["odd.json.rejected"], Directory.GetFileSystemEntries(inbox).Select(Path.GetFileName));
    }

    [Fact]
    public void Links_in_or_at_the_inbox_are_not_followed()
    {
        using var player = Player.AtMenu();
        var outside = Directory.CreateTempSubdirectory("chainfold-outside-");
        try
        {
            string message = Path.Combine(outside.FullName, "message.json");
            File.WriteAllText(message, """{"notification":{"title":"Outside"}}""");
            Directory.CreateDirectory(player.PathOf("inbox"));
            File.CreateSymbolicLink(player.PathOf("inbox/linked.json"), message);
            player.Wait(2.1f);
            // Deleting the folder removes the link in it and not the file it points to, so the
            // same message serves for the second case, where the inbox itself is the link.
            Directory.Delete(player.PathOf("inbox"), recursive: true);
            Directory.CreateSymbolicLink(player.PathOf("inbox"), outside.FullName);
            player.Wait(8);

            Assert.DoesNotContain("[info] title: Outside", player.Console);
            // Besides staying unread, the message outside must be neither removed nor renamed, as
            // a message taken from a real inbox would be.
            Assert.True(File.Exists(message));
            Assert.Equal(["message.json"], outside.GetFiles().Select(file => file.Name));
        }
        finally
        {
            outside.Delete(recursive: true);
        }
    }
}
