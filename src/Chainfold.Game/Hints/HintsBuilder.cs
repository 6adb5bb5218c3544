using Chainfold.Game.Board;
using Chainfold.Game.Scenes;

namespace Chainfold.Game.Hints;

/// <summary>Builds the idle hints and the shuffle.</summary>
public static class HintsBuilder
{
    public static void Build(GameScreens screens)
    {
        var assets = screens.Assets;
        var board = screens.Hud.BoardPanel.Owner;

        // The scheduler never gives up its hooks, so it must be enabled only once.
        screens.Managers.Child("Hint timer").Add(new TileLinkingHint_Scheduler { grid = board, _GameStatsData_SO = assets.Stats });
        var hints = screens.Game.Child("Hints");
        hints.Add(new HintTilesSpotter { _GridCells_SO = assets.Cells, _GameStatsData_SO = assets.Stats, NoMergeAvailable_Obj = screens.NoMergePanel });
        hints.Add(new Randomization { _GridCells_SO = assets.Cells, _TileValue_SO = assets.SpawnSet, _GameController = board.Get<BoardController>() });
    }
}
