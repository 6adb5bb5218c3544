namespace Chainfold.Game.Boosters;

/// <summary>The three boosters.</summary>
public enum Booster
{
    Hammer = 0,
    Swap = 1,
    Magnet = 2,
}
