namespace Chainfold.Game.Board;

/// <summary>Gives the light that bursts from a tile the colour the tile was born with.</summary>
public sealed class Tile_Shine : Component
{
    public required Image tile;
    public required Image shine;

    protected override void OnStart() => shine.Color = tile.Color;
}
