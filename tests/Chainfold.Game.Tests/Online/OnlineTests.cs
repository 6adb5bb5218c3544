/*
 * Plays whole sessions of the game to check its online side: update messages, the leaderboard, the
 * offline banner and crash reports. A test sets the scene through files in the player's folder,
 * the faked web result or the clock, lets frames pass, and then reads the console, the screen or
 * the files written. Part of the work is done by a worker, so its results are waited for and not
 * expected in the next frame. Files and profiles that a session is to start from are put in place
 * before it opens.
 */
using System.Globalization;
using Chainfold.Game.Numbers;
using Chainfold.Game.Online;
using Chainfold.Services.Connectivity;

namespace Chainfold.Game.Tests.Online;

public sealed class OnlineTests
{
    /// <summary>
    /// The first row names both kinds, and the immediate one is run. An outcome other than success,
    /// a store with nothing on offer and a store file that does not parse each end in a line of
    /// their own.
    /// </summary>
    [Theory]
    [InlineData("immediate flexible", """{"available":true}""", "[info] Inapp-update-Immediate process Complete...")]
    [InlineData("flexible", """{"available":true}""", "[info] Inapp-update-Flexible Download Complete...")]
    [InlineData("immediate", """{"available":true,"outcome":"failed"}""", "[error] Inapp-update did not finish: Failed")]
    [InlineData("flexible", """{"available":true,"outcome":"cancelled"}""", "[error] Inapp-update did not finish: Cancelled")]
    [InlineData("flexible", "{}", "[info] Inapp-update Not-Available..")]
    [InlineData("flexible", "{ not json", "[error] Inapp-update operation Not seccessful...")]
    public void A_push_message_starts_the_update_that_the_store_describes(string kind, string store, string lastLine)
    {
        using var player = Player.AtMenu();
        Directory.CreateDirectory(player.PathOf("inbox"));
        // The store's answer is written before the message, because the message is what sets off
        // the look at the store.
        File.WriteAllText(player.PathOf("store-update.json"), store);
        File.WriteAllText(player.PathOf("inbox/a.json"), "not a message");
        // Three dollar signs make three braces the mark of an inserted value, so the two braces
        // that close the JSON stay plain text.
        File.WriteAllText(player.PathOf("inbox/b.json"), $$$"""{"notification":{"title":"Hello"},"data":{"my_update_type":"{{{kind}}}"}}""");
        // The condition steps a frame itself, so the game goes on running while the worker's
        // answer is awaited.
        player.WaitForWorker(() =>
        {
            player.Step();
            return player.Console.Contains(lastLine);
        });

        // A file that does not parse may still be being written, and is tried at a few polls before it is set aside.
        player.Wait(6);

        // Taking the last update line, after the further wait, also proves that nothing more was
        // logged about the update.
        Assert.Equal(lastLine, player.Console.Last(line => line.Contains("Inapp-update")));
        Assert.Contains("[info] title: Hello", player.Console);
        // The message that was read is gone from the inbox, and the one that never parsed stays
        // under a name that marks it as rejected.
        Assert.Equal(["a.json.rejected"], Directory.GetFiles(player.PathOf("inbox")).Select(Path.GetFileName));
    }

    [Fact]
    public void Records_are_posted_once_capped_at_64_bits_and_shown_after_a_restart()
    {
        using var player = Player.AtMenu();
        player.Choose("Leaderboard");
        player.SavePicture("leaderboard-empty");
        var services = Driver.Find<GameServicesScript>();
        // Switching the component off and on would double its subscription if it did not
        // unsubscribe: the four scores below would then log eight lines, not four.
        services.IsEnabled = false;
        services.IsEnabled = true;
        // These are 512, 1K, 4K and 2^70; the last is beyond a 64-bit integer and has to be stored
        // as its largest value, 2^63 − 1.
        foreach (int exponent in new[] { 9, 10, 12, 70 })
        {
            GameServicesScript.GetNumberForleaderBoard!(BigInteger.One << exponent);
        }

        player.Step();
        Assert.Equal(4, player.Console.Count(line => line == "[info] LeaderBoard Updated successfully"));

        player.Reopen();
        player.Choose("Leaderboard");
        player.SavePicture("leaderboard");
        Assert.True(player.Sees("4K") && player.Sees("512"));
        Assert.Contains($"{long.MaxValue}", File.ReadAllText(player.PathOf("leaderboard.json")));
    }

    // The leaderboard may not have heard of the record: one kept in a save from before it, or through the loss of its file.
    [Theory]
    [InlineData(4096, "", "4K")]
    [InlineData(4096, "512 1024", "4K 1K 512")]
    [InlineData(4096, "4096 512", "4K 512")]
    [InlineData(4096, "damaged", "4K")]
    [InlineData(1024, "4096", "4K 1K")]
    [InlineData(256, "", "")]
    public void The_leaderboard_shows_the_record_that_the_player_holds(int record, string posted, string shown)
    {
        using var player = new Player();
        player.Install(new Profile());
        player.Open();
        // The word "damaged" is no score: that row posts nothing, and its leaderboard file is
        // overwritten with broken JSON once the session has ended.
        foreach (string score in posted.Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(score => score != "damaged"))
        {
            GameServicesScript.GetNumberForleaderBoard!(BigInteger.Parse(score, CultureInfo.InvariantCulture));
        }

        player.Quit();
        if (posted == "damaged")
        {
            File.WriteAllText(player.PathOf("leaderboard.json"), "{");
        }

        // The clock moves on between the sessions, so a score posted in the first can be told by
        // its date from one taken in during the second.
        player.Clock.Jump(TimeSpan.FromDays(40));
        player.Install(new Profile { Record = record });
        player.Open();
        player.Choose("Leaderboard");
        player.SavePicture($"leaderboard-record-{record}-{posted.Replace(' ', '-')}");

        var screen = Driver.Find<LeaderboardScreen>();
        var rows = screen.Rows.Where(row => row.Row.IsActiveInHierarchy).Select(row => (Record: row.Tile.value.Text, Day: row.Date.Text)).ToList();
        // The order counts, highest first, and a record already posted is not listed twice: 4096
        // with "4096 512" gives "4K 512". A record of 256 with nothing posted gives no row, and
        // the notice is shown instead.
        Assert.Equal(shown, string.Join(' ', rows.Select(row => row.Record)));
        Assert.Equal(shown.Length == 0, screen.EmptyNotice.IsActiveInHierarchy);

        // A score that the leaderboard had keeps the day it was posted; one that it takes in now is of today.
        string[] had = [.. posted.Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(score => score.All(char.IsAsciiDigit)).Select(score => BigDataManager.Instance.ApplyPostfix(BigInteger.Parse(score, CultureInfo.InvariantCulture)))];
        var today = player.Clock.GetLocalNow();
        // With record 4096 and "512 1024" posted, 4K bears today's date, and 1K and 512 the date
        // forty days back.
        Assert.All(rows, row => Assert.Equal($"{(had.Contains(row.Record) ? today.AddDays(-40) : today):d MMMM yyyy}", row.Day));
    }

    [Fact]
    public void The_offline_banner_follows_the_probe_and_covers_no_button()
    {
        using var player = Player.AtMenu();
        player.Web.Result = WebResult.ProtocolError;
        // Counted before the banner is up. The banner is a button too, so exactly one more
        // afterwards means that it hides none of the others.
        int buttons = player.ReachableButtons().Count;
        player.Wait(4.2f);
        player.SavePicture("offline");
        Assert.Equal(buttons + 1, player.ReachableButtons().Count);

        player.Tap("Offline banner");
        Assert.False(player.Sees("Offline"));
        // A tap closes the banner for the moment only: the next failed probe brings it back, and a
        // successful one takes it away.
        player.Wait(5.1f);
        Assert.True(player.Sees("Offline"));
        player.Web.Result = WebResult.Success;
        player.Wait(5.1f);
        Assert.False(player.Sees("Offline"));
    }

    [Fact]
    public void An_exception_that_the_engine_catches_becomes_a_crash_report()
    {
        using var player = Player.AtMenu();
        player.WaitForWorker(() => player.Console.Contains("[info] Crash reporting is initialised."));
        player.ExpectsExceptions = true;
        // The throw is put off to the next step, so it happens inside the engine's frame, where
        // the engine catches it; thrown here, it would end the test.
        Camera.Main.CallAfter(0, () => throw new InvalidOperationException("boom"));
        player.Step();
        player.Quit();
        Assert.Contains("boom", File.ReadLines(player.PathOf("crashes.jsonl")).Single());
    }
}
