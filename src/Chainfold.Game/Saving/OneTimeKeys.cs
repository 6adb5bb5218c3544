namespace Chainfold.Game.Saving;

/// <summary>The preference keys that mark the steps taken once, on the first start of this version.</summary>
public static class OneTimeKeys
{
    public const string StaleFilesRemoved = "RemoveJsonFirst";
    public const string OldSaveConverted = "FirstJsonConversion";
    public const string RegenerateBoard = "applyV1V2GridPref";
    public const string RecordTileMoved = "6by8Conversion";

    public static void Write(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.SaveSoon();
    }
}
