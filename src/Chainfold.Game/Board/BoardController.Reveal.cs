using Chainfold.Game.Chains;
using Chainfold.Game.Elimination;
using Chainfold.Game.Saving;
using Chainfold.Game.Themes;
using Chainfold.Game.Tutorials;

namespace Chainfold.Game.Board;

// Starting a game: the guided one, or the saved board as a diagonal wave.
public sealed partial class BoardController
{
    private const float SecondsPerDiagonal = 0.1f;
    private const int BottomLeftCell = CellCount - maxCols;

    /// <summary>The cell each diagonal starts from: down the left column, then along the bottom row.</summary>
    private static IEnumerable<int> DiagonalStarts => Enumerable.Range(0, CellCount).Where(index => index % maxCols == 0 || index > BottomLeftCell);

    public void getDiagonalCells_Recoursion(BoardCell cell)
    {
        if (!cellRecursion_List.Contains(cell))
        {
            cellRecursion_List.Add(cell);
        }

        if (cell.upperR is not null)
        {
            getDiagonalCells_Recoursion(cell.upperR);
        }
    }

    private static void Reveal(BoardTile tile)
    {
        // A tile that is up already may be in a chain by now, and must be left to it.
        if (tile.Owner.IsActive)
        {
            return;
        }

        tile.Owner.SetActive(true);
        tile.tileAnimationController.Play_InitialGrid();
    }

    private void StartBoard()
    {
        if (gameStatsData_SO.is_tutorialActive)
        {
            StartRoutine(Tutorial_Cor());
            return;
        }

        Game_ThemeManager.updateTheme_Action!(gameStatsData_SO.currentTheme);
        StartRoutine(DisplayGridEffect());
    }

    private IEnumerator<Wait> Tutorial_Cor()
    {
        TutorialGrid.displayHeaderFooter_Action?.Invoke(false);
        yield return Wait.NextFrame;

        Game_ThemeManager.updateTheme_Action!(MyTheme.Theme0);
        persistantGrid_SO = tutorialTemplateGrid_SO;
        StartRoutine(DisplayGridEffect());
        yield return Wait.Seconds(0.5f);

        if (gameStatsData_SO.is_tutorialActive)
        {
            gameStatsData_SO.is_step1_Completed = gameStatsData_SO.is_step2_Completed = gameStatsData_SO.is_step3_Completed = false;
            TutorialGrid.step_1_Tutorial_Action?.Invoke();
        }
    }

    private IEnumerator<Wait> DisplayGridEffect()
    {
        InGameHud_ButtonInteraction.ButtonsInteractionState_Action!(false);
        if (Prefs.GetInt(OneTimeKeys.RecordTileMoved) == 0)
        {
            PlaceHighestNumber.PlaceHighestNumer_Action!();
        }

        PrepareHiddenTiles();
        var largest = gridCells.TilesInPlay().MaxBy(tile => tile.tileValue);
        var largestValue = largest?.tileValue ?? 0;
        yield return Wait.NextFrame;

        cellRecursion_List.Clear();
        foreach (int start in DiagonalStarts)
        {
            getDiagonalCells_Recoursion(gridCells[start].Get<BoardCell>());
            foreach (var tile in cellRecursion_List.Select(cell => cell.Owner).TilesInPlay())
            {
                Reveal(tile);
            }

            if (gridCells[start].Tile() is not null)
            {
                yield return Wait.Seconds(SecondsPerDiagonal);
            }

            if (start is < BottomLeftCell or CellCount - 1)
            {
                cellRecursion_List.Clear();
            }
        }

        yield return Wait.NextFrame;

        // A refill during the wave can drop a hidden tile onto a diagonal that has had its turn.
        foreach (var tile in gridCells.TilesInPlay())
        {
            Reveal(tile);
        }

        UpdateCrownInGrid();
        DynamicGridManager.DeActiveTilesToNeg_Action?.Invoke();
        InGameHud_ButtonInteraction.ButtonsInteractionState_Action!(true);
        HonourUnseenRecord(largest, largestValue);
    }

    // Once the board has been built the saved one is stale, so gaps left by an interrupted refill get new tiles.
    private void PrepareHiddenTiles()
    {
        bool wasBuilt = gridCells.Tiles().Any();
        DropTiles();
        foreach (var (index, cell) in gridCells.Index())
        {
            if (cell.Tile() is { } tile)
            {
                tile.Owner.SetActive(false);
                tile.Settle();
            }
            else
            {
                CreateTile(cell, wasBuilt ? tileValueFactory.GenerateTileValue() : GetGridSO_TileValue(index), isShown: false);
            }
        }
    }

    // A merge that was cut short by leaving or quitting has made its tile, but never reached the record check.
    private void HonourUnseenRecord(BoardTile? tile, BigInteger valueBeforeReveal)
    {
        if (tile?.Cell is not null && tile.tileValue == valueBeforeReveal && valueBeforeReveal.IsPowerOfTwo && valueBeforeReveal > gameStatsData_SO.Record())
        {
            tile.TileValueUpdate(tile);
            EliminationManager.GetNumberForElimination_toHappen_Action?.Invoke(tile);
        }
    }
}
