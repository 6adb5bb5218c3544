namespace Chainfold.Game.Saving;

/// <summary>The save files: one for each asset of the save list, named by its position there.</summary>
public static class SaveFiles
{
    public static string NameOf(int index) => $"yourData{index}.json";

    /// <summary>Writes every file it can, and says whether that was all of them.</summary>
    public static bool TryWriteAll(DataAsset[] assets) =>
        assets.Index().Count(entry => App.DataFolder.TryWrite(NameOf(entry.Index), JsonData.Write(entry.Item))) == assets.Length;
}
