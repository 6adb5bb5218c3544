/*
 * Checks that the quick reading of a command line agrees with the full parser. Each row of
 * arguments goes through `ReadPlainly`, `ReadWithParser` and `Read`, and the last two must give
 * equal results.
 */
namespace Chainfold.Tests;

public class CommandLineTests
{
    /// <summary>
    /// The flag says only whether `ReadPlainly` must give a result; false does not mean that the
    /// parser rejects the line.
    /// </summary>
    public static TheoryData<string, bool> Lists => new()
    {
        { "", true },
        { "--probe-url http://127.0.0.1:9/ --data-dir /tmp/d --size 540x960 --renderer cpu", true },
        { "--debug-console --renderer gpu --size 8192x180 --probe-url https://example.com/up", true },
        { "--data-dir=/tmp/d --size:540x960", false },
        { "--size huge", false },
        { "--size 179x960", false },
        { "--size 540x960x2", false },
        { "--renderer CPU", false },
        { "--renderer metal", false },
        { "--probe-url ftp://example.com/", false },
        { "--probe-url", false },
        { "--data-dir --size 540x960", false },
        { "--data-dir @options.rsp", false },
        { "--size 540x960 --size 600x900", false },
        { "--debug-console false", false },
        { "--debug-console --debug-console", false },
        { "--help", false },
        { "--version", false },
        { "play", false },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void A_list_read_by_hand_gives_what_the_parser_gives_and_any_other_goes_to_the_parser(string line, bool readByHand)
    {
        // Dropping empty entries turns "" into no arguments instead of one empty argument.
        string[] args = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var byParser = new CommandLine().ReadWithParser(args);

        Assert.Equal(readByHand, CommandLine.ReadPlainly(args) is not null);
        Assert.Equal(byParser, new CommandLine().Read(args));
        // The equality above would also hold for two nulls, so rows read by hand must parse too.
        if (readByHand)
        {
            Assert.NotNull(byParser);
        }
    }
}
