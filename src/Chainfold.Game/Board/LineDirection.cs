namespace Chainfold.Game.Board;

/// <summary>Which of a tile's link lines leads to a neighbour.</summary>
public enum LineDirection
{
    LLine = 0,
    RLine = 1,
    TLine = 2,
    BLine = 3,
    TLLine = 4,
    TRLine = 5,
    BLLine = 6,
    BRLine = 7,
    NoLine = 8,
}
