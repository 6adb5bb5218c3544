using Chainfold.Game.Scenes;

namespace Chainfold.Game.Board;

/// <summary>Builds the board's cells and the components that run it.</summary>
public static class BoardBuilder
{
    public static void Build(GameScreens screens)
    {
        var assets = screens.Assets;

        // Tiles show only on the board; the margin leaves room for the top row's crowns and for a tile that swells. A new tile,
        // sliding in from above, shows only below a line just inside the frame's top edge, clear of its rounded corners over
        // the outer columns, until it lands.
        var board = screens.Hud.BoardPanel.Owner;
        var margin = new Vector2(60, 22);
        board.Add(new ClipMask { Margin = margin });
        var grid = board.Child("Cells").Stretched();
        SceneObject[] cells = [.. Enumerable.Range(0, BoardController.CellCount).Select(index => grid.Child($"Cell {index}"))];
        Link([.. cells.Select(cell => cell.Add(new BoardCell()))]);

        grid.Add(new DynamicGridManager
        {
            dynamicGrid_SO = assets.Grid,
            gridCells_SO = assets.Cells,
            gridLayoutGroup = grid.Add(new GridLayout { Columns = BoardController.maxCols }),
        });
        board.Add(new BoardController
        {
            tileValueFactory = screens.TileValues,
            fillTemplate = TileBuilder.CreateTemplate(assets.Stats, assets.Themes, entryClip: (board, margin with { Y = -8 })),
            persistantGrid_SO = assets.SavedBoard,
            tutorialTemplateGrid_SO = assets.GuidedBoard,
            gridCells_SO = assets.Cells,
            gameStatsData_SO = assets.Stats,
            gridCells = cells,
            _ThemeData_List_SO = assets.Themes,
            afterMergeDelay = 0.1f,
            tilesfallingTime = 0.25f,
            fillGridTime = 0.3f,
        });
    }

    private static void Link(BoardCell[] cells)
    {
        foreach (var (index, cell) in cells.Index())
        {
            var (row, column) = Math.DivRem(index, BoardController.maxCols);
            (cell.upperL, cell.top, cell.upperR) = (At(row - 1, column - 1), At(row - 1, column), At(row - 1, column + 1));
            (cell.left, cell.right) = (At(row, column - 1), At(row, column + 1));
            (cell.lowerL, cell.bottom, cell.lowerR) = (At(row + 1, column - 1), At(row + 1, column), At(row + 1, column + 1));
        }

        BoardCell? At(int row, int column) =>
            row is >= 0 and < BoardController.maxRows && column is >= 0 and < BoardController.maxCols ? cells[(row * BoardController.maxCols) + column] : null;
    }
}
