namespace Chainfold.Game.Data;

/// <summary>A spawnable value and its weight.</summary>
public sealed class TileNumbers
{
    public string number = "";
    public float probability;
}
