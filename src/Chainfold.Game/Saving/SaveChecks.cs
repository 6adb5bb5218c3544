/*
 * Tests a loaded asset by its runtime type against the rules the game relies on. Check picks the
 * rules, small helpers parse stored text and judge the number, and Require throws at the first
 * rule that fails, so a later rule may lean on an earlier one. An asset of a type with no case
 * passes untested.
 */
using Chainfold.Game.Board;

namespace Chainfold.Game.Saving;

/// <summary>Refuses loaded data that the game could not play on.</summary>
public static class SaveChecks
{
    // Far beyond any game, and short enough to be parsed at each use.
    private const int MostDigits = 40_000;

    /// <exception cref="InvalidDataException">Says what is wrong.</exception>
    public static void Check(DataAsset asset)
    {
        switch (asset)
        {
            case GameStatsData_SO stats:
                Require(IsTileValue(stats.HighestScore), "the record is not a tile value");
                Require(IsBalance(stats.Score) && IsBalance(stats.Diamonds), "a balance is not a whole number in range");
                Require(stats.unlockedThemes.Cast<MyTheme>().Concat(stats.TotalThemesUnlocked).Append(stats.currentTheme).All(Enum.IsDefined), "a theme is unknown");
                break;
            case GridPersistanceData_SO { initialGridState: var cells }:
                Require(cells.Length == BoardController.CellCount, $"the board has {cells.Length} cells");
                // A missing cell gives null text, which fails both number tests, so it is refused
                // like a bad value.
                Require(cells.Index().All(cell => IsCellValue(cell.Index, cell.Item?.tileValue)), "a cell holds no tile value");
                break;
            case TileValue_SO { TileNumbersList: var entries }:
                Require(entries.Count == ScriptUtils.TileSetSize && entries.TrueForAll(entry => IsTileValue(entry?.number)), "the spawn set is not six tile values");
                // The rule before has refused null entries, so entry is not null here. NaN fails
                // the first comparison; weights that are all zero or add up to infinity fail the
                // second.
                Require(entries.TrueForAll(entry => entry.probability >= 0) && entries.Sum(entry => entry.probability) is > 0 and < float.PositiveInfinity, "the spawn weights are unusable");
                break;
            case UserPersona_SO persona:
                Require(Enum.IsDefined(persona.category), "the category is unknown");
                Require(new[] { persona.singleLink, persona.straightSwipe, persona.complex_1, persona.complex_2, persona.complex_3 }.Min() >= 0, "a count is negative");
                // Reflection finds the public float fields, so a new weight is tested without a
                // change here.
                Require(typeof(UserPersona_SO).GetFields().Select(field => field.GetValue(persona)).OfType<float>().All(float.IsFinite), "a weight is not a number");
                break;
        }
    }

    /// <summary>
    /// For null text the length comparison is false, so the result is null and TryParse is not
    /// reached.
    /// </summary>
    private static BigInteger? NumberIn(string? text) => text?.Length <= MostDigits && StoredNumbers.TryParse(text, out var value) ? value : null;

    /// <summary>
    /// 1 is a power of two as well, hence IsOne: 2 and 1024 pass, while 0, 1, 6 and null do not.
    /// </summary>
    private static bool IsTileValue(string? text) => NumberIn(text) is { IsPowerOfTwo: true, IsOne: false };

    private static bool IsBalance(string text) => NumberIn(text) is { Sign: >= 0 } value && value <= int.MaxValue;

    /// <summary>
    /// A cell outside the playing area may hold any number that parses, such as 0.
    /// </summary>
    private static bool IsCellValue(int index, string? text) => DynamicGridManager.IsInPlay(index, BoardLayout.PlayingArea) ? IsTileValue(text) : NumberIn(text) is not null;

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new InvalidDataException(otherwise);
        }
    }
}
