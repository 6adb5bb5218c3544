/*
 * Builds the starting stats, settings, spawn set and board as new objects on each call. The
 * starting record, the number passed to DesiredTileSet and the highest tile on the board are all
 * 256, so change them together.
 */
using Chainfold.Game.Board;

namespace Chainfold.Game.Saving;

/// <summary>What a player starts with, before any save file.</summary>
public static class NewPlayer
{
    public static GameStatsData_SO Stats() => new() { HighestScore = "256", Score = "0", Diamonds = "100", currentTheme = MyTheme.Theme0, unlockedThemes = [1] };

    public static SettingsData_SO Settings() => new() { isSoundOn = true, isMusicOn = true, isVibrationOn = true };

    public static TileValue_SO SpawnSet()
    {
        // The weights add up to 100 and pair with the tile numbers by position; Zip stops at the
        // shorter list, so a number without a weight would be dropped.
        float[] weights = [30, 25, 20, 12, 8, 5];
        return new() { TileNumbersList = [.. ScriptUtils.DesiredTileSet(256).Zip(weights, (number, weight) => new TileNumbers { number = number, probability = weight })] };
    }

    /// <summary>The guided game's board. It also stands in for a saved board that has been lost.</summary>
    public static GridPersistanceData_SO Board()
    {
        int[] playingArea =
        [
            16, 8, 32, 4, 8, 2,
            4, 2, 16, 64, 32, 4,
            8, 2, 8, 2, 4, 16,
            32, 16, 64, 4, 8, 2,
            4, 2, 8, 16, 64, 8,
            8, 4, 2, 4, 8, 16,
            64, 32, 16, 32, 2, 4,
            256, 128, 64, 8, 8, 32,
        ];
        // The 48 cells listed take their tiles from the table. Later cells get their negated
        // index, such as -48 for cell 48, so no two share a value or match a real tile.
        var values = Enumerable.Range(0, BoardController.CellCount).Select(index => index < playingArea.Length ? playingArea[index] : -index);
        return new() { initialGridState = [.. values.Select(value => new TileData { tileValue = value.ToText() })] };
    }
}
