namespace Chainfold.Game.Jigsaw;

/// <summary>The colour schemes that the gallery's cards take in turn.</summary>
public sealed class DataContainer : DataAsset
{
    public List<Data?> datas = [];
}
