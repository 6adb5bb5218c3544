/*
 * Runs the push messaging component by itself, without a whole game around it. Listening starts a
 * run with that component, Drop puts a message in its inbox, and the tests let time pass and read
 * the console. The store's answer is a file that must be there before the message arrives.
 */
using Chainfold.Game.Online;

namespace Chainfold.Game.Tests.Online;

public class PushTests
{
    [Theory]
    [InlineData("immediate", """{"available": true}""", "Immediate process Complete")]
    [InlineData("flexible or immediate", """{"available": true}""", "Immediate process Complete")]
    [InlineData("flexible", """{"available": true}""", "nothing to install")]
    [InlineData("immediate", """{"available": true, "outcome": "Failed"}""", "[error] Inapp-update did not finish: Failed")]
    [InlineData("flexible", """{"available": true, "outcome": "Cancelled"}""", "[error] Inapp-update did not finish: Cancelled")]
    [InlineData("flexible", null, "Inapp-update Not-Available..")]
    [InlineData("flexible", "{broken", "[error] Inapp-update operation Not seccessful...")]
    public void A_message_starts_the_update_that_the_store_offers(string kind, string? storeFile, string lastLine)
    {
        using var run = Listening();
        if (storeFile is not null)
        {
            File.WriteAllText(run.PathOf("store-update.json"), storeFile);
        }

        // The space between the last two braces is needed: in a string with two dollar signs, a
        // pair of braces would be read as the end of an inserted value.
        Drop(run, "update", $$"""{"data": {"update_type": "{{kind}}"} }""");
        run.Wait(2.1f);
        run.WaitForLine("Inapp-update");
        run.Wait(1.5f);
        run.WaitForLine(lastLine);
        // Some more time passes, so that a line logged after the expected one would be caught by
        // the check of the last line.
        run.Wait(0.5f);
        Assert.Contains(lastLine, run.Console.Last());
    }

    [Fact]
    public void A_malformed_message_is_reported_once_and_does_not_hold_up_the_next()
    {
        using var run = Listening();
        Drop(run, "a", "[1,");
        Drop(run, "b", """{"notification": {"title": "Hello"}}""");
        // Long enough for several polls, so a warning repeated at each try would be counted more
        // than once.
        run.Wait(7);
        Assert.Equal((1, 1), (run.TimesLogged("[warning]"), run.TimesLogged("title: Hello")));
    }

    /// <summary>
    /// Gives a run whose component has had a first frame. The caller owns the run and disposes of
    /// it.
    /// </summary>
    private static ServiceRun Listening()
    {
        var run = new ServiceRun();
        ServiceRun.Add(new PushMessagingManager(run.Services.Push, run.Services.NewStoreClient));
        run.Step();
        return run;
    }

    /// <summary>
    /// Creates the inbox if need be; an existing one is used as it is, so several messages can be
    /// dropped in turn.
    /// </summary>
    private static void Drop(Driver run, string name, string message) =>
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(run.PathOf("inbox")).FullName, name + ".json"), message);
}
