using Chainfold.Game.Board;

namespace Chainfold.Game.Saving;

/// <summary>Loads the save files as the game scene wakes, with the one-time steps of this version's first start.</summary>
public sealed class Loading_Manager : Component
{
    public required Conversion_Manager Conversion_Manager;
    public required DataAsset[] SOs_List;

    /// <summary>Takes the saves once the files are loaded, since a save before then would write what was never loaded.</summary>
    public required Saving_Manager Saving_Manager;

    // Damaged preferences lack the mark of a first start too, and must not cost the player their saves.
    // Only this version keeps previous copies, so one of those shows that it has run here before.
    private static bool IsTrueFirstStart => !Prefs.MayHaveLostKeys && !App.DataFolder.HasPreviousCopy(SaveFiles.NameOf(0));

    public void InitiateConversion()
    {
        if (Conversion_Manager.InitiateDocking())
        {
            OneTimeKeys.Write(OneTimeKeys.OldSaveConverted, 1);
        }
    }

    protected override void OnWake()
    {
        Conversion_Manager.IsV1FilePresent();
        Log.Error($"Key: RemoveJsonFirst :: {Prefs.GetInt(OneTimeKeys.StaleFilesRemoved)}");
        Log.Error($"Key: FirstJsonConversion :: {Prefs.GetInt(OneTimeKeys.OldSaveConverted)}");
        if (Prefs.GetInt(OneTimeKeys.StaleFilesRemoved) == 0)
        {
            if (IsTrueFirstStart)
            {
                RemoveJsonData();
            }

            OneTimeKeys.Write(OneTimeKeys.StaleFilesRemoved, 1);
        }

        LoadOutcome[] outcomes = [.. SOs_List.Select((asset, index) => App.DataFolder.Load(SaveFiles.NameOf(index), text => LoadFromJson(asset, text)))];
        PutBackFilesNewerThanPrefs(outcomes);
        KeepReturningPlayer(outcomes);
        Reconcile(wasDamaged: outcomes.Any(outcome => outcome is LoadOutcome.Restored or LoadOutcome.Lost));
        StoredFiles.TakeSavesWith(Saving_Manager.SaveToJson);
        if (Prefs.GetInt(OneTimeKeys.OldSaveConverted) == 0)
        {
            InitiateConversion();
        }

        // Without fingerprints, a save cut short could not be told from a whole one: the first is taken before the player can act.
        if (SaveFiles.StoredFingerprints(SOs_List.Length)[0] is null)
        {
            StoredFiles.WriteNow();
        }
    }

    protected override void OnDestroy() => StoredFiles.TakeSavesWith(null);

    private static void LoadFromJson(DataAsset asset, string text)
    {
        JsonData.Overwrite(asset, text, SaveChecks.Check);
        Log.Error($"LoadFromJson Overwriting-> {text}");
        Log.Error("LoadFromJson Done");
    }

    // A saved board with tiles on it shows a returning player, even when their record is gone: the guided game would
    // send them through it and then save its own board over theirs.
    private void KeepReturningPlayer(LoadOutcome[] outcomes)
    {
        int boardIndex = Array.FindIndex(SOs_List, asset => asset is GridPersistanceData_SO);
        if (outcomes[0] is not (LoadOutcome.Missing or LoadOutcome.Lost) || boardIndex < 0 || outcomes[boardIndex] is not (LoadOutcome.Loaded or LoadOutcome.Restored))
        {
            return;
        }

        var cells = ((GridPersistanceData_SO)SOs_List[boardIndex]).initialGridState;
        var tiles = cells.Where((_, index) => DynamicGridManager.IsInPlay(index, BoardLayout.PlayingArea)).Select(cell => StoredNumbers.Parse(cell.tileValue)).ToList();
        if (tiles.Count == 0)
        {
            return;
        }

        var stats = (GameStatsData_SO)SOs_List[0];
        stats.is_tutorialActive = false;
        stats.is_step1_Completed = stats.is_step2_Completed = stats.is_step3_Completed = true;
        stats.HighestScore = BigInteger.Max(stats.Record(), tiles.Max()).ToText();
    }

    private void Reconcile(bool wasDamaged)
    {
        // The guided game's theme makes tiles ignore touches, and a file that names no theme would leave it in use.
        var stats = (GameStatsData_SO)SOs_List[0];
        if (!stats.is_tutorialActive && stats.currentTheme == MyTheme.Theme0)
        {
            stats.currentTheme = MyTheme.Theme1;
        }

        // The record and the spawn set may now come from different saves.
        if (wasDamaged && !stats.IsEliminationPending)
        {
            ScriptUtils.UpdateTileSet(stats.Record(), SOs_List.OfType<TileValue_SO>().Single());
        }
    }

    // A save writes its files first and the preferences last, with a fingerprint of each file. A file that does not
    // match while the copy it replaced does was written by a save that ended before its preferences: its move cost nothing
    // yet, so taking what it made would be a gift. The save before it is put back instead, which every file then agrees on.
    // A file that still does not match keeps its previous copy through the saves to come, until one lands whole.
    private void PutBackFilesNewerThanPrefs(LoadOutcome[] outcomes)
    {
        var folder = App.DataFolder;
        foreach (var (index, fingerprint) in SaveFiles.StoredFingerprints(SOs_List.Length).Index())
        {
            string name = SaveFiles.NameOf(index);
            if (fingerprint is null || folder.TryRead(name) is { } text && SaveFiles.FingerprintOf(text) == fingerprint)
            {
                continue;
            }

            bool isPutBack = false;
            if (outcomes[index] == LoadOutcome.Loaded && folder.TryReadPreviousCopy(name) is { } previous && SaveFiles.FingerprintOf(previous) == fingerprint)
            {
                Log.Warning($"{name} is from a save that was cut short; the save before it is used.");
                LoadFromJson(SOs_List[index], previous);
                isPutBack = StoredFiles.PutBack(name, previous);
            }

            if (!isPutBack)
            {
                StoredFiles.KeepPreviousCopyOf(name);
            }
        }
    }

    private void RemoveJsonData()
    {
        var folder = App.DataFolder;
        Log.Error($"RemoveJsonFirst={Prefs.GetInt(OneTimeKeys.StaleFilesRemoved)} RemoveJsonData Called");
        foreach (string name in Enumerable.Range(0, SOs_List.Length).Select(SaveFiles.NameOf).Where(folder.Exists))
        {
            Log.Error($"Deleted at path :: {folder.PathOf(name)} Deleted Content :: {folder.TryRead(name)}");
            folder.TryDelete(name);
        }
    }
}
