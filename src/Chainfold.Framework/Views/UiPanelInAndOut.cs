/*
 * Slides one panel along x between a screen's width to the right, 0, and a screen's width to the
 * left. Show and Hide start a tween and then wait by time, not for the tween's own end.
 */
using ExtensionMethods;

namespace Chainfold.Framework.Views;

/// <summary>The standard view: it slides in from the right and out to the left.</summary>
public class UiPanelInAndOut : UIView
{
    private const float ExitMarginInSeconds = 0.1f;

    public UIConfig UIPanelConfig = null!;
    public SceneObject UIPanel = null!;

    /// <summary>
    /// Zero until the first Show, so hiding a view never shown waits for nothing; an EaseOutTime of
    /// 0.3 makes it 0.4.
    /// </summary>
    private float _exitTime;
    private Tween? _panelTranslationTween;

    public override IEnumerator<Wait> Show(bool isResumed)
    {
        if (isResumed)
        {
            // After a Hide the panel rests on the left, so it must be moved back to enter from the
            // right.
            ParkOnTheRight();
        }

        UIPanelEaseIn();
        _exitTime = UIPanelConfig.EaseOutTime + ExitMarginInSeconds;
        yield return Wait.Seconds(UIPanelConfig.EaseInTime);
    }

    public override IEnumerator<Wait> Hide(bool shouldDestroy)
    {
        UIPanelEaseOut(shouldDestroy);
        if (_exitTime > 0)
        {
            yield return Wait.Seconds(_exitTime);
        }
    }

    public virtual void UIPanelEaseIn() => SlideTo(0, UIPanelConfig.EaseInTime, UIPanelConfig.EasingIn);

    public virtual void UIPanelEaseOut(bool shouldDestroy)
    {
        SlideTo(-UIPanelConfig.GetOffScreenOffset(), UIPanelConfig.EaseOutTime, UIPanelConfig.EasingOut);
        if (shouldDestroy)
        {
            Owner.DestroyAfter(_exitTime);
        }
    }

    protected override void OnWake() => ParkOnTheRight();

    private void ParkOnTheRight() => UIPanel.SetAnchoredPositionX(UIPanelConfig.GetOffScreenOffset());

    private void SlideTo(float x, float seconds, Ease ease)
    {
        _panelTranslationTween?.Kill();
        _panelTranslationTween = UIPanel.MoveAnchoredXTo(x, seconds).WithEase(ease);
    }
}
