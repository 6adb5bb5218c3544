using System.Globalization;

namespace Chainfold.Game.Saving;

/// <summary>The save files: one for each asset of the save list, named by its position there.</summary>
/// <remarks>
/// The preferences are written after the files of the same save and carry a fingerprint of each. A file that does not
/// match its fingerprint at the next start was replaced by a save that never reached the preferences.
/// </remarks>
public static class SaveFiles
{
    /// <summary>The preference that holds the fingerprints, in the order of the save list.</summary>
    public const string FingerprintsKey = "SaveFilesFingerprints";

    public static string NameOf(int index) => $"yourData{index}.json";

    /// <summary>The text of every file, and their fingerprints in the preferences that are written after them.</summary>
    public static IReadOnlyList<(string Name, string Text)> Take(DataAsset[] assets)
    {
        string[] texts = [.. assets.Select(JsonData.Write)];
        Prefs.SetString(FingerprintsKey, string.Join(' ', texts.Select(FingerprintOf)));
        return [.. texts.Select((text, index) => (NameOf(index), text))];
    }

    /// <summary>The fingerprint of each file, by its position in the save list; none for a file it does not name.</summary>
    public static string?[] StoredFingerprints(int count)
    {
        string[] stored = Prefs.GetString(FingerprintsKey).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return [.. Enumerable.Range(0, count).Select(index => stored.Length == count ? stored[index] : null)];
    }

    /// <summary>A 64-bit FNV-1a hash of the text: cheap enough for every save, and only ever compared with itself.</summary>
    public static string FingerprintOf(string text)
    {
        ulong hash = 14695981039346656037;
        foreach (char character in text)
        {
            hash = (hash ^ character) * 1099511628211;
        }

        return hash.ToString("x16", CultureInfo.InvariantCulture);
    }
}
