namespace Chainfold.Game.Jigsaw;

/// <summary>What a cell of the jigsaw board shows. Stored by number.</summary>
public enum TileState
{
    empty = 0,
    clue = 1,
    mainPuzzle = 2,
}
