using Chainfold.Services.Reporting;

namespace Chainfold.Services.Tests.Reporting;

public sealed class JsonLinesFileTests : IDisposable
{
    private readonly Driver driver = Driver.Empty();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void The_log_stays_bounded_and_keeps_its_newest_lines()
    {
        var log = new JsonLinesFile(driver.PathOf("log.jsonl"), limitInBytes: 1000);
        for (int i = 0; i < 1000; i++)
        {
            log.Append(new { i });
        }

        log.Flush();
        Assert.InRange(new DirectoryInfo(driver.FolderPath).GetFiles().Sum(file => file.Length), 1000, 2100);
        Assert.Equal("""{"i":999}""", File.ReadLines(driver.PathOf("log.jsonl")).Last());
    }

    [Fact]
    public void A_file_that_cannot_be_written_costs_one_console_line()
    {
        var log = new JsonLinesFile(Directory.CreateDirectory(driver.PathOf("log.jsonl")).FullName);
        for (int i = 0; i < 3; i++)
        {
            log.Append(i);
            log.Flush();
        }

        Assert.StartsWith("[warning] Could not write log.jsonl", Assert.Single(driver.Console));
    }
}
