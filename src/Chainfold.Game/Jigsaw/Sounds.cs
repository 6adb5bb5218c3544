/*
 * Names the effects that SoundManager_Jigsaw maps to its audio clips.
 */
namespace Chainfold.Game.Jigsaw;

/// <summary>The gallery's sound effects.</summary>
public enum Sounds
{
    CardClick = 0,
    CardReveal = 1,
    PuzzleComplete = 2,
    ButtonClick = 3,
    PuzzleReveal = 4,
    cardLandingOnJigsaw = 5,
}
