/*
 * Converts the old JSON save into the stats, the tile set and the preferences, then deletes it.
 * InitiateDocking fixes the order: ReadOldFile fills _GameUser, UpdateGameDataFromOldFile copies
 * it over, StoredFiles writes the result, and DeleteOldFile comes last. If that write fails,
 * Loading_Manager does not mark the conversion as done, so it runs again at a later start.
 */
using Chainfold.Game.Board;

namespace Chainfold.Game.Saving;

/// <summary>Carries a player over from the first version's save file.</summary>
public sealed class Conversion_Manager : Component
{
    private const string OldFile = "jsonData.json";
    /// <summary>
    /// Bounds the shift in HighestScoreConvert, where each step adds a bit: this limit already
    /// gives a number of about 30,000 decimal digits.
    /// </summary>
    private const int HighestCredibleExponent = 100_000;
    private const int HighestExponentInPowersOfTwo = 45;

    public required GameStatsData_SO _GameStatsData_SO;
    public required TileValue_SO _TileValue_SO;
    public GameUser? _GameUser;

    /// <summary>
    /// The old save holds the exponent less one, so 7 becomes 1 &lt;&lt; 8, which is 256, and 0
    /// becomes 2.
    /// </summary>
    public static string HighestScoreConvert(int power) => (BigInteger.One << (power + 1)).ToText();

    public bool IsV1FilePresent()
    {
        bool isPresent = App.DataFolder.Exists(OldFile);
        Log.Error(isPresent ? "V1 is present" : "V1 is Not present");
        return isPresent;
    }

    /// <summary>Returns false if the converted values could not be saved; the old file then stays for another try.</summary>
    public bool InitiateDocking()
    {
        Log.Error("V1-V2-> Initiate Docking");
        // No usable file counts as done, so the caller marks the conversion as finished and a
        // damaged file is not tried at each start.
        if (!ReadOldFile())
        {
            return true;
        }

        UpdateGameDataFromOldFile();

        // The old file goes only once the converted save, and the preferences that mark the first start, are on the disk.
        if (!StoredFiles.WriteNow())
        {
            return false;
        }

        DeleteOldFile();
        return true;
    }

    /// <summary>Returns whether there is a usable old file.</summary>
    public bool ReadOldFile()
    {
        Log.Error("V1-V2 Reading Old Files");
        if (!App.DataFolder.Exists(OldFile))
        {
            Log.Error($"V1-V2-> Old Not found: {App.DataFolder.PathOf(OldFile)}");
            return false;
        }

        try
        {
            string text = App.DataFolder.Read(OldFile);
            var user = JsonData.Read<GameUser>(text);
            // The throw comes before the assignment, so an exponent that is out of range never
            // reaches _GameUser or the conversion.
            _GameUser = user.lastHighNumber is >= 0 and <= HighestCredibleExponent ? user : throw new InvalidDataException($"lastHighNumber is {user.lastHighNumber}.");
            Log.Error($"V1-V2-> Old Json found: {text}");
            return true;
        }
        catch (Exception exception) when (DataFolder.IsFileTrouble(exception))
        {
            Log.Error($"{OldFile} cannot be converted and is left in place: {exception.Message}");
            return false;
        }
    }

    public void UpdateGameDataFromOldFile()
    {
        if (_GameUser is not { } user)
        {
            return;
        }

        var stats = _GameStatsData_SO;
        Log.Error("V1-V2-> Updating from Old Json");
        stats.HighestScore = HighestScoreConvert(user.lastHighNumber);
        // Negative counts from the old file become 0.
        stats.Diamonds = Math.Max(0, user.lastDaimonds).ToText();
        stats.Score = Math.Max(0, user.lastRecord).ToText();
        stats.is_tutorialActive = false;
        stats.is_step1_Completed = stats.is_step2_Completed = stats.is_step3_Completed = true;
        // Compares the stored exponent, not the real one: 45, which stands for 2 to the 46th,
        // leaves the flag off, and 46 turns it on.
        PrefsManager.SetIsConversionHappening(user.lastHighNumber > HighestExponentInPowersOfTwo);
        PrefsManager.m_BoosterTutorial_Level = user.m_BoosterTutorial_Level;
        PrefsManager.m_GalleryTutorial = user.m_GalleryTutorial ? 1 : 0;
        // The tutorial is marked as finished above, so the guided game's theme must go too.
        // Loading_Manager has already run its own theme correction before the conversion.
        stats.currentTheme = MyTheme.Theme1;
        OneTimeKeys.Write(OneTimeKeys.RegenerateBoard, 1);
        Log.Error($"applyV1V2GridPref::{Prefs.GetInt(OneTimeKeys.RegenerateBoard)}");
        stats.applyV1V2Grid = true;
        Log.Error($"HighestScore={stats.HighestScore} Gems={stats.Diamonds} Score={stats.Score} is_tutorialActive={stats.is_tutorialActive} applyV1V2Grid={stats.applyV1V2Grid}");

        _TileValue_SO.TileNumbersList.ForEach(entry => Log.Error($"Old tile set :: {entry.number}"));
        // Needs the new HighestScore to be set first, because the spawn set is derived from the
        // record.
        ScriptUtils.UpdateTileSet(stats.Record(), _TileValue_SO);
        _TileValue_SO.TileNumbersList.ForEach(entry => Log.Error($"Updated tile set :: {entry.number}"));
    }

    public void DeleteOldFile()
    {
        // Taken before the deletion, so that the log below tells what was found.
        bool isPresent = App.DataFolder.Exists(OldFile);
        if (isPresent)
        {
            App.DataFolder.TryDelete(OldFile);
        }

        Log.Error(isPresent ? "V1-V2-> Json File Found, Deleting" : "V1-V2-> No existing json file found.");
    }
}
