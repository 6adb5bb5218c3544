/*
 * Times the elimination panel with two controllers, one for the panel's objects and one for the
 * cross. Both are keyed to the same break and arrival constants, so the two stay in step when
 * either time changes.
 */
namespace Chainfold.Game.Elimination;

/// <summary>The elimination panel's story: the old tile shakes and shatters, steps aside, and the new one arrives.</summary>
public static class EliminationClips
{
    public const float BreakInSeconds = 0.8f;

    private const float Arrival = EliminationPanelScript.SecondHeaderInSeconds;

    /// <summary>
    /// The shake widens from 7 to 10 degrees and is back at 0 at the break, just as the scale peaks
    /// at 1.15 and the fade to 0.55 begins.
    /// </summary>
    public static readonly AnimationController Panel = new AnimationController().State("In", WidgetClips.PanelIn()
        .Rotate("Eliminated tile", (0.35f, 0), (0.44f, -7), (0.53f, 7), (0.62f, -10), (0.71f, 10), (BreakInSeconds, 0))
        .Scale("Eliminated tile", (0.35f, 1), (BreakInSeconds, 1.15f), (0.95f, 0.85f, Ease.OutQuad))
        .Alpha("Eliminated tile", (BreakInSeconds, 1), (0.95f, 0.55f))
        .Right("Eliminated", (1.1f, 240), (Arrival, 0))
        .Alpha("Arrow", (1.3f, 0), (1.5f, 1))
        .Scale("Added", (Arrival, 0), (1.8f, 1, Ease.OutBack))
        .Rotate("Rays", (Arrival, -60), (2.6f, 0, Ease.OutQuad))
        .Scale("Hurray", (1.6f, 0), (1.9f, 1, Ease.OutBack)));

    /// <summary>
    /// The cross pops up at the break. From 1.1 seconds to the arrival, while the tile slides
    /// aside, it shrinks to half size and moves 90 right and 95 up, as a negative Down.
    /// </summary>
    public static readonly AnimationController Cross = new AnimationController().State("Broken", new Clip()
        .Scale("Cross", (BreakInSeconds, 0), (1, 1, Ease.OutBack), (1.1f, 1), (Arrival, 0.5f))
        .Right("Cross", (1.1f, 0), (Arrival, 90))
        .Down("Cross", (1.1f, 0), (Arrival, -95)));
}
