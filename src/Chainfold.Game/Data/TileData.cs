namespace Chainfold.Game.Data;

/// <summary>One cell of a stored board.</summary>
public sealed class TileData
{
    public string tileValue = "";
}
