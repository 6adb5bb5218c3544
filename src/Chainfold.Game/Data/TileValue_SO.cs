namespace Chainfold.Game.Data;

/// <summary>The spawn set: the six values that new tiles can have, lowest first.</summary>
public sealed class TileValue_SO : DataAsset
{
    public List<TileNumbers> TileNumbersList = [];
}
