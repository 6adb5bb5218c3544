using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Chainfold.Desktop;
using Chainfold.Game;
using Chainfold.Game.Widgets;

namespace Chainfold;

/// <summary>Turns the program's options into a running game.</summary>
internal sealed class CommandLine
{
    private const int BadUsage = 2;
    private const int SmallestSide = 180;
    private const int LargestSide = 8192;

    private readonly Option<string> dataDir = new("--data-dir") { HelpName = "DIR", Description = "Where progress is kept. Default: Chainfold in your application-data folder." };
    private readonly Option<(int, int)?> size = new("--size") { HelpName = "WxH", Description = "The window's first size. Default: fitted to the display.", Arity = ArgumentArity.ExactlyOne, CustomParser = ParseSize };
    private readonly Option<string> renderer = new Option<string>("--renderer") { Description = "What draws the window. Default: auto." }.AcceptOnlyFromAmong("auto", "gpu", "cpu");
    private readonly Option<Uri?> probeUrl = new("--probe-url") { HelpName = "URL", Description = "The address asked every few seconds whether the network is up.", Arity = ArgumentArity.ExactlyOne, CustomParser = ParseWebAddress };
    private readonly Option<bool> debugConsole = new("--debug-console") { Description = "Lets F12 open the debug console." };

    public int Run(string[] args)
    {
        var command = new RootCommand("Chainfold: drag over a chain of number tiles and let go to merge them.") { dataDir, size, renderer, probeUrl, debugConsole };
        command.SetAction(Play);
        var parsed = command.Parse(args);
        if (parsed.Errors.Count == 0)
        {
            return parsed.Invoke();
        }

        Console.Error.WriteLine($"[error] {string.Join(' ', parsed.Errors[0].Message.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))} (see --help)");
        return BadUsage;
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        int[] sides = [.. argument.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, NumberStyles.None, CultureInfo.InvariantCulture, out int pixels) ? pixels : 0)];
        if (sides is [>= SmallestSide and <= LargestSide, >= SmallestSide and <= LargestSide])
        {
            return (sides[0], sides[1]);
        }

        argument.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 540x960.");
        return null;
    }

    private static Uri? ParseWebAddress(ArgumentResult argument)
    {
        if (Uri.TryCreate(argument.Tokens[0].Value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            return address;
        }

        argument.AddError("--probe-url takes an http or https address.");
        return null;
    }

    private int Play(ParseResult options)
    {
        var settings = new GameSettings { HasDebugConsole = options.GetValue(debugConsole) };
        if (options.GetValue(probeUrl) is { } address)
        {
            settings = settings with { Services = settings.Services with { ProbeUrl = address } };
        }

        return DesktopHost.Run(new GameApplication(settings), new DesktopOptions
        {
            Title = "Chainfold",
            Version = typeof(CommandLine).Assembly.GetName().Version!.ToString(fieldCount: 3),
            Icon = ShowTiles.Emblem,
            DataFolder = options.GetValue(dataDir) ?? DefaultDataFolder(),
            Size = options.GetValue(size),
            Renderer = Enum.Parse<RendererChoice>(options.GetValue(renderer) ?? "auto", ignoreCase: true),
        });
    }

    private static string DefaultDataFolder()
    {
        string applicationData = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (!OperatingSystem.IsMacOS())
        {
            return Path.Combine(applicationData, "Chainfold");
        }

        // On macOS, .NET's application-data folder is ~/.config, where a Mac keeps no application's data, and where the
        // earlier builds kept the game's: that folder moves to its proper place, in one step, the first time.
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string folder = Path.Combine(home, "Library", "Application Support", "Chainfold");
        string earlier = Path.Combine(applicationData, "Chainfold");
        if (!Path.Exists(folder) && new DirectoryInfo(earlier) is { Exists: true, LinkTarget: null })
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(folder)!);
                Directory.Move(earlier, folder);
            }
            catch (IOException)
            {
                return earlier;
            }
            catch (UnauthorizedAccessException)
            {
                return earlier;
            }
        }

        return folder;
    }
}
