/*
 * Runs the magnet from tap to merge. MagnetTile picks the equal tiles and registers the payment
 * and the clean-up in payForUse and settleUse, and then Pull animates the tiles and triggers both
 * at their moments. A save or a closing screen may trigger them sooner, and each runs once because
 * it is taken out of its field first. With no equal tile the tap is refused and nothing is
 * charged.
 */
using Chainfold.Game.Board;
using Chainfold.Game.Elimination;
using Chainfold.Game.Numbers;
using Chainfold.Game.Saving;
using Chainfold.Game.Wallet;

namespace Chainfold.Game.Boosters;

// The magnet: pulls up to three equal tiles, from anywhere on the board, into the tapped one.
public sealed partial class Logic_BoostersTouchControls
{
    private const int MostTilesPulled = 3;
    private const int LevelFromWhichMagnetCosts = 3;

    private void SetMagnetTutorial(bool isTutorial)
    {
        IsTutorialForMagnet = isTutorial;
        if (isTutorial)
        {
            StartRoutine(ReleaseIfNothingCanBePulled());
        }
    }

    // The tutorial's magnet has no cancel button, so without a pair on the board there would be no way on.
    private IEnumerator<Wait> ReleaseIfNothingCanBePulled()
    {
        // Looks once a second until the tutorial flag is cleared, by an abort or by a paid pull.
        // The flag is tested again after the wait because it may have changed during that second.
        while (IsTutorialForMagnet)
        {
            yield return Wait.Seconds(1);
            // Tiles of 2, 4 and 4 give counts of 1 and 2, so there is a pair; 2, 4 and 8 give
            // none.
            bool hasPair = gridCell_SO.gridCells.TilesInPlay().CountBy(tile => tile.tileValue).Any(value => value.Value > 1);
            if (IsTutorialForMagnet && BoardInput.IsActive && !hasPair)
            {
                AbortBooster();
            }
        }
    }

    private IEnumerator<Wait> MagnetTile(BoardTile magnetTile)
    {
        BoardInput.Hold(this);
        // Outside the tutorial this disarms the magnet at once. In the tutorial it stays armed, so
        // that after a failed pull the player can tap another tile.
        Boosters_Manager.magnet_BoosterMode &= IsTutorialForMagnet;
        MagnetBooster.GetCrossBtn_Action?.Invoke().SetActive(false);
        selectedTilesList.Clear();
        // The tapped tile is left out, so a merge joins two to four tiles. The list is fixed here,
        // because the payment and the clean-up must both act on the same tiles.
        var pulled = gridCell_SO.gridCells.TilesInPlay().Where(tile => tile != magnetTile && tile.tileValue == magnetTile.tileValue).Take(MostTilesPulled).ToList();
        foreach (var tile in pulled)
        {
            tile.SortingOrder = Layers.TilePicked;
            tile.TakesTouches = magnetTile.TakesTouches = false;
            tile.tileAnimationController.Play_SwapIn();
        }

        if (pulled.Count > 0)
        {
            pulled.ForEach(tile => tile.IsLeaving = true);
            // Both steps are registered before the first wait, so a save or a closing screen
            // during the animation still finds them.
            payForUse = () => PayAndMerge(magnetTile, pulled);
            settleUse = () => pulled.ForEach(tile => tile.Discard());
        }

        yield return Wait.NextFrame;

        if (pulled.Count > 0)
        {
            yield return Wait.For(Pull(magnetTile, pulled));
        }
        else
        {
            magnetTile.tileAnimationController.Play_MagnetFail();
            Refuse(magnetTile, isHammer: false);
        }

        yield return Wait.NextFrame;
        magnetTile.TakesTouches = true;
        // A successful pull has cleared the tutorial flag by now, so the button is made usable
        // again. After a failed tutorial pull the flag is still set and the button keeps its armed
        // look.
        if (!IsTutorialForMagnet)
        {
            MagnetBooster.activeMagnetBooster_Action?.Invoke();
        }

        // A pull counted its use with its payment.
        if (pulled.Count == 0)
        {
            MagnetUsed.ApplyChange(1);
        }

        yield return Wait.For(BoardInput.SetAfter(this, 1, true));
    }

    private IEnumerator<Wait> Pull(BoardTile magnetTile, List<BoardTile> pulled)
    {
        foreach (var tile in pulled)
        {
            var trail = magnetTile.magnetTrailTemplate.Create(magnetTile.magnetTrailParent);
            trail.MoveTo(tile.Owner.Position, magnetTime).WithEase(magnetEase).OnComplete(trail.Destroy).OnComplete(tile.tileAnimationController.Play_Movement);
            PlaySound(Audio_Enums.magnet);
        }

        yield return Wait.Seconds(magnetTime);
        yield return Wait.NextFrame;
        foreach (var tile in pulled)
        {
            tile.Owner.SetParent(magnetTile.Cell?.Owner ?? magnetTile.magnetTrailParent);
            tile.SlideHome(magnetTime, magnetEase).OnComplete(() => Arrive(tile));
        }

        yield return Wait.Seconds(magnetTime);
        foreach (var tile in pulled)
        {
            Arrive(tile);
            PlaySound(Audio_Enums.CardPlace);
        }

        // Must come before the merge below, since paying also sets the tapped tile's new value,
        // which TileValueUpdate and the elimination check then work from. If a save has already
        // paid, this does nothing.
        PayForUse();
        yield return Wait.Seconds(magnetTime / 1.1f);

        magnetTile.tileAnimationController.Play_Merge();
        magnetTile.TileValueUpdate(magnetTile);
        EliminationManager.GetNumberForElimination_toHappen_Action?.Invoke(magnetTile);
        // Discards the pulled tiles before the refill is called, so they no longer take up room on
        // the board.
        SettleUse();
        yield return Wait.NextFrame;
        BoardController.refill_Action?.Invoke();

        static void Arrive(BoardTile tile)
        {
            Log.Info("here");
            tile.tileAnimationController.Play_SwapOut();
        }
    }

    private void PayAndMerge(BoardTile magnetTile, List<BoardTile> pulled)
    {
        // A held magnet is spent first. With none held, the pull is free below level 3 and costs
        // the price from level 3 on.
        if (!magnet_Data.BoosterCount.TrySpend(MagnetBooster.CheckMagnetnotificationo_Action) && PrefsManager.m_BoosterTutorial_Level >= LevelFromWhichMagnetCosts)
        {
            Diamonds.deductDiamonds_Action?.Invoke(magnet_Data.price);
        }

        // Counted with the payment, so that the save which holds the price holds the use too; a failed pull counts at its end.
        MagnetUsed.ApplyChange(1);
        Boosters_Manager.magnet_BoosterMode = IsTutorialForMagnet = false;
        // Sums the tapped tile with the pulled ones, so it must run before they are discarded. Two
        // 8s make 16; three make 24, which rounds up to 32.
        magnetTile.tileValue = PowersOfTwo.RoundUp(BigDataManager.Instance.SumOfList([.. pulled, magnetTile]));
    }
}
