/*
 * Subscribes to the button's click once, on wake, and sets the animator's "Click" trigger at each
 * click.
 */
namespace Chainfold.Game.Feedback;

/// <summary>Plays a button's press animation at each press.</summary>
public sealed class PlayButtonAnimationOnInteraction : Component
{
    public required Animator animator;
    public string AnimationName = "";
    public required Button btn;

    public void PlayAnimation(string AnimationName) => animator.SetTrigger("Click");

    protected override void OnWake() => btn.Clicked += () => PlayAnimation(AnimationName);
}
