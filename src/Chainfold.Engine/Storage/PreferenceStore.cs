/*
 * Keeps preferences in memory as three dictionaries, one for each value type, and turns them to
 * and from JSON text. The constructor has the folder load the file through TakeIn, which adds the
 * entries it can read and then throws if any were bad. Later changes go through Set, which keeps a
 * key in a single dictionary, and ToText gives the text to save.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Chainfold.Engine.Storage;

internal sealed class PreferenceStore
{
    public const string FileName = "prefs.json";

    public PreferenceStore(DataFolder folder)
    {
        // The dictionaries' initializers run before this body, so TakeIn can fill them during the
        // load.
        var outcome = folder.Load(FileName, TakeIn);
        IsRepaired = outcome is LoadOutcome.Restored or LoadOutcome.Lost;
        MayHaveLostKeys = IsRepaired || folder.WasDamaged(FileName);
    }

    public Dictionary<string, int> Ints { get; } = [];
    public Dictionary<string, float> Floats { get; } = [];
    public Dictionary<string, string> Strings { get; } = [];
    public bool MayHaveLostKeys { get; }

    /// <summary>The file was put back from its previous copy or lost, and is not on the disk as it is held here.</summary>
    public bool IsRepaired { get; }

    public bool HasKey(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    /// <summary>Stores a value; whether that changed what is stored.</summary>
    public bool Set<T>(Dictionary<string, T> values, string key, T value)
    {
        // The default comparer holds NaN equal to NaN, so storing it again counts as no change.
        if (values.TryGetValue(key, out var stored) && EqualityComparer<T>.Default.Equals(stored, value))
        {
            return false;
        }

        if (!values.ContainsKey(key))
        {
            // Another dictionary may hold the key. One removal is enough, as a key is in at most
            // one: setting "level" as a text drops its whole number.
            _ = Ints.Remove(key) || Floats.Remove(key) || Strings.Remove(key);
        }

        values[key] = value;
        return true;
    }

    public void Clear()
    {
        Ints.Clear();
        Floats.Clear();
        Strings.Clear();
    }

    /// <summary>The file's text as it stands.</summary>
    public string ToText()
    {
        // JSON has no number for NaN or infinity, so such a fraction goes out as a text, which
        // TakeIn parses back.
        var document = new JsonObject
        {
            ["ints"] = Section(Ints, value => value),
            ["floats"] = Section(Floats, value => float.IsFinite(value) ? value : value.ToString(CultureInfo.InvariantCulture)),
            ["strings"] = Section(Strings, value => value),
        };
        return document.ToJsonString();
    }

    private static JsonObject Section<T>(Dictionary<string, T> values, Func<T, JsonNode?> write) =>
        new(values.Select(entry => KeyValuePair.Create(entry.Key, write(entry.Value))));

    // The sound entries of a rejected file are kept: they are newer than the previous copy, which only fills the gaps.
    private void TakeIn(string text)
    {
        using var document = JsonDocument.Parse(text);
        // The three sections are read before the file is refused, so a bad entry in one costs
        // nothing in the others.
        List<string> bad =
        [
            .. TakeIn(document.RootElement, "ints", Ints, value => value.GetInt32()),
            .. TakeIn(document.RootElement, "floats", Floats, value => value.ValueKind == JsonValueKind.String ? float.Parse(value.GetString()!, CultureInfo.InvariantCulture) : value.GetSingle()),
            .. TakeIn(document.RootElement, "strings", Strings, value => value.GetString() ?? throw new FormatException()),
        ];
        if (bad.Count > 0)
        {
            throw new InvalidDataException($"bad entries: {string.Join(", ", bad)}");
        }
    }

    private List<string> TakeIn<T>(JsonElement root, string name, Dictionary<string, T> values, Func<JsonElement, T> read)
    {
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty(name, out var section) || section.ValueKind != JsonValueKind.Object)
        {
            // An absent section refuses the file too; ToText writes all three even when empty.
            return [name];
        }

        List<string> bad = [];
        foreach (var entry in section.EnumerateObject())
        {
            // Reading the name can itself throw, on an escape that is no valid text; the section's
            // name is then reported.
            string key = name;
            try
            {
                key = entry.Name;
                var value = read(entry.Value);
                // The first value taken wins, also across sections: "a" as 1 in the ints keeps out
                // "a" as 2.5 in the floats.
                if (!HasKey(key))
                {
                    values[key] = value;
                }
            }
            catch (Exception exception) when (exception is FormatException or InvalidOperationException)
            {
                // GetInt32 lands here with 1.5 or a text; the loop goes on to the next entry.
                bad.Add(key);
            }
        }

        return bad;
    }
}
