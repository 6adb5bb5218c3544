namespace Chainfold.Framework.Hud;

/// <summary>Picks a page by a swipe and eases a moving rectangle onto it.</summary>
public class Snap
{
    private const float SwipeInPixels = 200;
    private const float SharePerFrame = 0.5f;
    private const float ArrivalInUnits = 0.1f;

    private readonly SceneObject[] _content;
    private readonly SceneObject _scrollView;
    private readonly int _centerIndex;
    private int _snapIndex;
    private bool _isDraging;
    private bool _isScrollable;
    private Vector2 _distanceVector;
    private Vector2 _startPosition;
    private Vector2 _endPosition;

    public Snap(SceneObject[] content, SceneObject scrollView, int centerIndex)
    {
        (_content, _scrollView, _centerIndex) = (content, scrollView, centerIndex);
        _scrollView.AnchoredPosition = _content[_centerIndex].AnchoredPosition;
        SetSnapIndex(_centerIndex);
    }

    /// <summary>The page to show.</summary>
    public int CurrentRect => _snapIndex;

    public void Snaps()
    {
        var goal = -_content[CurrentRect].AnchoredPosition;
        if (!_isDraging && _isScrollable)
        {
            _scrollView.AnchoredPosition = Vector2.Lerp(_scrollView.AnchoredPosition, goal, SharePerFrame);
        }

        if (Math.Abs(_scrollView.AnchoredPosition.X - goal.X) < ArrivalInUnits)
        {
            _isScrollable = false;
        }
    }

    public void OnDragStart()
    {
        _startPosition = Touchscreen.First?.Position ?? Vector2.Zero;
        _isDraging = true;
    }

    public void OnDragEnd()
    {
        _endPosition = Touchscreen.First?.Position ?? _startPosition;
        _distanceVector = _startPosition - _endPosition;
        Log.Info(_distanceVector.ToString());
        if (Math.Abs(_distanceVector.X) > SwipeInPixels)
        {
            SetSnapIndex(Math.Clamp(CurrentRect + Math.Sign(_distanceVector.X), 0, _content.Length - 1));
        }

        (_isDraging, _isScrollable) = (false, true);
    }

    public void SetSnapIndex(int i) => _snapIndex = i;
}
