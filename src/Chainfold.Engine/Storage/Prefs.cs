namespace Chainfold.Engine.Storage;

/// <summary>The key-value preference store. A key holds one value; read as another kind it counts as absent.</summary>
/// <remarks>
/// A change to a whole number or a text asks for a whole save at the end of its frame, so that whatever writes one, it
/// reaches the disk without waiting for some later save; writing the value that is already stored asks for none. A
/// fraction is a running measure, such as a timer brought up to date at every frame, and goes with the next save.
/// </remarks>
public static class Prefs
{
    /// <summary>True if keys may be missing because the file was lost or damaged, not because they were never written.</summary>
    public static bool MayHaveLostKeys => Store.MayHaveLostKeys;

    private static PreferenceStore Store => Runtime.Current.Preferences;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static int GetInt(string key, int fallback = 0) => Store.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.Strings.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => SaveIfChanged(Store.Set(Store.Ints, key, value));

    public static void SetFloat(string key, float value) => Store.Set(Store.Floats, key, value);

    public static void SetString(string key, string value) => SaveIfChanged(Store.Set(Store.Strings, key, value));

    public static void DeleteAll()
    {
        Store.Clear();
        SaveSoon();
    }

    /// <summary>Asks for a whole save at the end of this frame: the preferences never go out without the files of the same moment.</summary>
    public static void SaveSoon() => StoredFiles.SaveSoon();

    private static void SaveIfChanged(bool isChanged)
    {
        if (isChanged)
        {
            SaveSoon();
        }
    }
}
