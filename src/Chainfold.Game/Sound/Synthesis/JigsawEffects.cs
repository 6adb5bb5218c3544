/*
 * Renders the overlay's sounds with the same chain of Tape calls as Effects, each on a new Tape,
 * so the methods share no state.
 */
using static Chainfold.Game.Sound.Synthesis.Timbre;

namespace Chainfold.Game.Sound.Synthesis;

/// <summary>The jigsaw overlay's effects.</summary>
public static class JigsawEffects
{
    public static float[] CardClick() => new Tape(0.1f).Note(0, 9, Wood).Breath(0, 0.05f, 0.002f, 0.5f, 0.3f).Finish(0.26f);

    public static float[] CardReveal() => new Tape(0.9f).Breath(0, 0.12f, 0.02f, 0.35f, 0.5f).Run(0.03f, 0.07f, Bell, 16, 21).Finish(0.33f);

    public static float[] PuzzleComplete() => new Tape(1.4f).Run(0, 0.12f, Marimba, 0, 4, 7, 12).Run(0.48f, 0.01f, Bell, 12, 16, 19).Finish(0.4f);

    public static float[] ButtonClick() => new Tape(0.12f).Note(0, 14, Wood).Note(0, 9, Bubble, 0.4f).Finish(0.26f);

    /// <summary>
    /// Eight bell steps of 0.045 make 0.36, the time at which the horns enter.
    /// </summary>
    public static float[] PuzzleReveal() => new Tape(2).Run(0, 0.045f, Bell, 7, 9, 12, 14, 16, 19, 21, 24).Run(0.36f, 0.02f, Horn, -12, 0, 7, 16).Run(0.8f, 0.14f, Bell, 28, 24, 31).Finish(0.44f);

    /// <summary>
    /// The breath's 0.05 and 0.35 add up to 0.4, when wood and bubble strike together.
    /// </summary>
    public static float[] CardLanding() => new Tape(0.6f).Breath(0.05f, 0.35f, 0.2f, 0.15f, 0.7f).Note(0.4f, 0, Wood).Note(0.4f, -8, Bubble, 0.7f).Finish(0.32f);
}
