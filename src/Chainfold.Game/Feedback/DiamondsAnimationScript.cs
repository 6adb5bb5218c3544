/*
 * Launches ten diamonds 0.01 seconds apart, so the whole shower leaves within about a tenth of a
 * second. Other code starts it through PlayDiamondsAnim, hooked while the component is enabled.
 */
namespace Chainfold.Game.Feedback;

/// <summary>A shower of diamonds that fly from its object to a target.</summary>
public sealed class DiamondsAnimationScript : Component
{
    public const string TemplatePath = "DanimObj";

    private const int DiamondsPerShower = 10;

    public static Action? PlayDiamondsAnim;

    public required SceneObject iconDiamondTarget;

    public void playDiamondAnim()
    {
        var random = Chance.NewSource();
        new Sequence(Owner).AppendCallback(() => Launch(random)).AppendInterval(0.01f).Looping(DiamondsPerShower);
    }

    protected override void OnEnable() => PlayDiamondsAnim += playDiamondAnim;

    protected override void OnDisable() => PlayDiamondsAnim -= playDiamondAnim;

    /// <summary>
    /// Each diamond starts at a random offset, x from -80 to 79 and y from 0 to 79, because Next
    /// leaves out its upper bound.
    /// </summary>
    private void Launch(Random random)
    {
        var diamond = ViewTemplates.Load(TemplatePath).Create(Owner);
        (diamond.LocalPosition, diamond.Scale) = (new Vector2(random.Next(-80, 80), random.Next(0, 80)), new Vector2(0.8f));
        diamond.MoveTo(iconDiamondTarget.Position, 1.2f).WithEase(Ease.InBack).InRealTime().OnComplete(() => diamond.DestroyAfter(1));
    }
}
