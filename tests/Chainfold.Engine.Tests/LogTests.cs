/*
 * Checks how logged messages reach the console that the driver captures: control characters become
 * escapes, and each line of a message gets the level, so that text within a message cannot pass
 * for an entry of another level.
 */
namespace Chainfold.Engine.Tests;

public sealed class LogTests : IDisposable
{
    private readonly Driver driver = Driver.Empty();

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// The last row has to come through unchanged, with its no-break and zero-width spaces and a
    /// backslash sequence that is plain text.
    /// </summary>
    [Theory]
    [InlineData("\u0000 \u001f \u007f \u0080 \u009f", @"\u0000 \u001f \u007f \u0080 \u009f")]
    [InlineData("\t\u000b\u000c\u0085\u2028\u2029", @"\u0009\u000b\u000c\u0085\u2028\u2029")]
    [InlineData("~ \u00a0 é ü 😀 \\u0041 \u200b", "~ \u00a0 é ü 😀 \\u0041 \u200b")]
    public void Control_characters_are_written_as_escapes_and_the_rest_as_it_is(string message, string written)
    {
        Log.Warning(message);
        Assert.Equal("[warning] " + written, Assert.Single(driver.Console));
    }

    [Fact]
    public void Each_line_of_a_message_keeps_the_level()
    {
        // The pair \r\n is one break, and \r or \n alone is one too, which makes four lines;
        // U+2028 is escaped and breaks nothing.
        Log.Error("one\r\n[info] two\rthree\nfour\u2028[info] five");
        Assert.Equal(["[error] one", "[error] [info] two", "[error] three", @"[error] four\u2028[info] five"], Assert.Single(driver.Console).Split(Environment.NewLine));
    }
}
