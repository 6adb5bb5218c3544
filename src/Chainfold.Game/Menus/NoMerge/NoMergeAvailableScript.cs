/*
 * Runs the panel shown when no merge is left, which can be left by a paid shuffle, a shuffle for
 * an advertisement, or closing. Both shuffle buttons lead to ShuffleAndClose, while ClosePanel
 * counts its own calls and shuffles on some of them. Showing the panel also turns board input off
 * after a short delay.
 */
using Chainfold.Game.Ads;
using Chainfold.Game.Board;
using Chainfold.Game.Hints;
using Chainfold.Game.Menus.Main;
using Chainfold.Game.Wallet;

namespace Chainfold.Game.Menus.NoMerge;

/// <summary>Offers a shuffle when the board has no merge left.</summary>
public sealed class NoMergeAvailableScript : Component
{
    public const int ShufflePrice = 150;

    private const int HighestRecordWithFreeShuffles = 1_048_576;

    public required GameStatsData_SO _gameStatsDataSo;
    public FloaterAdBtn_Handler FreeUpgradeAd_Floater = null!;

    /// <summary>Closes since the last free shuffle; every second one gets another.</summary>
    public int CrossCheck;

    public IEnumerator<Wait> IsGridActive(float delay, bool isGridActive) => BoardInput.SetAfter(this, delay, isGridActive);

    public void OnClickShuffleBtn()
    {
        // A balance of exactly 150 is enough. Below that the shop is asked for and the panel stays
        // up, so the shuffle can still be bought afterwards.
        if (_gameStatsDataSo.DiamondBalance() < ShufflePrice)
        {
            MainMenuManager.OpenStore_Action?.Invoke();
            return;
        }

        ShuffleAndClose();
        Diamonds.deductDiamonds_Action?.Invoke(ShufflePrice);
    }

    public void OnClickShuffleRADBtn()
    {
        FreeUpgradeAd_Floater.PlayAnimation();
        AdsManager.Request("nomerge_screen", ShuffleAndClose);
    }

    public void ClosePanel()
    {
        // The count rises before the test: from 0, the first close makes 1 and only closes, the
        // second makes 2, shuffles and starts over at 0. With a record above 1,048,576 no close
        // shuffles.
        if (++CrossCheck > 1 && _gameStatsDataSo.Record() <= HighestRecordWithFreeShuffles)
        {
            CrossCheck = 0;
            Prefs.SetInt("NoMergePanelCross", 0);
            Randomization.Shuffle_Action?.Invoke();
        }

        Owner.SetActive(false);
        TileLinkingHint_Scheduler.resetTimer20s_Action?.Invoke();
    }

    protected override void OnEnable()
    {
        HintTilesSpotter.ChangeIsMergeAvailableValue_Action?.Invoke(true);
        StartRoutine(IsGridActive(0.3f, false));
    }

    protected override void OnDisable() => HintTilesSpotter.ChangeIsMergeAvailableValue_Action?.Invoke(false);

    /// <summary>
    /// Leaves CrossCheck alone, so a shuffle paid for or earned does not change how near the next
    /// free one is.
    /// </summary>
    private void ShuffleAndClose()
    {
        Randomization.Shuffle_Action?.Invoke();
        Owner.SetActive(false);
    }
}
