using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Chainfold.Engine.Storage;

internal sealed class PreferenceStore
{
    private const string FileName = "prefs.json";

    private readonly SaveWriter writer;
    private bool hasChanges;
    private bool isClosed;

    public PreferenceStore(DataFolder folder, SaveWriter writer)
    {
        this.writer = writer;
        var outcome = folder.Load(FileName, TakeIn);
        hasChanges = outcome is LoadOutcome.Restored or LoadOutcome.Lost;
        MayHaveLostKeys = hasChanges || folder.WasDamaged(FileName);
        Flush();
    }

    public Dictionary<string, int> Ints { get; } = [];
    public Dictionary<string, float> Floats { get; } = [];
    public Dictionary<string, string> Strings { get; } = [];
    public bool MayHaveLostKeys { get; }

    public bool HasKey(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    public void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        if (!values.TryGetValue(key, out var stored))
        {
            _ = Ints.Remove(key) || Floats.Remove(key) || Strings.Remove(key);
        }
        else if (EqualityComparer<T>.Default.Equals(stored, value))
        {
            return;
        }

        values[key] = value;
        hasChanges = true;
    }

    public void Clear()
    {
        Ints.Clear();
        Floats.Clear();
        Strings.Clear();
        hasChanges = true;
    }

    /// <summary>Writes the store after the frame, behind any other file of the same save.</summary>
    public void Flush()
    {
        if (!hasChanges || isClosed)
        {
            return;
        }

        var document = new JsonObject
        {
            ["ints"] = Section(Ints, value => value),
            ["floats"] = Section(Floats, value => float.IsFinite(value) ? value : value.ToString(CultureInfo.InvariantCulture)),
            ["strings"] = Section(Strings, value => value),
        };
        writer.AddLast(FileName, document.ToJsonString());
        hasChanges = false;
    }

    /// <summary>After this nothing more is written, whatever the scenes do as they are torn down.</summary>
    public void Close() => isClosed = true;

    private static JsonObject Section<T>(Dictionary<string, T> values, Func<T, JsonNode?> write) =>
        new(values.Select(entry => KeyValuePair.Create(entry.Key, write(entry.Value))));

    // The sound entries of a rejected file are kept: they are newer than the previous copy, which only fills the gaps.
    private void TakeIn(string text)
    {
        using var document = JsonDocument.Parse(text);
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
            return [name];
        }

        List<string> bad = [];
        foreach (var entry in section.EnumerateObject())
        {
            string key = name;
            try
            {
                key = entry.Name;
                var value = read(entry.Value);
                if (!HasKey(key))
                {
                    values[key] = value;
                }
            }
            catch (Exception exception) when (exception is FormatException or InvalidOperationException)
            {
                bad.Add(key);
            }
        }

        return bad;
    }
}
