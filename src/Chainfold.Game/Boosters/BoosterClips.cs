/*
 * Holds the clips for the booster cards, a pop-up bubble and the hammer, each started by the state
 * or trigger name given here.
 */
namespace Chainfold.Game.Boosters;

/// <summary>The animations of the booster buttons and of the hammer's strike.</summary>
public static class BoosterClips
{
    /// <summary>
    /// The refusal keeps the bubble hidden, so the locked note rises only for a locked card. Both
    /// states return to Rest.
    /// </summary>
    public static readonly AnimationController Card = new AnimationController()
        .State(WidgetClips.Rest, new Clip().Hide("Bubble"))
        .State("PowerUpNotEnoughCoins", WidgetClips.Refusal().Hide("Bubble"), then: WidgetClips.Rest)
        .State("_LockedClickedClick", WidgetClips.NoteRising().Rotate("Lock", (0, 0), (0.08f, -18), (0.2f, 16), (0.32f, -10), (0.42f, 0)), then: WidgetClips.Rest);

    /// <summary>
    /// Grows from 0.3 to full size while rising 110 units; no following state is named to take the
    /// bubble away.
    /// </summary>
    public static readonly AnimationController PopUp = new AnimationController()
        .Trigger("ShowFloater", new Clip().Scale("Bubble", (0, 0.3f), (0.25f, 1, Ease.OutBack)).Down("Bubble", (0, 110), (0.25f, 0, Ease.OutBack)));

    /// <summary>Flies in, winds up, and lands at 0.6 s.</summary>
    public static readonly AnimationController Hammer = new AnimationController().State("Strike", new Clip()
        .Scale("Mallet", (0, 0.4f), (0.25f, 1, Ease.OutQuad))
        .Rotate("Mallet", (0.2f, 0), (0.48f, -45, Ease.OutQuad), (0.6f, 36, Ease.InQuad), (0.8f, 16, Ease.OutQuad))
        .Alpha("Mallet", (0.85f, 1), (1.1f, 0)));
}
