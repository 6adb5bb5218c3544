using System.Text.Json.Nodes;
using Chainfold.Services.Reporting;

namespace Chainfold.Services.Tests.Reporting;

public class JsonLinesFileTests
{
    [Fact]
    public void A_full_file_rolls_over_and_keeps_the_latest_entries_in_order()
    {
        using var driver = Driver.Empty();
        string path = driver.PathOf("log.jsonl");
        var log = new JsonLinesFile(path, limitInBytes: 200);
        for (int number = 0; number < 500; number++)
        {
            log.Append(new { number });
        }

        log.Flush();

        string[] files = [path + ".old", path];
        int[] kept = [.. files.SelectMany(File.ReadLines).Select(line => (int)JsonNode.Parse(line)!["number"]!)];
        Assert.Equal(Enumerable.Range(500 - kept.Length, kept.Length), kept);
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, 220));
    }
}
