namespace ExtensionMethods;

/// <summary>Snapping a scroll view to one of its items.</summary>
public static class ScrollRectExtensions
{
    /// <summary>Moves the content as well as returning its new position.</summary>
    public static Vector2 GetSnapToPositionToBringChildIntoView(this ScrollView scroller, SceneObject child)
    {
        GridLayout.RebuildAll();
        return scroller.Content.AnchoredPosition = -(scroller.Viewport.LocalPosition + child.LocalPosition);
    }

    public static void SnapTo(this ScrollView scroller, SceneObject child, float offsetX = 0, float offsetY = 0) =>
        scroller.Content.AnchoredPosition = scroller.GetSnapPosition(child, offsetX, offsetY);

    /// <summary>Where <see cref="SnapTo"/> would put the content. On an axis that does not scroll, the offset counts twice.</summary>
    public static Vector2 GetSnapPosition(this ScrollView scroller, SceneObject child, float offsetX = 0, float offsetY = 0)
    {
        GridLayout.RebuildAll();
        var content = scroller.Owner.WorldToLocal(scroller.Content.Position);
        var item = scroller.Owner.WorldToLocal(child.Position);
        return content + new Vector2(
            scroller.IsHorizontal ? offsetX - item.X : 2 * offsetX,
            scroller.IsVertical ? offsetY - item.Y : 2 * offsetY);
    }
}
