namespace Chainfold.Game.Jigsaw;

/// <summary>How far a puzzle of the gallery has come. Stored by number.</summary>
public enum PuzzleState
{
    Locked = 0,
    InProgress = 1,
    Complete = 2,
}
