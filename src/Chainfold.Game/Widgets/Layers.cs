namespace Chainfold.Game.Widgets;

/// <summary>Sorting orders, from back to front.</summary>
public static class Layers
{
    public const int Screen = 0;
    public const int LinkLines = 99;
    public const int TileAtRest = 100;
    public const int TilePicked = 101;
    public const int TileInChain = 102;
    public const int TileFlying = 200;

    /// <summary>Notes, hints and praise that float over the board.</summary>
    public const int OverBoard = 220;

    public const int BoosterTutorial = 280;
    public const int Panel = 300;
    public const int Celebration = 320;
    public const int Jigsaw = 340;
    public const int Elimination = 360;
    public const int Shop = 400;
    public const int FlyingGems = 450;
    public const int Loading = 500;

    /// <summary>Screens that outside services put over the game.</summary>
    public const int Service = 600;

    public const int Debugging = 700;
}
