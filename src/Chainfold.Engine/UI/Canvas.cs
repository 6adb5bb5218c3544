namespace Chainfold.Engine.UI;

/// <summary>Gives everything beneath its object a place in the drawing order. Within one order, the tree's order holds.</summary>
public sealed class Canvas : Component
{
    private int sortingOrder;
    private string sortingLayer = "Default";
    private bool overridesSorting = true;

    public int SortingOrder { get => sortingOrder; set => SetVisible(ref sortingOrder, value); }

    /// <summary>"Background", "Default" or "Overlay"; the layer counts before the order.</summary>
    public string SortingLayer { get => sortingLayer; set => SetVisible(ref sortingLayer, value); }

    /// <summary>When off, the canvas sorts as the one above it does.</summary>
    public bool OverridesSorting { get => overridesSorting; set => SetVisible(ref overridesSorting, value); }

    public bool IgnoresClipMasks { get; init; }
    public Camera? WorldCamera { get; set; }

    internal long Depth => sortingOrder + (sortingLayer switch { "Background" => -1L, "Overlay" => 1L, _ => 0L } << 32);
}
