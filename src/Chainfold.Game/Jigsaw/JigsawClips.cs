/*
 * Defines the keyframes for the cells, cards, panels and celebration of the jigsaw overlay, with
 * times in seconds. Tracks find their objects by name below the animator, so the names must match
 * those given by JigsawBuilder and GalleryCardBuilder. Puzzle fires the gallery card's triggers,
 * while Completion calls back into code through timed events: at 0.3, when the flash is at its
 * strongest, and at 2.4, when the banner has shrunk away.
 */
namespace Chainfold.Game.Jigsaw;

/// <summary>The jigsaw overlay's animations.</summary>
public static class JigsawClips
{
    /// <summary>
    /// Taken from Tile so that the edge-on moment follows the tile's own timing.
    /// </summary>
    private const float Half = Tile.TurnInSeconds;

    /// <summary>A cell turns edge-on just as its card is exchanged for its piece.</summary>
    public static readonly AnimationController Cell = new AnimationController()
        .State(WidgetClips.Rest, new Clip())
        .Trigger("ClueUnlock", new Clip()
            .Scale("Card", (0, 1), (0.2f, 1.12f, Ease.OutQuad))
            .Turn("Card", (0.1f, 0), (Half, 90, Ease.InQuad))
            .Turn("Piece", (0.1f, 0), (Half, 90, Ease.InQuad), (Half + 0.3f, 0, Ease.OutBack)), then: WidgetClips.Rest);

    /// <summary>
    /// The face stays invisible for 0.1, then drops from 2.2 times its size to slightly under it at
    /// 0.42 and settles at 0.55.
    /// </summary>
    public static readonly AnimationController CardLanding = new AnimationController().State("Land", new Clip()
        .Alpha("Face", (0.1f, 0), (0.25f, 1))
        .Scale("Face", (0.1f, 2.2f), (0.42f, 0.92f, Ease.InQuad), (0.55f, 1))
        .Rotate("Face", (0.1f, -25), (0.42f, 0)));

    /// <summary>
    /// The clips other than "unlocked" hide "Opening lock", which would otherwise cover the
    /// picture. "unlocked" fades it out itself by 0.9 and then returns to rest.
    /// </summary>
    public static readonly AnimationController GalleryCard = new AnimationController()
        .State(WidgetClips.Rest, new Clip().Hide("Opening lock"))
        .Trigger("IsLocked", new Clip().Hide("Opening lock").Rotate("Lock", (0, 0), (0.12f, -6), (0.3f, 0, Ease.OutBack)))
        .Trigger("LockedClick", WidgetClips.Refusal("Lock").Hide("Opening lock"))
        .Trigger("unlocked", new Clip()
            .Alpha("Opening lock", (0, 0), (0.1f, 1), (0.6f, 1), (0.9f, 0))
            .Rotate("Opening lock", (0.1f, 0), (0.2f, -12), (0.35f, 12), (0.5f, 0))
            .Scale("Opening lock", (0.5f, 1), (0.9f, 2.4f, Ease.OutQuad)), then: WidgetClips.Rest);

    /// <summary>
    /// Moves "Content" alone, leaving the panel's background in place.
    /// </summary>
    public static readonly AnimationController Panel = new AnimationController().State("In", new Clip().Alpha("Content", (0, 0.05f), (0.2f, 1)).Down("Content", (0, 50), (0.3f, 0, Ease.OutQuad)));

    public static readonly AnimationController Waiting = new AnimationController().State("Waiting", new Clip()
        .Scale(Clip.Self, (0, 0), (0.35f, 1, Ease.OutBack))
        .Rotate(Clip.Self, (0.3f, 0), (0.9f, 360, Ease.InOutBack)));

    /// <summary>A flash, behind which the board gives way to the finished picture.</summary>
    public static readonly AnimationController Completion = new AnimationController().State("Celebrate", new Clip()
        .Alpha("Flash", (0, 0), (0.3f, 0.9f), (0.8f, 0))
        .Scale("Banner", (0.3f, 0), (0.65f, 1, Ease.OutBack), (2.1f, 1), (2.4f, 0, Ease.InBack))
        .Event(0.3f, owner => owner.Get<AnimationControllerJigsawComplete>().PuzzleCompleted())
        .Event(2.4f, owner => owner.Get<AnimationControllerJigsawComplete>().OnCompleted()));
}
