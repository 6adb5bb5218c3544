namespace Chainfold.Engine.Scenes;

// Geometry. Y points up; anchors are fractions of the parent's rectangle and the pivot a fraction of the object's own.
public sealed partial class SceneObject
{
    private static readonly Vector2 Half = new(0.5f);

    private Vector2 anchorMin = Half;
    private Vector2 anchorMax = Half;
    private Vector2 pivot = Half;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta;
    private Vector2 scale = Vector2.One;
    private float rotation;
    private float turn;
    private bool fillsWindow;
    private Pose pose = Pose.Rest;

    public Vector2 AnchorMin { get => anchorMin; set => Set(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Set(ref anchorMax, value); }
    public Vector2 Pivot { get => pivot; set => Set(ref pivot, value); }

    /// <summary>The pivot's distance from its anchor point.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Set(ref anchoredPosition, value); }

    /// <summary>The size beyond the span of the anchors: the whole size when they coincide.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Set(ref sizeDelta, value); }

    public Vector2 Scale { get => scale; set => Set(ref scale, value); }

    /// <summary>Degrees anticlockwise about the screen's axis.</summary>
    public float Rotation { get => rotation; set => Set(ref rotation, value); }

    /// <summary>Degrees about the object's own up axis, drawn as foreshortening.</summary>
    public float Turn { get => turn; set => Set(ref turn, value); }

    /// <summary>Spans the whole window instead of its anchors, which may be wider or taller than the canvas.</summary>
    public bool FillsWindow { get => fillsWindow; set => Set(ref fillsWindow, value); }

    /// <summary>What animation adds on screen. It never changes the positions that the game's logic reads.</summary>
    public Pose Pose { get => pose; set => Set(ref pose, value); }

    public Vector2 Size => SizeIn(ParentRect);

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-pivot * size, size);
        }
    }

    /// <summary>The lower left corner's distance from the lower left anchor.</summary>
    public Vector2 OffsetMin { get => anchoredPosition - (sizeDelta * pivot); set => SetOffsets(value, OffsetMax); }

    /// <summary>The upper right corner's distance from the upper right anchor.</summary>
    public Vector2 OffsetMax { get => anchoredPosition + (sizeDelta * (Vector2.One - pivot)); set => SetOffsets(OffsetMin, value); }

    /// <summary>The pivot in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPointIn(ParentRect) + anchoredPosition;
        set => AnchoredPosition = value - AnchorPointIn(ParentRect);
    }

    /// <summary>The pivot in the world.</summary>
    public Vector2 Position
    {
        get => Container?.LocalToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Container?.WorldToLocal(value) ?? value;
    }

    private Rect ParentRect => Container?.Rect ?? default;

    private Matrix3x2 WorldMatrix =>
        Compose(scale, rotation, turn, LocalPosition) * (Container?.WorldMatrix ?? Matrix3x2.Identity);

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, WorldMatrix);

    /// <summary>The world point in this object's space; its origin when the object is scaled to nothing.</summary>
    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>The object as drawn, pose included, for a walk down the tree that already knows the parent's rectangle.</summary>
    internal (Matrix3x2 Matrix, Rect Rect) PlaceIn(Rect parent)
    {
        var size = SizeIn(parent);
        var position = AnchorPointIn(parent) + anchoredPosition + pose.Offset;
        return (Compose(scale * pose.Scale, rotation + pose.Rotation, turn + pose.Turn, position), new Rect(-pivot * size, size));
    }

    /// <summary>The object as drawn, pose included, in the world: what a walk down the tree from its scene's top finds.</summary>
    internal (Matrix3x2 ToWorld, Rect Rect) PlaceInWorld()
    {
        var (parentToWorld, parentRect) = Container?.PlaceInWorld() ?? (Matrix3x2.Identity, default);
        var (local, rect) = PlaceIn(parentRect);
        return (local * parentToWorld, rect);
    }

    private static Matrix3x2 Compose(Vector2 scale, float rotation, float turn, Vector2 position)
    {
        if (turn != 0)
        {
            scale.X *= float.CosPi(turn / 180);
        }

        var (sin, cos) = rotation == 0 ? (0, 1) : float.SinCosPi(rotation / 180);
        return new Matrix3x2(scale.X * cos, scale.X * sin, -scale.Y * sin, scale.Y * cos, position.X, position.Y);
    }

    private Vector2 SizeIn(Rect parent) => (fillsWindow ? Runtime.Current.Viewport.SizeInUnits : parent.Size * (anchorMax - anchorMin)) + sizeDelta;

    private Vector2 AnchorPointIn(Rect parent) => parent.Min + (parent.Size * (anchorMin + ((anchorMax - anchorMin) * pivot)));

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (sizeDelta * pivot);
    }

    private void Set<T>(ref T field, T value)
    {
        if (IsActiveInHierarchy)
        {
            Runtime.Current.DrawList.Set(ref field, value);
        }
        else
        {
            field = value;
        }
    }
}
