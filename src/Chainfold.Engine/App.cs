namespace Chainfold.Engine;

/// <summary>Services of the running application as a whole.</summary>
public static class App
{
    public static event Action? LowMemory
    {
        add => Runtime.Current.LowMemory += value;
        remove => Runtime.Current.LowMemory -= value;
    }

    /// <summary>The page shipped with the program: the one link that may be opened although it is not on the web.</summary>
    public static Uri OwnPage { get; } = new(OwnPageIn(AppContext.BaseDirectory, OperatingSystem.IsMacOS()));

    public static string Version => Runtime.Current.Options.Version;
    public static PlatformKind Platform => Runtime.Current.Options.Platform.Kind;
    public static bool IsNetworkReachable => Runtime.Current.Options.Platform.IsNetworkReachable;
    public static string DeviceId => Runtime.Current.Options.Platform.DeviceId;
    public static string Region => Runtime.Current.Options.Platform.Region;
    public static DataFolder DataFolder => Runtime.Current.Options.Folder;

    public static int TargetFrameRate
    {
        get => Runtime.Current.TargetFrameRate;
        set => Runtime.Current.TargetFrameRate = Math.Max(1, value);
    }

    /// <summary>
    /// Where the page is, for a program in a folder: beside it, or in the Resources of a Mac application, whose
    /// Contents/MacOS holds only code.
    /// </summary>
    public static string OwnPageIn(string programFolder, bool isMac)
    {
        string folder = Path.TrimEndingDirectorySeparator(programFolder);
        string contents = Path.GetDirectoryName(folder) ?? "";
        return isMac && Path.GetFileName(folder) == "MacOS" && Path.GetFileName(contents) == "Contents"
            ? Path.Combine(contents, "Resources", "about.html")
            : Path.Combine(folder, "about.html");
    }

    public static void Quit() => Runtime.Current.IsQuitRequested = true;

    /// <summary>
    /// Opens a web address or <see cref="OwnPage"/>, and tells, perhaps later, whether the system took it. Anything else
    /// could start a program, and is refused.
    /// </summary>
    public static Task<bool> OpenLink(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && (uri.Scheme is "http" or "https" || uri == OwnPage))
        {
            return Runtime.Current.Options.Platform.OpenLink(uri);
        }

        Log.Warning($"Refused to open a link that is not a web address: {link}");
        return Task.FromResult(false);
    }
}
