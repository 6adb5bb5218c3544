using System.Text.Json;
using Chainfold.Game.Board;
using Chainfold.Game.Saving;

namespace Chainfold.Game.Testing;

/// <summary>What a player who has finished the guided game has stored.</summary>
public sealed class Profile
{
    public BigInteger Record { get; init; } = 256;
    public int Diamonds { get; init; } = 100;

    /// <summary>Values by cell index. The other cells hold 16 to 128 in a pattern with no equal neighbours.</summary>
    public Dictionary<int, BigInteger> Tiles { get; init; } = [];

    /// <summary>Integer and string preferences, on top of those of a player who knows all three boosters.</summary>
    public Dictionary<string, object> Prefs { get; init; } = [];

    public Action<GameStatsData_SO>? Stats { get; init; }

    /// <summary>The record that the spawn set belongs to, if that is not <see cref="Record"/>.</summary>
    public BigInteger? SpawnSetRecord { get; init; }

    /// <summary>Tiles for consecutive cells, starting at one.</summary>
    public static Dictionary<int, BigInteger> From(int firstCell, params BigInteger[] values) => values.Index().ToDictionary(value => firstCell + value.Index, value => value.Item);

    public DataAsset[] ToSaveList()
    {
        var stats = NewPlayer.Stats();
        (stats.HighestScore, stats.Diamonds, stats.currentTheme, stats.is_tutorialActive) = (Record.ToText(), Diamonds.ToText(), MyTheme.Theme1, false);
        stats.is_step1_Completed = stats.is_step2_Completed = stats.is_step3_Completed = true;
        Stats?.Invoke(stats);

        var board = NewPlayer.Board();
        foreach (var (index, cell) in board.initialGridState.Index())
        {
            BigInteger pattern = index < Player.CellsInPlay ? 16 << ((index % 2) + (2 * (index / BoardController.maxCols % 2))) : -index;
            cell.tileValue = Tiles.GetValueOrDefault(index, pattern).ToText();
        }

        var spawnSet = NewPlayer.SpawnSet();
        ScriptUtils.UpdateTileSet(SpawnSetRecord ?? Record, spawnSet);
        return [stats, board, NewPlayer.Settings(), spawnSet, new UserPersona_SO()];
    }

    public string ToPrefsJson()
    {
        Dictionary<string, object> usual = new() { ["RemoveJsonFirst"] = 1, ["FirstJsonConversion"] = 1, ["6by8Conversion"] = 1, ["SplashPrivacyAccept"] = 1, ["m_BoosterTutorial_Level"] = 3 };
        var all = Prefs.UnionBy(usual, entry => entry.Key).ToList();
        return JsonSerializer.Serialize(new { ints = Of<int>(), floats = Of<float>(), strings = Of<string>() });

        Dictionary<string, object> Of<T>() => all.Where(entry => entry.Value is T).ToDictionary();
    }
}
