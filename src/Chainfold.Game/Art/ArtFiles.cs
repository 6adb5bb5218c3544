using System.Reflection;

namespace Chainfold.Game.Art;

/// <summary>The SVG files embedded in the game, each parsed once.</summary>
public static class ArtFiles
{
    /// <summary>The folders, in the order that a player comes to need them.</summary>
    private static readonly string[] Folders = ["Icons/", "Backdrops/", "Pictures/"];

    private static readonly Assembly Assembly = typeof(ArtFiles).Assembly;

    private static readonly OrderedDictionary<string, SvgArt> All = new(
        from folder in Folders
        from name in Assembly.GetManifestResourceNames()
        where name.StartsWith(folder, StringComparison.Ordinal)
        select KeyValuePair.Create(name, new SvgArt(Assembly, name)));

    private static readonly Lazy<Task> Parsing = new(() => Task.Run(ParseAll));

    /// <summary>The art at a path such as "Icons/gift".</summary>
    public static SvgArt Named(string path) => All[path + ".svg"];

    /// <summary>Parses every file on a worker thread, so that no frame has to.</summary>
    public static void Preload() => _ = Parsing.Value;

    private static void ParseAll()
    {
        foreach (var art in All.Values)
        {
            art.Preload();
        }

        // The parser leaves more garbage than the game will make in hours; this hands its pages back to the system.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
