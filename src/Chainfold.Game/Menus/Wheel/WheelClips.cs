namespace Chainfold.Game.Menus.Wheel;

/// <summary>The wheel panel's animations.</summary>
public static class WheelClips
{
    // The prize card waits a moment, so that the player sees where the pointer came to rest.
    public static readonly AnimationController Panel = new AnimationController()
        .State("SpinWheel-In", WidgetClips.PanelIn().Hide("Prize").Rotate("Wheel", (0, -50), (0.6f, 0, Ease.OutBack)))
        .State("SpinWheel-Out", WidgetClips.PanelOut(0.4f).Hide("Prize"))
        .State("SpinWheelReward-In", new Clip().Scale("Pointer", (0, 1), (0.15f, 1.3f), (0.4f, 1)).Alpha("Prize", (0.4f, 0), (0.5f, 1)).Scale("Prize", (0.4f, 0.5f), (0.7f, 1, Ease.OutBack)))
        .State("SpinWheelReward-Out", WidgetClips.PanelOut(0.4f))
        .Trigger("Btn_Claim_Click", new Clip().Scale("Claim", (0, 1), (0.08f, 0.92f), (0.25f, 1, Ease.OutBack)))
        .OnBool("GiveReward", true, "SpinWheelReward-In");
}
