namespace Chainfold.Game.Tests.Online;

public sealed class ServiceFileTests
{
    [Fact]
    public void Play_goes_on_when_no_service_file_can_be_used()
    {
        using var player = new Player();
        player.Install(new Profile { Tiles = Profile.From(0, 256, 256) });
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
}
