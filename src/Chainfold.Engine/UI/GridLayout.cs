namespace Chainfold.Engine.UI;

/// <summary>Places its object's active children in rows from the top left, again whenever their number changes.</summary>
public sealed class GridLayout : Component
{
    private int placedCount = -1;

    public int Columns { get; set; } = 1;
    public Padding Padding { get; set; }
    public Vector2 CellSize { get; set; }
    public Vector2 Spacing { get; set; }

    /// <summary>Makes the object as tall as its rows, as the content of a scroll view must be.</summary>
    public bool FitsHeight { get; init; }

    /// <summary>Centres each row between the paddings, instead of starting it at the left.</summary>
    public bool CentersRows { get; init; }

    /// <summary>Brings every running layout up to date at once.</summary>
    public static void RebuildAll()
    {
        foreach (var layout in Stage.Objects.Select(sceneObject => sceneObject.Find<GridLayout>()))
        {
            if (layout is { IsRunning: true })
            {
                layout.Rebuild();
            }
        }
    }

    public void Rebuild()
    {
        var placed = Owner.Children.Where(child => child.IsActive).ToList();
        placedCount = placed.Count;
        foreach (var (index, child) in placed.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            var center = (new Vector2(column, row) * (CellSize + Spacing)) + (CellSize / 2);
            float rowWidth = (Math.Min(Columns, placedCount - (row * Columns)) * (CellSize.X + Spacing.X)) - Spacing.X;
            float indent = CentersRows ? (Owner.Size.X - Padding.Left - Padding.Right - rowWidth) / 2 : 0;
            child.Sized(CellSize.X, CellSize.Y).At(Padding.Left + indent + center.X, Padding.Top + center.Y);
        }

        int rows = (placedCount + Columns - 1) / Columns;
        if (FitsHeight)
        {
            Owner.SizeDelta = Owner.SizeDelta with { Y = Padding.Top + (rows * (CellSize.Y + Spacing.Y)) - Spacing.Y + Padding.Bottom };
        }
    }

    protected internal override void OnLateUpdate()
    {
        int activeCount = 0;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            activeCount += Owner.Children[i].IsActive ? 1 : 0;
        }

        if (activeCount != placedCount)
        {
            Rebuild();
        }
    }
}
