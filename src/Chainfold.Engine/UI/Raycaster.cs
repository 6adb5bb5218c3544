namespace Chainfold.Engine.UI;

/// <summary>Finds what is under a screen point.</summary>
public static class Raycaster
{
    /// <summary>Replaces the content of <paramref name="hits"/> with the objects that take touches there, topmost first.</summary>
    public static void CastAll(Vector2 screenPoint, List<SceneObject> hits)
    {
        hits.Clear();
        var point = Camera.Main.ScreenToWorld(screenPoint);
        var items = Runtime.Current.DrawList.Items;
        for (int i = items.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref items[i];
            if (!IsHit(item, point))
            {
                continue;
            }

            hits.Add(item.Graphic.Owner);
            if (item.Graphic.StopsRays)
            {
                return;
            }
        }
    }

    /// <summary>The graphics on screen from back to front, each with its bounds in the world.</summary>
    public static List<(Graphic Graphic, Rect Bounds)> VisibleGraphics() =>
    [
        .. Runtime.Current.DrawList.Items.ToArray()
            .Select(item => (item.Graphic, Bounds: item.Rect.Transform(item.ToWorld).Intersect(item.Clip)))
            .Where(visible => !visible.Bounds.IsEmpty),
    ];

    private static bool IsHit(in DrawItem item, Vector2 point)
    {
        if (!item.Graphic.TakesTouches || !item.IsTouchable || !item.Clip.Contains(point) || !Matrix3x2.Invert(item.ToWorld, out var toLocal))
        {
            return false;
        }

        var local = Vector2.Transform(point, toLocal);
        return item.Graphic.HasRoundTouchArea ? ((local - item.Rect.Center) / item.Rect.Size).Length() <= 0.5f : item.Rect.Contains(local);
    }
}
