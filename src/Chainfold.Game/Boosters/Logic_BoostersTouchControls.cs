/*
 * Receives tapped tiles through selectTilesForBooster and runs whichever booster is armed in
 * Boosters_Manager. SelectTilesForBooster collects the taps and DecideBooster sends them on to the
 * hammer, swap or magnet routine, each of which holds board input while it plays. Swap pays as
 * soon as it starts, while hammer and magnet leave their payment in payForUse, to be taken at a
 * set moment or at an earlier save. AbortBooster undoes an armed booster that has not been used
 * yet.
 */
using Chainfold.Game.Board;
using Chainfold.Game.Saving;
using Chainfold.Game.Sound;
using Chainfold.Game.Wallet;
using ProjectCore.Variables;

namespace Chainfold.Game.Boosters;

/// <summary>Carries out the armed booster on the tapped tiles, and takes its payment.</summary>
public sealed partial class Logic_BoostersTouchControls : Component
{
    public static Action<BoardTile>? selectTilesForBooster;
    public static Action<bool>? isMagnetTutorial_Action;
    public static Action<bool>? OnHammerShakeTile_Action;
    public static Action? AbortBooster_Action;

    /// <summary>The price of a use that has begun, and the magnet's new value: due when its moment comes, or at any save before that.</summary>
    private static Action? payForUse;

    /// <summary>The rest of a use that has begun: run when its moment comes, or sooner if the game screen goes or the game quits.</summary>
    private static Action? settleUse;

    public required GridCells_SO gridCell_SO;
    public bool IsTutorialForMagnet;
    /// <summary>
    /// Tiles tapped for the use in hand: one for hammer or magnet, up to two for swap. It is
    /// emptied when a use starts, is refused or is aborted, so index 0 is the first tap of the
    /// current use.
    /// </summary>
    public List<BoardTile> selectedTilesList = [];
    public required DBInt HammerUsed;
    public required DBInt SwapUsed;
    public required DBInt MagnetUsed;
    public required GameStatsData_SO gameStatsData_SO;
    public int touchCount;
    public required BoosterData_SO magnet_Data;
    public required BoosterData_SO hammer_Data;
    public required BoosterData_SO swap_Data;
    public float magnetTime = 1;
    public Ease magnetEase = Ease.OutQuad;
    public float swapTime = 1;
    public Ease swapEase = Ease.OutQuad;

    /// <summary>
    /// Stays true after the price is paid, until the rest of the use has run too.
    /// </summary>
    public static bool IsPaymentDue => payForUse is not null || settleUse is not null;

    protected override void OnEnable()
    {
        selectTilesForBooster += SelectTilesForBooster;
        isMagnetTutorial_Action += SetMagnetTutorial;
        OnHammerShakeTile_Action += OnHammerShakeTile;
        AbortBooster_Action += AbortBooster;
        Saving_Manager.finishMoves_Action += SettleUse;
        // This hook only takes the payment and lets the animation go on, whereas
        // finishMoves_Action above also completes the use.
        Saving_Manager.settleMoves_Action += PayForUse;
    }

    protected override void OnDisable()
    {
        SettleUse();
        // Aborts while the hooks are still attached, because it stops the tiles' shaking through
        // OnHammerShakeTile_Action, which this component itself answers.
        AbortBooster();
        selectTilesForBooster -= SelectTilesForBooster;
        isMagnetTutorial_Action -= SetMagnetTutorial;
        OnHammerShakeTile_Action -= OnHammerShakeTile;
        AbortBooster_Action -= AbortBooster;
        Saving_Manager.finishMoves_Action -= SettleUse;
        Saving_Manager.settleMoves_Action -= PayForUse;
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus && Boosters_Manager.hammer_BoosterMode)
        {
            OnHammerShakeTile(true);
        }
    }

    // A count spent is in the preferences, which are written at once: the board must go out with them.
    private static void PayForUse()
    {
        // The action is taken out of the field before it runs, so a save that calls back in here
        // finds null and cannot charge twice.
        if (Interlocked.Exchange(ref payForUse, null) is { } pay)
        {
            pay();
            Saving_Manager.SaveSoon();
        }
    }

    private static void SettleUse()
    {
        // Payment goes first because the magnet's new value is summed from tiles that settleUse
        // then discards. A hammer strike sets no settleUse, so for it only the payment runs.
        PayForUse();
        Interlocked.Exchange(ref settleUse, null)?.Invoke();
    }

    private static void PlaySound(Audio_Enums sound) => SoundManager.OnPlaySound_Action?.Invoke(sound);

    private static void PutDown(BoardTile tile)
    {
        tile.SortingOrder = Layers.TileAtRest;
        tile.tileAnimationController.Play_SwapOut();
    }

    private static void Refuse(BoardTile tile, bool isHammer)
    {
        tile.floater.ShowTextInFloater(isHammer);
        tile.ShowFloater();
    }

    /// <summary>
    /// Compares text because the record is stored as text, so ToText must give the same format as
    /// HighestScore. With a record of "512", every tile of 512 counts as holding it.
    /// </summary>
    private bool HoldsRecord(BoardTile tile) => tile.tileValue.ToText() == gameStatsData_SO.HighestScore;

    private void SelectTilesForBooster(BoardTile tile)
    {
        // A second tap on the same tile is ignored, so a swap's two tiles always differ.
        if (selectedTilesList.Contains(tile))
        {
            return;
        }

        selectedTilesList.Add(tile);
        // The hammer may not break a tile that holds the record. The refusal empties the list but
        // leaves the hammer armed, so the next tap is judged afresh.
        if (Boosters_Manager.hammer_BoosterMode && HoldsRecord(selectedTilesList[0]))
        {
            Refuse(tile, isHammer: true);
            selectedTilesList.Clear();
        }
        else
        {
            DecideBooster();
        }
    }

    private void DecideBooster()
    {
        if (Boosters_Manager.hammer_BoosterMode)
        {
            HammerBreakTile(selectedTilesList[0]);
        }
        else if (Boosters_Manager.swap_BoosterMode)
        {
            PickForSwap(selectedTilesList[^1]);
        }
        else if (Boosters_Manager.magnet_BoosterMode)
        {
            StartRoutine(MagnetTile(selectedTilesList[0]));
        }
    }

    private void AbortBooster()
    {
        // A swap already flying has cleared its flag, so an abort does not touch it; only a first
        // tile still waiting for its partner is put down.
        if (Boosters_Manager.swap_BoosterMode && selectedTilesList.Count > 0)
        {
            PutDown(selectedTilesList[0]);
            PlaySound(Audio_Enums.CardPlace);
            BoardInput.Release(this);
        }

        // Has to be tested before the flags are cleared below, or the tiles would go on shaking.
        if (Boosters_Manager.hammer_BoosterMode)
        {
            OnHammerShakeTile_Action?.Invoke(false);
        }

        selectedTilesList.Clear();
        Boosters_Manager.hammer_BoosterMode = Boosters_Manager.swap_BoosterMode = Boosters_Manager.magnet_BoosterMode = IsTutorialForMagnet = false;
        SwapBooster.activeSwapBooster_Action?.Invoke();
        MagnetBooster.activeMagnetBooster_Action?.Invoke();
        HammerBooster.activeHamemrBooster_Action?.Invoke();
        touchCount = 0;
    }

    private void OnHammerShakeTile(bool shake)
    {
        foreach (var tile in gridCell_SO.gridCells.Tiles())
        {
            // Tiles with the record value stay still while the others shake, which shows the
            // player what the hammer cannot break.
            if (shake && !HoldsRecord(tile))
            {
                tile.tileAnimationController.Play_OnHammerShake();
            }
            else
            {
                tile.tileAnimationController.Play_Nothing();
            }
        }
    }

    private void HammerBreakTile(BoardTile tile)
    {
        OnHammerShakeTile_Action?.Invoke(false);
        HammerUsed.ApplyChange(1);
        // Disarmed before the strike begins, so that a further tap is not taken as another hammer
        // blow. The use is counted here, though its payment comes later.
        Boosters_Manager.hammer_BoosterMode = false;
        BoardInput.Hold(this);
        HammerBooster.GetCrossBtn_Action?.Invoke().SetActive(false);
        selectedTilesList.Clear();
        tile.IsLeaving = true;
        HammerBooster.hammerBoosterSeq_Action?.Invoke(tile);
        StartRoutine(Hammer_delay_Cor());
    }

    private IEnumerator<Wait> Hammer_delay_Cor()
    {
        // Registered ahead of the wait, so a save during the strike takes the payment. If none
        // comes, SettleUse takes it below.
        payForUse = PayForHammer;
        yield return Wait.For(BoardInput.SetAfter(this, 2, true));
        SettleUse();
        HammerBooster.activeHamemrBooster_Action?.Invoke();
    }

    private void PayForHammer()
    {
        // The hook returns null when nobody answers, and the comparison with true treats that as a
        // strike to be paid for. A tutorial strike uses up its mark instead; otherwise a count of
        // 1 drops to 0, and a count of 0 costs diamonds.
        if (HammerBooster.IsHammerBoosterFromTutorial_Func?.Invoke() == true)
        {
            HammerBooster.IsHammerBoosterFromTutorial_Action?.Invoke(false);
        }
        else if (!hammer_Data.BoosterCount.TrySpend(HammerBooster.Hammernotificationobj_Action))
        {
            Diamonds.deductDiamonds_Action?.Invoke(hammer_Data.price);
        }
    }

    private void PickForSwap(BoardTile tile)
    {
        tile.tileAnimationController.Play_SwapIn();
        tile.SortingOrder = Layers.TilePicked;
        // The first tap raises the count to 1 and waits; the second makes it 2 and starts the
        // swap.
        if (++touchCount < 2)
        {
            return;
        }

        touchCount = 0;
        StartRoutine(SwapTiles(selectedTilesList[0], selectedTilesList[1]));
    }

    private IEnumerator<Wait> SwapTiles(BoardTile first, BoardTile second)
    {
        // Both cells are read before either tile moves, since FlyTo gives a tile a new parent. If
        // a tile has no cell, the swap is called off before anything is paid.
        if ((first.Cell, second.Cell) is not ({ } firstCell, { } secondCell))
        {
            PutDown(second);
            // Puts down the first tile, and so relies on swap_BoosterMode still being set and on
            // the list still holding that tile.
            AbortBooster();
            yield break;
        }

        Boosters_Manager.swap_BoosterMode = false;
        BoardInput.Hold(this);
        if (!swap_Data.BoosterCount.TrySpend(SwapBooster.Swapnotificationobj_Action))
        {
            Diamonds.deductDiamonds_Action?.Invoke(swap_Data.price);
        }

        // Counted with the payment, so that the save which holds the price holds the use too.
        SwapUsed.ApplyChange(1);

        selectedTilesList.Clear();
        first.SortingOrder = Layers.TileFlying;
        FlyTo(first, secondCell);
        FlyTo(second, firstCell).OnComplete(() => PlaySound(Audio_Enums.CardPlace));
        PlaySound(Audio_Enums.Swap);
        // Asked for after both tiles have their new parents, so the payment and the swapped board
        // are saved together.
        Saving_Manager.SaveSoon();
        yield return Wait.NextFrame;

        SwapBooster.activeSwapBooster_Action?.Invoke();
        yield return Wait.For(BoardInput.SetAfter(this, 1, true));
    }

    private Tween FlyTo(BoardTile tile, BoardCell cell)
    {
        // The tile belongs to its new cell from this moment, and the slide only brings its picture
        // there.
        tile.Owner.SetParent(cell.Owner);
        tile.tileAnimationController.Play_Movement();
        return tile.SlideHome(swapTime, swapEase).OnEnd(() =>
        {
            PutDown(tile);
            tile.floater.UpdatePositionOfTile();
        });
    }
}
