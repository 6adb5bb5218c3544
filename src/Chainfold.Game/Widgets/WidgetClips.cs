/*
 * Holds the controllers that widgets hand to their animators, and the functions that build the
 * clips inside them. Clips find what they move by child name, such as "Body", "Bubble" or "Knob",
 * so renaming a child in a widget builder means renaming it here too. Each key gives a time in
 * seconds, a value and perhaps an easing.
 */
namespace Chainfold.Game.Widgets;

/// <summary>The animations of the shared widgets.</summary>
public static class WidgetClips
{
    public const string Rest = "null";

    /// <summary>
    /// The triggers "Click" and "click" both lead to the state "Click", so either spelling plays
    /// the squash.
    /// </summary>
    public static readonly AnimationController Button = new AnimationController()
        .State(Rest, new Clip())
        .Trigger("Click", Squash(), then: Rest)
        .OnTrigger("click", "Click")
        .State("B-Long-Click", Squash(), then: Rest)
        .State("B-FreeJigsaw-Click", Squash(), then: Rest)
        .Trigger("ClickFloater", Refusal(), then: Rest)
        .State("B-Claim-Floater", Refusal(), then: Rest);

    public static readonly AnimationController Panel = new AnimationController().State("In", PanelIn());

    /// <summary>Pops the animator's own object in whenever it is shown.</summary>
    public static readonly AnimationController PopIn = new AnimationController().State("In", new Clip().Scale(Clip.Self, (0, 0.5f), (0.3f, 1, Ease.OutBack)));

    /// <summary>
    /// The knob's 38 units either way leave it 8 from the end of its track: 80 - 34 - 38, for a
    /// track 160 wide and a knob of 68. Neither trigger names a following state, so the switch
    /// stays as set.
    /// </summary>
    public static readonly AnimationController Switch = new AnimationController()
        .State(Rest, new Clip())
        .Trigger("Show", new Clip().Right("Knob", (0, -38), (0.18f, 38, Ease.OutBack)).Alpha("On", (0, 0), (0.15f, 1)))
        .Trigger("Hide", new Clip().Right("Knob", (0, 38), (0.18f, -38, Ease.OutBack)).Alpha("On", (0, 1), (0.15f, 0)));

    public static readonly AnimationController Note = new AnimationController()
        .State(Rest, new Clip().Hide("Bubble"))
        .Trigger("ShowFloater", NoteRising(), then: Rest);

    /// <summary>A note with more to read, such as an address to take down.</summary>
    public static readonly AnimationController LongNote = new AnimationController()
        .State(Rest, new Clip().Hide("Bubble"))
        .Trigger("ShowFloater", NoteRising(lingerInSeconds: 7), then: Rest);

    /// <summary>
    /// The hand holds still from 0.4 to 0.55 while its scale dips to 0.86, which makes the tap. The
    /// last keys equal the first, so the loop has no jump.
    /// </summary>
    public static readonly AnimationController Hand = new AnimationController()
        .State("TutorialHand-Idle", new Clip()
            .Right("Hand", (0, 24), (0.4f, 0), (0.55f, 0), (1, 24))
            .Down("Hand", (0, 36), (0.4f, 0), (0.55f, 0), (1, 36))
            .Scale("Hand", (0.3f, 1), (0.47f, 0.86f), (0.65f, 1))
            .Looping());

    public static Clip Squash() => new Clip()
        .ScaleX("Body", (0, 1), (0.07f, 1.05f), (0.24f, 1, Ease.OutBack))
        .ScaleY("Body", (0, 1), (0.07f, 0.88f), (0.24f, 1, Ease.OutBack));

    /// <summary>A shake of the head.</summary>
    public static Clip Refusal(string target = "Body") => new Clip().Right(target, (0, 0), (0.06f, -16), (0.16f, 14), (0.26f, -9), (0.35f, 5), (0.42f, 0));

    public static Clip PanelIn(string card = "Card") => new Clip()
        .Alpha("Backdrop", (0, 0.05f), (0.18f, 1))
        .Alpha(card, (0, 0), (0.12f, 1))
        .Scale(card, (0, 0.75f), (0.3f, 1, Ease.OutBack));

    /// <summary>
    /// The card starts to fade only after 40% of the time: with 0.5 seconds, from 0.2 to 0.5.
    /// </summary>
    public static Clip PanelOut(float seconds, string card = "Card") => new Clip()
        .Alpha("Backdrop", (0, 1), (seconds, 0.05f))
        .Alpha(card, (seconds * 0.4f, 1), (seconds, 0))
        .Scale(card, (0, 1), (seconds, 0.75f, Ease.InBack));

    /// <summary>
    /// The linger is counted from the clip's start, not from the end of the rise: 1.5 starts the
    /// fade at 1.5 and ends it at 1.8. Keep it above 0.3, or the keys fall out of order.
    /// </summary>
    public static Clip NoteRising(float lingerInSeconds = 1.5f) => new Clip()
        .Alpha("Bubble", (0, 0), (0.12f, 1), (lingerInSeconds, 1), (lingerInSeconds + 0.3f, 0))
        .Down("Bubble", (0, 40), (0.3f, 0, Ease.OutBack), (lingerInSeconds, 0), (lingerInSeconds + 0.3f, -30));
}
