namespace Chainfold.Game.Board;

/// <summary>Questions about the board's cell objects.</summary>
public static class Cells
{
    /// <summary>The cell's tile; nothing between a merge and the refill.</summary>
    public static BoardTile? Tile(this SceneObject cell) => cell.Children.Count > 0 ? cell.Children[0].Find<BoardTile>() : null;

    public static bool IsInPlay(this SceneObject cell) => cell.Tag == DynamicGridManager.Active;

    /// <summary>The tiles on these cells, in cell order.</summary>
    public static IEnumerable<BoardTile> Tiles(this IEnumerable<SceneObject> cells) => cells.Select(Tile).OfType<BoardTile>();

    /// <summary>The tiles of the playing area, without the hidden placeholders.</summary>
    public static IEnumerable<BoardTile> TilesInPlay(this IEnumerable<SceneObject> cells) => cells.Where(IsInPlay).Tiles();
}
