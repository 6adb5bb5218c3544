using Chainfold.Game.Board;

namespace Chainfold.Game.Debugging;

/// <summary>Keeps the board's assets within a debugger's reach; it has no behaviour.</summary>
public sealed class DebugBindings : Component
{
    public required GameStatsData_SO gameStatsData_SO;
    public required TileValueFactory tileValueFactory;
    public required GridCells_SO gridCells_SO;
}
