using ExtensionMethods;

namespace ProjectCore.Hud;

/// <summary>A part of the HUD that slides along one axis. A slide that is cut short jumps to its end.</summary>
public class GameHudBar : Component
{
    public GameHudConfig GameHudConfig = null!;
    public SceneObject RectTransform = null!;

    private Tween? _tween;

    public virtual void Show() { }

    public virtual void Hide() { }

    public virtual void AnimateY(float startingY, float destinationY) => Slide(RectTransform.SetAnchoredPositionY, startingY, destinationY);

    public virtual void AnimateX(float startingX, float destinationX) => Slide(RectTransform.SetAnchoredPositionX, startingX, destinationX);

    public virtual void KillTween()
    {
        _tween?.Kill();
        _tween = null;
    }

    private void Slide(Action<float> place, float start, float destination)
    {
        KillTween();
        place(start);
        _tween = Tween.Progress(RectTransform, GameHudConfig.AnimationDuration, share => place(float.Lerp(start, destination, share)))
            .OnComplete(() => _tween = null)
            .OnEnd(() => place(destination));
    }
}
