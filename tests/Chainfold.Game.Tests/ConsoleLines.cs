namespace Chainfold.Game.Tests;

/// <summary>Questions about what a run has written to the console.</summary>
public static class ConsoleLines
{
    public static int TimesLogged(this Driver driver, string text) => driver.Console.Count(line => line.Contains(text));

    public static void WaitForLine(this Driver driver, string text) => driver.WaitForWorker(() => driver.TimesLogged(text) > 0);
}
