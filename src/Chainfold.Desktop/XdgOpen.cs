using System.ComponentModel;
using System.Diagnostics;

namespace Chainfold.Desktop;

/// <summary>
/// Opens links where the desktop does it through xdg-open, and learns from its answer whether the desktop has a program for
/// them. SDL starts xdg-open in the background, so it tells only whether xdg-open itself is there.
/// </summary>
internal static class XdgOpen
{
    // One that finds no program says so at once; one that finds a browser may run for as long as the browser does.
    private static readonly TimeSpan LongestAnswer = TimeSpan.FromSeconds(5);

    public static async Task<bool> Open(Uri link)
    {
        var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false, ArgumentList = { link.AbsoluteUri } };

        // Libraries that a launcher preloads into the game are not for the browser.
        start.Environment.Remove("LD_PRELOAD");
        Process process;
        try
        {
            process = Process.Start(start) ?? throw new Win32Exception("it did not start");
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No program opens links: xdg-open: {exception.Message}");
            return false;
        }

        var exited = process.WaitForExitAsync();
        if (await Task.WhenAny(exited, Task.Delay(LongestAnswer)).ConfigureAwait(false) != exited)
        {
            // Still running, so a browser has the page; the process is let go once it ends.
            _ = exited.ContinueWith(_ => process.Dispose(), TaskScheduler.Default);
            return true;
        }

        using (process)
        {
            if (process.ExitCode != 0)
            {
                Log.Warning($"No program opened {link}: xdg-open ended with code {process.ExitCode}.");
            }

            return process.ExitCode == 0;
        }
    }
}
