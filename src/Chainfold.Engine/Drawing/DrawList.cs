/*
 * Flattens the scene trees into one list of graphics, with all that is needed to draw or hit them
 * worked out. Invalidate and Set only raise Version; the walk waits until Items is next read and
 * finds its gathered version out of date. Gather then visits each root depth first, passing state
 * down by value so that siblings don't affect each other, and sorts the result.
 */
using System.Runtime.InteropServices;

namespace Chainfold.Engine.Drawing;

/// <summary>The visible graphics from back to front, gathered again only after something changed. Drawing and ray-casts share it.</summary>
internal sealed class DrawList
{
    /// <summary>
    /// The low 24 bits of a sort key hold an item's place in the walk, and the depth sits above
    /// them. The fifth item at depth 2 gets 2 * 16777216 + 4 = 33554436, which puts it after those
    /// at depth 1.
    /// </summary>
    private const int SequenceBits = 24;
    private static readonly Rect Everywhere = new(new Vector2(-1e5f), new Vector2(2e5f));

    private readonly List<DrawItem> items = [];
    private readonly List<long> sortKeys = [];
    private long gatheredVersion = -1;

    /// <summary>Goes up whenever anything that shows may have changed.</summary>
    public long Version { get; private set; }

    public ReadOnlySpan<DrawItem> Items
    {
        get
        {
            if (gatheredVersion != Version)
            {
                Gather();
            }

            // The span looks straight into the list, which the next gathering clears, so don't
            // keep it past a change.
            return CollectionsMarshal.AsSpan(items);
        }
    }

    public void Invalidate() => Version++;

    public void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }

        field = value;
        Invalidate();
    }

    private void Gather()
    {
        items.Clear();
        sortKeys.Clear();
        foreach (var root in Runtime.Current.Scenes.Roots)
        {
            Visit(root, new Inherited(Matrix3x2.Identity, default, Everywhere, 1, true, 0));
        }

        // Keys differ even at equal depth, so this unstable sort still keeps the order of the walk
        // there.
        CollectionsMarshal.AsSpan(sortKeys).Sort(CollectionsMarshal.AsSpan(items));
        gatheredVersion = Version;
    }

    private void Visit(SceneObject sceneObject, Inherited state)
    {
        var (local, rect) = sceneObject.PlaceIn(state.Rect);
        state = state with { ToWorld = local * state.ToWorld, Rect = rect, Alpha = state.Alpha * sceneObject.Pose.Alpha };
        Graphic? graphic = null;
        for (int i = 0; i < sceneObject.Components.Count; i++)
        {
            switch (sceneObject.Components[i])
            {
                case { IsRunning: false }:
                    break;
                case Graphic found:
                    graphic = found;
                    break;
                case Canvas { OverridesSorting: true } canvas:
                    // Components take effect in list order: a canvas that ignores masks drops the
                    // clip of a mask listed before it, but not of one after it.
                    state = state with { Depth = canvas.Depth, Clip = canvas.IgnoresClipMasks ? Everywhere : state.Clip };
                    break;
                case CanvasGroup group:
                    state = state with { Alpha = state.Alpha * group.Alpha, IsTouchable = state.IsTouchable && group.BlocksRaycasts };
                    break;
                case ClipMask mask:
                    var (maskToWorld, maskRect) = mask.Of?.PlaceInWorld() ?? (state.ToWorld, rect);
                    state = state with { Clip = state.Clip.Intersect(maskRect.Grow(mask.Margin).Transform(maskToWorld)) };
                    break;
            }
        }

        if (state.Alpha <= 0)
        {
            return;
        }

        if (graphic is not null)
        {
            sortKeys.Add((state.Depth << SequenceBits) + items.Count);
            // A bar 200 wide and filled to 0.25 is clipped to its first 50 units, while its
            // children still get the full clip.
            var clip = graphic is Image { FillAmount: < 1 } bar
                ? state.Clip.Intersect((rect with { Size = rect.Size * new Vector2(bar.FillAmount, 1) }).Transform(state.ToWorld))
                : state.Clip;
            items.Add(new DrawItem(graphic, state.ToWorld, rect, clip, Math.Min(1, state.Alpha * graphic.Color.A), state.IsTouchable));
        }

        for (int i = 0; i < sceneObject.Children.Count; i++)
        {
            if (sceneObject.Children[i] is { IsActive: true } child)
            {
                Visit(child, state);
            }
        }
    }

    private readonly record struct Inherited(Matrix3x2 ToWorld, Rect Rect, Rect Clip, float Alpha, bool IsTouchable, long Depth);
}
