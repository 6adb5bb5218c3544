namespace Chainfold.Game.Board;

/// <summary>Where a cell stands in its row.</summary>
public enum Position
{
    LeftCorner = 0,
    RightCorner = 1,
    Center = 2,
}
