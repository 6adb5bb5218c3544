/*
 * Passes typed reads and writes to one Database, made on first use, and on the way records the
 * variable under its key. JSON goes through that record in both directions: GetJsonData asks the
 * recorded variables for their values, and LoadJsonData updates them, sending keys without a
 * variable to SaveUnknownVariable. A variable is thus known only after its first access, for
 * instance when a DBInt with a key loads itself in OnEnable.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace ProjectCore.Variables;

/// <summary>Routes persistent variables to the store, and remembers which variable first used each key.</summary>
public static class DBManager
{
    /// <summary>
    /// Without this option, Serialize throws on a float that is NaN or infinite. With it, such a
    /// value is written as a string such as "NaN".
    /// </summary>
    private static readonly JsonSerializerOptions ExportOptions = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    private static Database? _database;
    private static OrderedDictionary<string, IDBVariable>? _dbVariables;

    public static Database Database => _database ??= new Database().Enabled();

    private static OrderedDictionary<string, IDBVariable> Variables => _dbVariables ??= [];

    public static bool HasKey(IDBVariable? variable, string key) => DatabaseFor(variable, key).HasKey(key);

    public static void SetInt(IDBVariable? variable, string key, int value) => DatabaseFor(variable, key).SetInt(key, value);

    public static int GetInt(IDBVariable? variable, string key) => DatabaseFor(variable, key).GetInt(key);

    public static void SetFloat(IDBVariable? variable, string key, float value) => DatabaseFor(variable, key).SetFloat(key, value);

    public static float GetFloat(IDBVariable? variable, string key) => DatabaseFor(variable, key).GetFloat(key);

    public static void SetBool(IDBVariable? variable, string key, bool value) => DatabaseFor(variable, key).SetBool(key, value);

    public static bool GetBool(IDBVariable? variable, string key) => DatabaseFor(variable, key).GetBool(key);

    public static void SetString(IDBVariable? variable, string key, string value) => DatabaseFor(variable, key).SetString(key, value);

    public static string GetString(IDBVariable? variable, string key) => DatabaseFor(variable, key).GetString(key);

    public static void TrackVariable(IDBVariable? variable, string key)
    {
        if (variable is not null)
        {
            // TryAdd keeps the first variable. A second one with the same key still reads and
            // writes the store, but import and export pass it by.
            Variables.TryAdd(key, variable);
        }
    }

    /// <summary>Imports the entries in order. An error is logged and ends the import; what came before it stays.</summary>
    public static void LoadJsonData(IEnumerable<KeyValuePair<string, object?>> map)
    {
        try
        {
            foreach (var (key, value) in map)
            {
                if (Variables.TryGetValue(key, out var variable))
                {
                    // The variable converts the value itself. DBInt, DBFloat and DBBool do so
                    // through SetValue, which also writes the result to the store.
                    variable.Update(value);
                }
                else
                {
                    SaveUnknownVariable(key, value);
                }
            }
        }
        catch (Exception exception)
        {
            Log.Error("Error saving data : " + exception.Message);
        }
    }

    /// <summary>
    /// Null is passed as the variable, so the key is stored but not recorded. It stays out of
    /// GetJsonData until a variable uses it.
    /// </summary>
    public static void SaveUnknownVariable(string key, object? value)
    {
        switch (value)
        {
            case int number:
                SetInt(null, key, number);
                break;
            case long number:
                // A number beyond the int range, such as 3000000000, throws here instead of
                // wrapping round. In an import, LoadJsonData catches that and the remaining
                // entries are not read.
                SetInt(null, key, checked((int)number));
                break;
            case float number:
                SetFloat(null, key, number);
                break;
            case double number:
                SetFloat(null, key, (float)number);
                break;
            case string text:
                SetString(null, key, text);
                break;
            case bool isOn:
                // Stored as 1 or 0, the same form in which DBBool exports its value.
                SetInt(null, key, isOn ? 1 : 0);
                break;
            default:
                Log.Error("[ERR][DBM] Error saving data " + key);
                break;
        }
    }

    /// <summary>Every known variable as one JSON object, in the order in which they were first used.</summary>
    public static string GetJsonData()
    {
        OrderedDictionary<string, object> values = new(Variables.Select(entry => KeyValuePair.Create(entry.Key, entry.Value.GetValue())));
        return JsonSerializer.Serialize(values, ExportOptions);
    }

    /// <summary>
    /// An empty key ends the test before HasKey, so a variable without a key is not recorded. With
    /// a key, the variable is recorded even if the answer is false.
    /// </summary>
    internal static bool IsStored(IDBVariable variable, string? key) => !string.IsNullOrEmpty(key) && HasKey(variable, key);

    private static Database DatabaseFor(IDBVariable? variable, string key)
    {
        TrackVariable(variable, key);
        return Database;
    }
}
