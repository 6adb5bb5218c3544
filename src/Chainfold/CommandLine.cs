/*
 * Reads the program's arguments and either runs the game with them or prints an answer and gives
 * an exit code. A hand-written reader goes first, then the System.CommandLine parser; where
 * neither gives options, the arguments are parsed again to print help, the version or the first
 * error. Both readers share the checks in ReadSize and ReadWebAddress, so a rule changed there
 * changes for both. Accepted options become game settings and a desktop host, with a default data
 * folder when none is named.
 */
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

    public int Run(string[] args) => Read(args) is { } options ? Play(options) : Refuse(args);

    /// <summary>The options that the arguments give, or null where they are not for playing (help, say) or not good.</summary>
    /// <remarks>
    /// Building the parser takes a tenth of the start, so a plain list of known options and good values is read by hand:
    /// the parser reads whatever else, and gives its own answer. Both read any list that the first one reads alike.
    /// </remarks>
    internal Options? Read(string[] args) => ReadPlainly(args) ?? ReadWithParser(args);

    /// <summary>
    /// Null means only that this reader leaves the list to the parser, not that the list is wrong.
    /// It may turn away good input, but must not accept what the parser would refuse or read
    /// otherwise.
    /// </summary>
    internal static Options? ReadPlainly(string[] args)
    {
        var options = new Options();
        var seen = new HashSet<string>();
        for (int i = 0; i < args.Length; i++)
        {
            string name = args[i];
            // Only names come here, since the loop steps over values; a name given twice is left
            // to the parser.
            if (!seen.Add(name))
            {
                return null;
            }

            if (name == "--debug-console")
            {
                options = options with { DebugConsole = true };
                continue;
            }

            // The pattern needs a first character, so an empty value fails, as do a missing one
            // and one that starts like an option or a response file. For example, "--data-dir
            // --size" gives null here.
            if (i + 1 == args.Length || args[i + 1] is not [not ('-' or '@'), ..] value)
            {
                return null;
            }

            // Steps over the value, so that the loop's own increment lands on the next name.
            i++;
            switch (name)
            {
                case "--data-dir":
                    options = options with { DataDir = value };
                    break;
                // A value that fails its condition falls through to the default case, just as an
                // unknown name does: "--size 10x10" ends up with the parser, which words the
                // error.
                case "--size" when ReadSize(value) is { } size:
                    options = options with { Size = size };
                    break;
                case "--renderer" when value is "auto" or "gpu" or "cpu":
                    options = options with { Renderer = value };
                    break;
                case "--probe-url" when ReadWebAddress(value) is { } address:
                    options = options with { ProbeUrl = address };
                    break;
                default:
                    return null;
            }
        }

        return options;
    }

    internal Options? ReadWithParser(string[] args) => new Parser().Read(args);

    // Help and the version, or the first error.
    private static int Refuse(string[] args)
    {
        var parsed = new Parser().Parse(args);
        // Reading gave no options, yet there is no error, so the parse carries an action of its
        // own, such as help. Invoke runs it and gives the exit code.
        if (parsed.Errors.Count == 0)
        {
            return parsed.Invoke();
        }

        // Splitting at white space and joining with single spaces puts a message of several lines
        // on one.
        Console.Error.WriteLine($"[error] {string.Join(' ', parsed.Errors[0].Message.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))} (see --help)");
        return BadUsage;
    }

    /// <summary>
    /// Needs exactly two parts around a small x: "540x960" gives (540, 960), while "540", "540X960"
    /// and "540x960x1" give null.
    /// </summary>
    private static (int, int)? ReadSize(string text) =>
        text.Split('x') is [var width, var height] && ReadSide(width) is { } across && ReadSide(height) is { } down ? (across, down) : null;

    /// <summary>
    /// NumberStyles.None admits digits only, so signs and spaces fail, as does a number too large
    /// for an int. Both limits are included: 180 passes and 179 does not.
    /// </summary>
    private static int? ReadSide(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int pixels) && pixels is >= SmallestSide and <= LargestSide ? pixels : null;

    /// <summary>
    /// Uri puts the scheme in lower case, so one typed in capitals passes too. A relative address
    /// or another scheme gives null.
    /// </summary>
    private static Uri? ReadWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    /// <summary>
    /// Reading the first token relies on the option's arity of exactly one.
    /// </summary>
    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        if (ReadSize(argument.Tokens[0].Value) is { } size)
        {
            return size;
        }

        // The null alone would look like an option not given; the error is what makes Read turn
        // the arguments down.
        argument.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 540x960.");
        return null;
    }

    private static Uri? ParseWebAddress(ArgumentResult argument)
    {
        if (ReadWebAddress(argument.Tokens[0].Value) is { } address)
        {
            return address;
        }

        argument.AddError("--probe-url takes an http or https address.");
        return null;
    }

    private static int Play(Options options)
    {
        var settings = new GameSettings { HasDebugConsole = options.DebugConsole };
        // Only a given address replaces the default one; the nested copies keep the other service
        // settings.
        if (options.ProbeUrl is { } address)
        {
            settings = settings with { Services = settings.Services with { ProbeUrl = address } };
        }

        // Enum.Parse throws on a name that RendererChoice lacks, so each name that the readers
        // admit needs a member there, whatever its capitals.
        return DesktopHost.Run(new GameApplication(settings), new DesktopOptions
        {
            Title = "Chainfold",
            Version = typeof(CommandLine).Assembly.GetName().Version!.ToString(fieldCount: 3),
            Icon = ShowTiles.Emblem,
            DataFolder = options.DataDir ?? DefaultDataFolder(),
            Size = options.Size,
            Renderer = Enum.Parse<RendererChoice>(options.Renderer, ignoreCase: true),
        });
    }

    private static string DefaultDataFolder()
    {
        // DoNotVerify gives the path even where the folder does not exist yet; without it the
        // result would be empty then.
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
        // The move is tried only when nothing is at the new place and the old one is a real
        // directory, since LinkTarget is not null for a link.
        if (!Path.Exists(folder) && new DirectoryInfo(earlier) is { Exists: true, LinkTarget: null })
        {
            try
            {
                // Directory.Move needs the target's parent to exist and the target itself not to,
                // so only the parent is made.
                Directory.CreateDirectory(Path.GetDirectoryName(folder)!);
                Directory.Move(earlier, folder);
            }
            catch (IOException)
            {
                // Progress stays in use where it is, and the next start tries the move again if
                // the new folder is still missing.
                return earlier;
            }
            catch (UnauthorizedAccessException)
            {
                return earlier;
            }
        }

        return folder;
    }

    /// <summary>The options as the command-line parser knows them, made only when it is needed.</summary>
    private sealed class Parser
    {
        private readonly Option<string> dataDir = new("--data-dir") { HelpName = "DIR", Description = "Where progress is kept. Default: Chainfold in your application-data folder." };
        /// <summary>
        /// The nullable type lets an option that was not given come back as null rather than as (0,
        /// 0).
        /// </summary>
        private readonly Option<(int, int)?> size = new("--size") { HelpName = "WxH", Description = "The window's first size. Default: fitted to the display.", Arity = ArgumentArity.ExactlyOne, CustomParser = ParseSize };
        /// <summary>
        /// These names have to match the ones that ReadPlainly admits.
        /// </summary>
        private readonly Option<string> renderer = new Option<string>("--renderer") { Description = "What draws the window. Default: auto." }.AcceptOnlyFromAmong("auto", "gpu", "cpu");
        private readonly Option<Uri?> probeUrl = new("--probe-url") { HelpName = "URL", Description = "The address asked every few seconds whether the network is up.", Arity = ArgumentArity.ExactlyOne, CustomParser = ParseWebAddress };
        private readonly Option<bool> debugConsole = new("--debug-console") { Description = "Lets F12 open the debug console." };

        /// <summary>
        /// The command holds the very option objects in the fields, because Read looks its values
        /// up by them.
        /// </summary>
        public ParseResult Parse(string[] args) =>
            new RootCommand("Chainfold: drag over a chain of number tiles and let go to merge them.") { dataDir, size, renderer, probeUrl, debugConsole }.Parse(args);

        public Options? Read(string[] args)
        {
            var parsed = Parse(args);
            // Help and the version parse without errors but bring an action. The root command is
            // given none, so a null action means that the game is to be played.
            return parsed.Errors.Count == 0 && parsed.Action is null ? new Options
            {
                DataDir = parsed.GetValue(dataDir),
                Size = parsed.GetValue(size),
                Renderer = parsed.GetValue(renderer) ?? "auto",
                ProbeUrl = parsed.GetValue(probeUrl),
                DebugConsole = parsed.GetValue(debugConsole),
            } : null;
        }
    }

    /// <summary>What the program is told to do.</summary>
    internal sealed record Options
    {
        public string? DataDir { get; init; }
        public (int Width, int Height)? Size { get; init; }
        /// <summary>
        /// Parser.Read falls back to the same word, so that both readers give equal options when
        /// the renderer is not named.
        /// </summary>
        public string Renderer { get; init; } = "auto";
        public Uri? ProbeUrl { get; init; }
        public bool DebugConsole { get; init; }
    }
}
