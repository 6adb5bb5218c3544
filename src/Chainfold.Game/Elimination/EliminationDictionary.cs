/*
 * Fills a lookup on start, from a record's decimal text to the tile set that ScriptUtils gives for
 * it. Keys match as exact text, so a record between two listed ones is not found, and before
 * OnStart the table is empty.
 */
using Chainfold.Game.Board;

namespace Chainfold.Game.Elimination;

/// <summary>A table from each record at which the spawn set moves to that set.</summary>
public sealed class EliminationDictionary : Component
{
    private const int FurtherEntries = 26;

    public string highestScore_Str = "16384";

    private readonly Dictionary<string, string[]> tileSets = [];

    public bool IsKeyPresent(string key) => tileSets.ContainsKey(key);

    /// <summary>
    /// A missing key logs a warning and returns null instead of throwing, so callers must handle
    /// null.
    /// </summary>
    public string[]? GetValueForKey(string key)
    {
        if (!IsKeyPresent(key))
        {
            Log.Warning($"Key '{key}' does not exist in the dictionary.");
        }

        return tileSets.GetValueOrDefault(key);
    }

    public void ClearDictionary() => tileSets.Clear();

    public void DisplayDictionary()
    {
        Log.Info("Key : Value");
        foreach (var (record, values) in tileSets)
        {
            Log.Info($"{record}-> {string.Concat(values.Select(value => value + "  "))}");
        }
    }

    protected override void OnStart()
    {
        Add("2048");
        Add("16384");
        for (int i = 0; i < FurtherEntries; i++)
        {
            // Quadruples the record and uses the result as the next key: 16384 gives 65536, then
            // 262144. The field ends up holding the last key.
            Add(highestScore_Str = (StoredNumbers.Parse(highestScore_Str) * 4).ToText());
        }
    }

    private void Add(string record) => tileSets[record] = ScriptUtils.DesiredTileSet(StoredNumbers.Parse(record));
}
