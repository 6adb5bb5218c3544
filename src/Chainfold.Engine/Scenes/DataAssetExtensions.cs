namespace Chainfold.Engine.Scenes;

/// <summary>Loading of data assets.</summary>
public static class DataAssetExtensions
{
    /// <summary>Finishes an asset whose fields have been set: <c>new DBInt { Key = "Lives" }.Enabled()</c>.</summary>
    public static T Enabled<T>(this T asset)
        where T : DataAsset
    {
        asset.OnEnable();
        return asset;
    }
}
