/*
 * Checks how JsonLinesFile treats the disk: its size limit, a path it cannot write, and odd
 * entries already at its name. Each test appends values and calls Flush before it reads the files
 * or the console, so that the lines have been written by then. The driver supplies the folder and
 * collects the console output.
 */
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
        // The lines come to nearly 10,000 bytes, about ten times the limit, so old ones must be
        // dropped repeatedly.
        for (int i = 0; i < 1000; i++)
        {
            log.Append(new { i });
        }

        log.Flush();
        // Sums up every file in the folder, so older lines moved to a second file count too.
        Assert.InRange(new DirectoryInfo(driver.FolderPath).GetFiles().Sum(file => file.Length), 1000, 2100);
        Assert.Equal("""{"i":999}""", File.ReadLines(driver.PathOf("log.jsonl")).Last());
    }

    [Fact]
    public void A_file_that_cannot_be_written_costs_one_console_line()
    {
        // A directory at the log's own path makes each write fail.
        var log = new JsonLinesFile(Directory.CreateDirectory(driver.PathOf("log.jsonl")).FullName);
        for (int i = 0; i < 3; i++)
        {
            log.Append(i);
            log.Flush();
        }

        Assert.StartsWith("[warning] Could not write log.jsonl", Assert.Single(driver.Console));
    }

    [Theory]
    [InlineData("link")]
    [InlineData(OddEntries.Pipe)]
    public void A_link_or_pipe_at_the_log_s_name_is_replaced_by_the_log(string kind)
    {
        // Lies outside the driver's folder, so the test has to delete it itself.
        var outside = Directory.CreateTempSubdirectory("chainfold-outside-");
        try
        {
            string outsideFile = Path.Combine(outside.FullName, "outside.txt");
            File.WriteAllText(outsideFile, "outside\n");
            string path = driver.PathOf("log.jsonl");
            if (kind == "link")
            {
                File.CreateSymbolicLink(path, outsideFile);
            }
            else
            {
                OddEntries.Make(kind, path).Dispose();
            }

            var log = new JsonLinesFile(path);
            log.Append(new { i = 1 });
            log.Flush();

            Assert.Equal("outside\n", File.ReadAllText(outsideFile));
            // A null LinkTarget shows that the path is no longer a link; the unchanged outside
            // file shows that nothing was written through it.
            Assert.Equal(("""{"i":1}""", null), (File.ReadAllText(path).Trim(), new FileInfo(path).LinkTarget));
        }
        finally
        {
            outside.Delete(recursive: true);
        }
    }
}
