namespace Chainfold.Game.Board;

/// <summary>Gives a link line its tile's colour each time the line is shown.</summary>
public sealed class TileLinesColourChanger : Component
{
    public required Image line;
    public required Image tile;

    protected override void OnEnable() => line.Color = tile.Color;
}
