/*
 * Defines the named states and triggers that Tile_AnimationController and TileFloater start by
 * string, so a renamed state must be renamed there too. Motion is applied to the tile's Body,
 * leaving the root free for slides between cells. States that follow one another share their end
 * and start scales, which avoids a visible jump.
 */
namespace Chainfold.Game.Board;

/// <summary>The animations of a board tile and of its floater.</summary>
public static class TileClips
{
    private const string Rest = "Tile-Nothing";
    private const string Body = "Body";
    /// <summary>
    /// Select ends at this scale, the selected idle loops from and to it, and Merge starts from it.
    /// </summary>
    private const float Chained = 0.92f;
    /// <summary>
    /// Swap-In ends here, Swap-Idle and Swap-Movement start and end here, and Swap-Out starts here.
    /// </summary>
    private const float Lifted = 1.14f;

    public static readonly AnimationController Tile = new AnimationController()
        .State(Rest, Plain())
        .State("Tile-InitialFillGrid", Plain().Scale(Body, (0, 0), (0.32f, 1, Ease.OutBack)))
        .State("Tile-ClickRelease", Plain().Scale(Body, (0, 1), (0.07f, 0.86f), (0.32f, 1, Ease.OutBack)), then: Rest)
        .State("Tile-Select", Rimmed().Scale(Body, (0, 1), (0.07f, 1.12f, Ease.OutQuad), (0.2f, Chained)))
        .State("TileSelected-Idle2", Rimmed().Scale(Body, (0, Chained), (0.5f, 1), (1, Chained)).Looping())
        .State("Tile-Destroy", Plain().Scale(Body, (0, 1), (0.24f, 0, Ease.InQuad)))
        .State("Tile-Merge", Merge(), then: Rest)
        .State("Magnt-Failed", WidgetClips.Refusal(Body).Hide("Rim", "Shine"), then: Rest)
        .State("Swap-In", Rimmed().Scale(Body, (0, 1), (0.2f, Lifted, Ease.OutBack)), then: "Swap-Idle")
        .State("Swap-Idle", Rimmed().Scale(Body, (0, Lifted)).Down(Body, (0, 0), (0.45f, -7), (0.9f, 0)).Looping())
        .State("Swap-Movement", Rimmed().Scale(Body, (0, Lifted), (0.2f, 1.22f), (0.45f, Lifted)).Rotate(Body, (0, 0), (0.2f, 9), (0.45f, 0)))
        .State("Swap-Out", Plain().Scale(Body, (0, Lifted), (0.1f, 0.93f), (0.26f, 1, Ease.OutBack)), then: Rest)
        .Trigger("Shake_Tile", Plain().Rotate(Body, (0, 0), (0.1f, 3.5f, Ease.OutSine), (0.3f, -3.5f), (0.4f, 0, Ease.InSine)).Looping())
        .Trigger("TileHint", Hint(), then: Rest);

    /// <summary>
    /// The left trigger shifts the bubble 150 to the right and the right one 150 to the left,
    /// keeping it over the board.
    /// </summary>
    public static readonly AnimationController Floater = new AnimationController()
        .State(WidgetClips.Rest, new Clip().Hide("Bubble"))
        .Trigger("ShowFloater", WidgetClips.NoteRising(), then: WidgetClips.Rest)
        .Trigger("ShowLeftFloater", WidgetClips.NoteRising().Right("Bubble", (0, 150)), then: WidgetClips.Rest)
        .Trigger("ShowRightFloater", WidgetClips.NoteRising().Right("Bubble", (0, -150)), then: WidgetClips.Rest);

    private static Clip Plain() => new Clip().Hide("Rim", "Shine");

    private static Clip Rimmed() => new Clip().Hide("Shine");

    /// <summary>
    /// Starts without Plain or Rimmed because it fades both rim and shine itself; both are gone by
    /// 0.4 s, when the body is back at 1 and Rest can take over.
    /// </summary>
    private static Clip Merge() => new Clip()
        .Scale(Body, (0, Chained), (0.12f, 1.28f, Ease.OutQuad), (0.4f, 1, Ease.OutBack))
        .Alpha("Rim", (0.1f, 1), (0.3f, 0))
        .Scale("Shine", (0, 0.5f), (0.4f, 1.4f, Ease.OutQuad))
        .Alpha("Shine", (0.12f, 1), (0.4f, 0));

    /// <summary>
    /// Ends at scale 1 with the rim faded out, which matches Rest.
    /// </summary>
    private static Clip Hint() => Rimmed()
        .Scale(Body, (0, 1), (0.3f, 1.1f), (0.6f, 0.98f), (0.9f, 1.1f), (1.2f, 0.98f), (1.5f, 1.1f), (1.85f, 1))
        .Alpha("Rim", (0, 0), (0.25f, 1), (1.5f, 1), (1.85f, 0));
}
