/*
 * Checks which path the about page gets from the program's folder and a flag for the Mac, which is
 * passed in so that the cases run on any system.
 */
namespace Chainfold.Engine.Tests.Scenes;

public class OwnPageTests
{
    /// <summary>
    /// The fourth row ends in Contents/MacOS as the first does, but without the flag the page stays
    /// beside the program.
    /// </summary>
    [Theory]
    [InlineData("/Applications/Chainfold.app/Contents/MacOS/", true, "/Applications/Chainfold.app/Contents/Resources/about.html")]
    [InlineData("/Applications/Chainfold.app/Contents/MacOS", true, "/Applications/Chainfold.app/Contents/Resources/about.html")]
    [InlineData("/Users/a/Chainfold-1.0.0-osx-arm64/", true, "/Users/a/Chainfold-1.0.0-osx-arm64/about.html")]
    [InlineData("/opt/Chainfold/Contents/MacOS/", false, "/opt/Chainfold/Contents/MacOS/about.html")]
    [InlineData("/home/a/Chainfold-1.0.0-linux-x64/", false, "/home/a/Chainfold-1.0.0-linux-x64/about.html")]
    public void The_page_is_in_a_Mac_applications_resources_and_elsewhere_beside_the_program(string folder, bool isMac, string page)
    {
        Assert.Equal(page, App.OwnPageIn(folder, isMac));
    }
}
