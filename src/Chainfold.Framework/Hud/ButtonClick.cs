namespace Chainfold.Framework.Hud;

/// <summary>Answers a press by shrinking, swelling and settling.</summary>
public class ButtonClick : Component, IPointerHandler
{
    private const float RearmInSeconds = 0.5f;

    public SceneObject RectTransform = null!;

    /// <summary>How far the scale swings to either side.</summary>
    public Vector2 Scale;

    public float ScaleInTime;
    public float ScaleOutTime;
    public float ScaleBackTime;

    private Vector2 _originalScale;
    private Tween? _sequence;
    private bool hasPlayed;

    public void OnPointerDown()
    {
        if (!hasPlayed)
        {
            hasPlayed = true;
            FeedbackTween();
            CallAfter(RearmInSeconds, () => hasPlayed = false).InRealTime();
        }
    }

    public void OnPointerUp() => hasPlayed = false;

    /// <summary>Does nothing: the feedback plays on the press, not on the click.</summary>
    public void OnButtonPressed() { }

    public void FeedbackTween()
    {
        _sequence?.Kill();
        RectTransform.Scale = _originalScale;

        // However it ends, the scale goes back: one caught mid-swing would be taken for the original at the next enable.
        _sequence = new Sequence(RectTransform)
            .Append(RectTransform.ScaleTo(_originalScale - Scale, ScaleInTime).WithEase(Ease.InBack))
            .Append(RectTransform.ScaleTo(_originalScale + Scale, ScaleOutTime).WithEase(Ease.InOutBack))
            .Append(RectTransform.ScaleTo(_originalScale, ScaleBackTime).WithEase(Ease.OutBack))
            .OnEnd(() => RectTransform.Scale = _originalScale);
    }

    protected override void OnEnable() => _originalScale = RectTransform.Scale;

    protected override void OnDisable() => _sequence?.Kill();
}
