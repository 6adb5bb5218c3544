namespace Chainfold.Game.Menus.Wheel;

/// <summary>What a sector of the wheel pays.</summary>
public enum PrizeKind
{
    Diamonds,
    Jigsaw,
    Swap,
    Hammer,
    Magnet,
}
