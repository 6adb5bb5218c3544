namespace Chainfold.Game.Saving;

/// <summary>Loads the save files as the game scene wakes, with the one-time steps of this version's first start.</summary>
public sealed class Loading_Manager : Component
{
    public required Conversion_Manager Conversion_Manager;
    public required DataAsset[] SOs_List;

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
            // Damaged preferences lack the key too, and must not cost the player their saves.
            if (!Prefs.MayHaveLostKeys)
            {
                RemoveJsonData();
            }

            OneTimeKeys.Write(OneTimeKeys.StaleFilesRemoved, 1);
        }

        foreach (var (index, asset) in SOs_List.Index())
        {
            App.DataFolder.Load(SaveFiles.NameOf(index), text => LoadFromJson(asset, text));
        }

        if (Prefs.GetInt(OneTimeKeys.OldSaveConverted) == 0)
        {
            InitiateConversion();
        }
    }

    private static void LoadFromJson(DataAsset asset, string text)
    {
        JsonData.Overwrite(asset, text, SaveChecks.Check);
        Log.Error($"LoadFromJson Overwriting-> {text}");
        Log.Error("LoadFromJson Done");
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
