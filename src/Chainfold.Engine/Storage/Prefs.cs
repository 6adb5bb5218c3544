namespace Chainfold.Engine.Storage;

/// <summary>The key-value preference store. A key holds one value; read as another kind it counts as absent.</summary>
/// <remarks>Changes reach the disk with the next whole save: the one that <see cref="SaveSoon"/> asks for, or any other.</remarks>
public static class Prefs
{
    /// <summary>True if keys may be missing because the file was lost or damaged, not because they were never written.</summary>
    public static bool MayHaveLostKeys => Store.MayHaveLostKeys;

    private static PreferenceStore Store => Runtime.Current.Preferences;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static int GetInt(string key, int fallback = 0) => Store.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.Strings.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => Store.Set(Store.Ints, key, value);

    public static void SetFloat(string key, float value) => Store.Set(Store.Floats, key, value);

    public static void SetString(string key, string value) => Store.Set(Store.Strings, key, value);

    public static void DeleteAll() => Store.Clear();

    /// <summary>Asks for a whole save at the end of this frame: the preferences never go out without the files of the same moment.</summary>
    public static void SaveSoon() => StoredFiles.SaveSoon();
}
