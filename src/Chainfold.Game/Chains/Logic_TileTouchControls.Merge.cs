/*
 * Decides what becomes of a chain when the finger lifts. Merge clears it, refuses it or passes it
 * to MergeChain, which sets the new value and pays the rewards at once, then leaves the animation
 * to Merging_Routine. That routine folds the other tiles into the last one, refills the board and
 * destroys the leftovers. While mergeState is true, another lifted chain is refused.
 */
using Chainfold.Game.Board;
using Chainfold.Game.Elimination;
using Chainfold.Game.Hints;
using Chainfold.Game.Numbers;
using Chainfold.Game.Records;
using Chainfold.Game.Sound;
using Chainfold.Game.Themes;
using Chainfold.Game.Tutorials;
using Chainfold.Game.Wallet;

namespace Chainfold.Game.Chains;

// What happens when the finger is lifted.
public sealed partial class Logic_TileTouchControls
{
    private const int ScorePerTile = 3;
    private const int TilesForPraise = 5;
    private const int TilesForDiamonds = 6;
    private const int DiamondsForLongChain = 5;
    private const float FoldInSeconds = 0.22f;

    /// <summary>
    /// Waits 0.6 seconds, then keeps the praise up for one second, the length of the clip in
    /// ChainClips.
    /// </summary>
    private static IEnumerator<Wait> Praise()
    {
        yield return Wait.Seconds(0.6f);
        AffirmationHandler.Affirmation_TurnOn_Action?.Invoke(true);
        yield return Wait.Seconds(1);
        AffirmationHandler.Affirmation_TurnOn_Action?.Invoke(false);
    }

    private void Merge()
    {
        TileLinkingHint_Scheduler.reset_TileLinkingHint_Scheduler_Action!();
        // The check has side effects: when the count matches, it also moves the tutorial on, so it
        // may run just once per lift. After a match the chain still goes through the tests below
        // and merges like an ordinary one.
        if (gameStatsData_SO.is_tutorialActive && !IsTutotialStepComplete(TutorialGrid.getStepTileCount_Action!()))
        {
            logicList.ForEach(tile => tile.tileAnimationController.Play_Nothing());
            ClearLogicList();
        }
        else if (logicList.Count < 2 || mergeState || logicList.Exists(tile => tile.IsDestroyed))
        {
            // Also reached when the finger lifts without having gathered a tile; the loop then has
            // nothing to do.
            RefuseChain();
        }
        else
        {
            MergeChain();
        }
    }

    private void RefuseChain()
    {
        foreach (var tile in logicList)
        {
            tile.tileAnimationController.Play_Nothing();
            tile.tileAnimationController.Play_Tile_ClickRelease();
            tile.SortingOrder = Layers.TileAtRest;
        }

        Log.Error("Play Nothing Click Realease");
        ClearLogicList();
        SetButtonsInteractable(true);
    }

    private void MergeChain()
    {
        var last = logicList[^1];
        // The last tile survives and takes the sum rounded up to a power of two: 2, 2, 4, 4 adds
        // up to 12 and gives 16.
        last.tileValue = FindNearestPowerOfTwo(BigDataManager.Instance.SumOfList(logicList));
        // Five tiles score 15 and earn praise; six score 18 and earn praise and 5 diamonds.
        Score.addScore_Action?.Invoke(ScorePerTile * logicList.Count);
        if (logicList.Count >= TilesForPraise)
        {
            StartRoutine(Praise());
        }

        if (logicList.Count >= TilesForDiamonds)
        {
            Diamonds.addDiamonds_Action?.Invoke(DiamondsForLongChain);
        }

        foreach (var tile in logicList)
        {
            tile.TakesTouches = false;
            if (tile != last)
            {
                // Parked under TilesToDestroy, where AbandonMerges can find them if the routine
                // stops halfway.
                tile.Owner.SetParent(TilesToDestroy);
            }
        }

        SoundManager.OnPlaySound_Action?.Invoke(Audio_Enums.TileMerge);
        SoundManager.AudioClipCounterReset_Action?.Invoke(0);
        mergeState = true;
        // The routine gets its own copy, because ClearLogicList empties logicList below while the
        // animation is still running.
        StartRoutine(Merging_Routine([.. logicList]));
        TileLinking_UserPersona.SendListToUserPersona_Action!(logicList);
        ClearLogicList();
    }

    private IEnumerator<Wait> Merging_Routine(List<BoardTile> list)
    {
        var (last, others) = (list[^1], list[..^1]);
        foreach (var tile in others)
        {
            tile.Owner.KillTweens();
            tile.Owner.MoveTo(last.Owner.Position, FoldInSeconds).WithEase(Ease.InQuad);
            tile.tileAnimationController.Play_Destroy();
            // Staggers the folds. The count includes the surviving tile, so a chain of five waits
            // four times, 0.28 seconds in all at 0.07 each.
            yield return Wait.Seconds(list.Count <= 5 ? merge5AndLessTilesTime : merge6AndMoreTilesTime);
        }

        last.tileAnimationController.Play_Merge();
        if (gameStatsData_SO.IsBoosterTutorial_Pending)
        {
            BooosterTutorial_Manager.TurnPanelOnOff_Action?.Invoke(true);
        }

        last.TileValueUpdate(last);
        // The third tutorial step has already cleared is_tutorialActive by now, so the tile it
        // produces takes touches again, while those of the first two steps do not.
        last.TakesTouches = !gameStatsData_SO.is_tutorialActive;

        // Cleared before the refill and the final wait, so a new chain can merge while the old
        // tiles are still waiting to be destroyed.
        mergeState = false;
        HighestNumber_Manager.CrownOnOff_Action!(last);
        CheckEvent_ssFingerOnIncorrectTile = false;
        EliminationManager.GetNumberForElimination_toHappen_Action!(last);
        BoardController.refill_Action?.Invoke();
        // The last fold started one stagger ago and takes 0.22 seconds; destroying its tile now
        // would cut it short.
        yield return Wait.Seconds(1);

        foreach (var tile in others)
        {
            tile.Owner.SetActive(false);
            tile.Owner.Destroy();
        }

        last.SortingOrder = Layers.TileAtRest;
        SetButtonsInteractable(true);
    }

    // The merge routines stop with the game screen. The next reveal settles the board; this clears what they carried.
    private void AbandonMerges()
    {
        mergeState = false;
        foreach (var tile in TilesToDestroy.Children)
        {
            tile.Destroy();
        }
    }

    /// <summary>
    /// Returns false and changes nothing unless the chain has exactly the step's number of tiles.
    /// Chains of 2, 3 and 5 complete steps one, two and three, and the third also ends the tutorial
    /// and sets the first theme.
    /// </summary>
    private bool IsTutotialStepComplete(int count)
    {
        if (count != logicList.Count)
        {
            return false;
        }

        switch (count)
        {
            case 2:
                analyticsSystem.LogUIinteraction("onboarding", "step_1", "completed");
                gameStatsData_SO.is_step1_Completed = true;
                TutorialGrid.step_2_Tutorial_Action!();
                break;
            case 3:
                analyticsSystem.LogUIinteraction("onboarding", "step_2", "completed");
                gameStatsData_SO.is_step2_Completed = true;
                TutorialGrid.step_3_Tutorial_Action!();
                break;
            case 5:
                analyticsSystem.LogUIinteraction("onboarding", "step_3", "completed");
                gameStatsData_SO.is_tutorialActive = false;
                gameStatsData_SO.is_step3_Completed = true;
                gameStatsData_SO.currentTheme = MyTheme.Theme1;
                Game_ThemeManager.updateTheme_Action!(MyTheme.Theme1);
                TutorialGrid.TurnOff_Tutorial_Action!();
                break;
        }

        return true;
    }
}
