/*
 * Changes an object's rectangle through its anchors, offsets, pivot and size. Width and height go
 * through SetSize, which adds the missing difference to SizeDelta, and the four corner setters go
 * through PlaceCorner, which works back from a corner to the pivot. Corners are given as fractions
 * of the size, from (0, 0) at the bottom left to (1, 1) at the top right.
 */
namespace ExtensionMethods;

/// <summary>Sizing and placing an object's rectangle, with y pointing up.</summary>
public static class RectTransformExtensions
{
    /// <summary>Moves the anchors to the object's corners, so that it keeps its place and scales with its parent.</summary>
    public static void AnchorToCorners(this SceneObject transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        // Anchors are fractions of the parent's size, so an object without a parent is left as it
        // is.
        if (transform.Parent is not { } parent)
        {
            return;
        }

        // An offset of 50 in a parent 200 wide moves the anchor by 0.25.
        transform.AnchorMin += transform.OffsetMin / parent.Size;
        transform.AnchorMax += transform.OffsetMax / parent.Size;
        // The anchors have now taken up the offsets; keeping these would count them twice.
        transform.OffsetMin = transform.OffsetMax = Vector2.Zero;
    }

    /// <summary>
    /// Puts both anchors on one point, given as a fraction like the pivot.
    /// </summary>
    public static void SetPivotAndAnchors(this SceneObject trans, Vector2 aVec) => trans.Pivot = trans.AnchorMin = trans.AnchorMax = aVec;

    public static Vector2 GetSize(this SceneObject trans) => trans.Size;

    public static float GetWidth(this SceneObject trans) => trans.Size.X;

    public static float GetHeight(this SceneObject trans) => trans.Size.Y;

    /// <summary>Grows or shrinks the rectangle about its pivot, whatever its anchors are.</summary>
    public static void SetSize(this SceneObject trans, Vector2 newSize) => trans.SizeDelta += newSize - trans.Size;

    /// <summary>
    /// Passes the current height along, so only the width changes.
    /// </summary>
    public static void SetWidth(this SceneObject trans, float w) => trans.SetSize(trans.Size with { X = w });

    public static void SetHeight(this SceneObject trans, float h) => trans.SetSize(trans.Size with { Y = h });

    public static void SetBottomLeftPosition(this SceneObject trans, Vector2 p) => trans.PlaceCorner(Vector2.Zero, p);

    /// <summary>
    /// UnitY is the top left corner because y points up.
    /// </summary>
    public static void SetTopLeftPosition(this SceneObject trans, Vector2 p) => trans.PlaceCorner(Vector2.UnitY, p);

    public static void SetBottomRightPosition(this SceneObject trans, Vector2 p) => trans.PlaceCorner(Vector2.UnitX, p);

    public static void SetRightTopPosition(this SceneObject trans, Vector2 p) => trans.PlaceCorner(Vector2.One, p);

    public static void SetAnchoredPositionX(this SceneObject trans, float x) => trans.AnchoredPosition = trans.AnchoredPosition with { X = x };

    public static void SetAnchoredPositionY(this SceneObject trans, float y) => trans.AnchoredPosition = trans.AnchoredPosition with { Y = y };

    public static void SetAnchoredPositionXY(this SceneObject trans, Vector2 pos) => trans.AnchoredPosition = pos;

    public static void SetScale(this SceneObject trans, float s) => trans.Scale = new Vector2(s);

    public static void SetAnchorAndPositionAsStretched(this SceneObject rectTransform)
    {
        rectTransform.Stretched();
        rectTransform.Pivot = new Vector2(0.5f);
        rectTransform.Scale = Vector2.One;
        rectTransform.LocalPosition = Vector2.Zero;
    }

    /// <summary>
    /// LocalPosition is where the pivot lies, so the distance from corner to pivot is added. With a
    /// centred pivot and a size of 100 by 40, placing the bottom left at (10, 10) gives (60, 30).
    /// </summary>
    private static void PlaceCorner(this SceneObject trans, Vector2 corner, Vector2 position) =>
        trans.LocalPosition = position + ((trans.Pivot - corner) * trans.Size);
}
