namespace Chainfold.Framework.Hud;

/// <summary>Swells and shrinks a rectangle for as long as it is enabled.</summary>
public class UIElementBounce : Component
{
    private const float Swell = 0.1f;
    private const float SwingInSeconds = 1;

    public SceneObject _rectTransform = null!;

    private Tween? _sequence;

    protected override void OnEnable()
    {
        _sequence?.Kill();
        var rest = _rectTransform.Scale;

        // The scale goes back at the end, or the element would grow a little with every enable.
        _sequence = new Sequence(_rectTransform)
            .Append(_rectTransform.ScaleTo(rest.X + Swell, SwingInSeconds).WithEase(Ease.OutSine))
            .Append(_rectTransform.ScaleTo(rest.X, SwingInSeconds).WithEase(Ease.InSine))
            .Looping(Tween.Endless)
            .OnEnd(() => _rectTransform.Scale = rest);
    }

    protected override void OnDisable() => _sequence?.Kill();
}
