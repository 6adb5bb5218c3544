/*
 * Defines the state machines for the new-record panel, its gift boxes and the gallery tutorial.
 * Setting the PanelStage or GiftStage integer moves an animator on to the matching state, while
 * the tutorial has just one. The private helpers add shared movements to a clip and return it, so
 * gift states are put together by nesting them.
 */
namespace Chainfold.Game.Menus.Celebration;

/// <summary>The new-record panel's animations.</summary>
public static class CelebrationClips
{
    /// <summary>
    /// An offset for Down, so the negative value lifts a gift 230 above its place.
    /// </summary>
    private const float Risen = -230;

    /// <summary>
    /// The first state hides the later groups because the builder creates them all together. After
    /// the claim, the opening is gone by 0.2 s and the prompt grows in from 0.5 s.
    /// </summary>
    public static readonly AnimationController Panel = new AnimationController()
        .State("Record", new Clip().Hide("Prompt", "Finale")
            .Alpha("Backdrop", (0, 0.05f), (0.25f, 1))
            .Scale("Title", (0.1f, 0), (0.45f, 1, Ease.OutBack))
            .Scale("Record", (0, 0), (0.3f, 1.2f, Ease.OutQuad), (0.6f, 1, Ease.OutBack))
            .Alpha("Rays", (0, 0), (0.5f, 1))
            .Rotate("Rays", (0, -60), (1.6f, 0, Ease.OutQuad))
            .ScaleX("Sides", (0.25f, 0), (0.65f, 1, Ease.OutBack))
            .Scale("Preview", (0.3f, 0), (0.6f, 1, Ease.OutBack)))
        .State("Claimed", new Clip().Hide("Finale").Alpha("Opening", (0, 1), (0.2f, 0)).Scale("Record", (0, 1), (0.2f, 0.4f, Ease.InBack)).Scale("Prompt", (0.5f, 0), (0.75f, 1, Ease.OutBack)))
        .State("Opened", new Clip().Hide("Opening", "Prompt").Alpha("Finale", (0.5f, 0), (0.85f, 1)).Rotate("Rays", (0, 0), (1, 30, Ease.OutQuad)))
        .OnInteger(HighNumberBlockPanel.PanelStage, 1, "Claimed")
        .OnInteger(HighNumberBlockPanel.PanelStage, 2, "Opened");

    /// <summary>
    /// "Both out" carries on from "Piece out": the lid is already gone and the piece starts risen,
    /// then slides 150 right while the diamonds rise to 150 left.
    /// </summary>
    public static readonly AnimationController Gift = new AnimationController()
        .State("Away", new Clip().Hide("Box"))
        .State("Arrive", new Clip().Hide("Piece", "Diamonds").Scale("Box", (0.1f, 0), (0.5f, 1, Ease.OutBack)), then: "Waiting")
        .State("Waiting", Wiggle(new Clip().Hide("Piece", "Diamonds")))
        .State("Piece out", Rise(LiftLid(new Clip().Hide("Diamonds")), "Piece", right: 0))
        .State("Both out", Rise(Shrink(new Clip().Hide("Lid").Down("Piece", (0, Risen)).Right("Piece", (0, 0), (0.4f, 150))), "Diamonds", right: -150))
        .State("Diamonds out", Rise(Shrink(LiftLid(new Clip().Hide("Piece"))), "Diamonds", right: 0))
        .OnInteger(HighNumberBlockPanel.GiftStage, 1, "Arrive")
        .OnInteger(HighNumberBlockPanel.GiftStage, 2, "Piece out")
        .OnInteger(HighNumberBlockPanel.GiftStage, 3, "Both out")
        .OnInteger(HighNumberBlockPanel.GiftStage, 4, "Diamonds out");

    public static readonly AnimationController Tutorial = new AnimationController()
        .State("In", new Clip().Alpha(Clip.Self, (0.6f, 0), (0.9f, 1)).Scale("Advice", (0.9f, 0), (1.25f, 1, Ease.OutBack)));

    /// <summary>
    /// The shaking ends at 0.5 s, so each loop of 1.3 s rests for 0.8 s.
    /// </summary>
    private static Clip Wiggle(Clip clip) => clip.Rotate("Box", (0, 0), (0.1f, -6), (0.25f, 6), (0.4f, -4), (0.5f, 0)).Lasting(1.3f).Looping();

    private static Clip LiftLid(Clip clip) => clip
        .Down("Lid", (0, 0), (0.4f, -300, Ease.OutQuad))
        .Right("Lid", (0, 0), (0.4f, 260))
        .Rotate("Lid", (0, 0), (0.4f, 50))
        .Alpha("Lid", (0.25f, 1), (0.45f, 0));

    private static Clip Shrink(Clip clip) => clip.Scale("Box", (0.3f, 1), (0.7f, 0.8f)).Down("Box", (0.3f, 0), (0.7f, -50));

    /// <summary>
    /// The base is squashed to 0.88 by 0.1 s, just as the gift starts to grow, so it seems to be
    /// pushed out.
    /// </summary>
    private static Clip Rise(Clip clip, string gift, float right) => clip
        .ScaleY("Base", (0, 1), (0.1f, 0.88f), (0.3f, 1, Ease.OutBack))
        .Scale(gift, (0.1f, 0), (0.5f, 1, Ease.OutBack))
        .Down(gift, (0.1f, 40), (0.5f, Risen, Ease.OutBack))
        .Right(gift, (0.1f, 0), (0.5f, right));
}
