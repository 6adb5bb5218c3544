/*
 * Defines the animation states that TutorialGrid plays by name, so names must change in both
 * places. Each step has an announcement, which hides the hand while the advice pops in, and then a
 * looping trace over the step's cells.
 */
using Chainfold.Game.Board;

namespace Chainfold.Game.Tutorials;

/// <summary>The guided game's hand, tracing each step's cells.</summary>
public static class GuidedGameClips
{
    private const float SecondsPerCell = 0.45f;
    private const float PressInSeconds = 0.45f;

    // The fingertip stays low on the tile, so that the number can be read.
    private static readonly Vector2 TipOffset = new(22, 26);

    public static AnimationController Hand(int[] step1, int[] step2, int[] step3) => new AnimationController()
        .State("Null", new Clip().Hide("Hand"))
        .State("TutorialHand-Welcome", Announce(), then: "TutorialHand-1st")
        .State("TutorialHand-1st", Trace(step1))
        .State("TutorialHand-2", Announce(), then: "TutorialHand-2Idle")
        .State("TutorialHand-2Idle", Trace(step2))
        .State("TutorialHand-3", Announce(), then: "TutorialHand-3Idle")
        .State("TutorialHand-3Idle", Trace(step3));

    private static Clip Announce() => new Clip().Hide("Hand").Scale("Advice", (0, 0.6f), (0.35f, 1, Ease.OutBack)).Lasting(0.5f);

    private static Clip Trace(int[] cellNumbers)
    {
        // Cell numbers count from 1, while CenterOfCell is given an index from 0.
        var stops = cellNumbers.Select((number, i) => (Seconds: PressInSeconds + (i * SecondsPerCell), Point: BoardLayout.CenterOfCell(number - 1) + TipOffset)).ToList();
        // The hand lifts 0.15 seconds after the last cell. For two cells the stops are at 0.45 and
        // 0.9, the lift at 1.05 and the loop's end at 1.65. An empty array would throw here.
        float lift = stops[^1].Seconds + 0.15f;
        return new Clip()
            .Right("Hand", [.. stops.Select(stop => new Keyframe(stop.Seconds, stop.Point.X))])
            .Down("Hand", [.. stops.Select(stop => new Keyframe(stop.Seconds, stop.Point.Y))])
            .Scale("Hand", (0.1f, 1.15f), (PressInSeconds, 0.92f), (lift, 0.92f), (lift + 0.3f, 1.15f))
            .Alpha("Hand", (0, 0), (0.2f, 1), (lift + 0.1f, 1), (lift + 0.35f, 0))
            .Lasting(lift + 0.6f)
            .Looping();
    }
}
