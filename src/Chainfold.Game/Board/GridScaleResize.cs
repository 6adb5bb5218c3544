namespace Chainfold.Game.Board;

/// <summary>Holds the board's measurements. It has no behaviour: the canvas is fitted to the window as a whole.</summary>
public sealed class GridScaleResize : Component
{
    public Canvas? canvas;
    public SceneObject? gameGridPanel;
    public Vector2 gameCanvasSize;
    public float gameGridWidth;
    public bool isGreater;
}
