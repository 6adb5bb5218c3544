/*
 * Carries a spin from the wheel's stop to its payment. GiveAwardByAngle turns the stop angle into
 * a prize, keeps it in unclaimed and fills the prize card. The plain claim, the doubled claim and
 * PayOpenSpin all end in TryPay, which empties unclaimed, stores the spin's date, grants the prize
 * and asks for a save.
 */
using Chainfold.Game.Ads;
using Chainfold.Game.Boosters;
using Chainfold.Game.Jigsaw;
using Chainfold.Game.Menus.Main;
using Chainfold.Game.Saving;
using Chainfold.Game.Sound;
using Chainfold.Game.Wallet;
using ProjectCore.Variables;

namespace Chainfold.Game.Menus.Wheel;

// Showing and paying the prize. One spin pays once.
public sealed partial class SpinWheelManager
{
    public FloaterAdBtn_Handler spin_Double_AdBtnFloater_Anim = null!;
    public SceneObject Claim2x = null!;
    public Label m_ShowRewardInfo = null!;

    /// <summary>Its first child is an overlay shown for the jigsaw prize.</summary>
    public Image Icon = null!;

    public SceneObject SwapIcon = null!;
    public required Sprite MagnetIcon;
    public required Sprite HammerIcon;
    public required Sprite JigsawIcon;
    public required Sprite diamondIcon;
    public Label ClaimText = null!;
    public Animator spinWheelFloaterAnimator = null!;
    public required DBInt MagnetBoosterCount;
    public required DBInt HammerBoosterCount;
    public required DBInt SwapBoosterCount;
    public int numbertoadd;

    /// <summary>
    /// Null except between a stop and its payment, so a second tap or a late ad callback finds
    /// nothing to pay.
    /// </summary>
    private WheelPrize? unclaimed;

    public void OnClickOkButton()
    {
        if (!TryPay(multiplier: 1))
        {
            return;
        }

        // Runs after TryPay has stored the date and cleared HasFreeSpin, so the buttons show what
        // is left.
        ClaimDailyReward();
        CloseAfter(0.1f);
    }

    public void OnRad2xButtonClick()
    {
        if (unclaimed is null)
        {
            return;
        }

        spin_Double_AdBtnFloater_Anim.PlayAnimation();
        AdsManager.Request("spinwheel_twoxreward_screen", Claim2xONRAD);
    }

    /// <summary>
    /// TryPay looks at unclaimed again, because the plain claim may have been taken between the
    /// request and this callback.
    /// </summary>
    public void Claim2xONRAD()
    {
        if (TryPay(multiplier: 2))
        {
            CloseAfter(1);
        }
    }

    public void OnButtonClicked()
    {
        spinWheelAnimator.SetTrigger("Btn_Claim_Click");
        spinWheelFloaterAnimator.SetTrigger("ShowFloater");
    }

    public void AddDiamonds(int NoOfDiamondsToAdd) => Diamonds.addDiamonds_Action?.Invoke(numbertoadd = NoOfDiamondsToAdd);

    /// <summary>
    /// Holds GiveReward true for the length of the current state, or for no time if that state has
    /// played through, then lowers it so that the next spin can raise it again.
    /// </summary>
    private static IEnumerator<Wait> AnimatorDelay(Animator animator)
    {
        yield return Wait.RealSeconds(animator.NormalizedTime < 1 ? animator.StateLengthInSeconds : 0);
        SoundManager.OnPlaySound_Action?.Invoke(Audio_Enums.Spinwheel);
        animator.SetBool("GiveReward", false);
    }

    private IEnumerator<Wait> GiveAwardByAngle()
    {
        spinWheelAnimator.SetBool("GiveReward", true);
        StartRoutine(AnimatorDelay(spinWheelAnimator));
        audioSource.IsEnabled = false;
        Claim2x.SetActive(false);
        ClaimText.Text = "Claim";
        // Stored before the first yield, so PayOpenSpin finds the prize even while the card is
        // still being filled.
        var prize = unclaimed = WheelPrize.AtStopAngle(_startAngle);
        yield return Wait.Seconds(0);

        if (prize.Kind == PrizeKind.Diamonds)
        {
            numbertoadd = prize.Amount;
        }

        // Swap falls to the diamond sprite here, which is never seen: its icon object is hidden
        // below and SwapIcon takes its place.
        Icon.Sprite = prize.Kind switch { PrizeKind.Jigsaw => JigsawIcon, PrizeKind.Hammer => HammerIcon, PrizeKind.Magnet => MagnetIcon, _ => diamondIcon };
        Icon.Owner.Children[0].SetActive(prize.Kind == PrizeKind.Jigsaw);
        Icon.Owner.SetActive(prize.Kind != PrizeKind.Swap);
        SwapIcon.SetActive(prize.Kind == PrizeKind.Swap);
        m_ShowRewardInfo.Text = prize.Announcement;
        Claim2x.SetActive(true);
    }

    /// <summary>Quitting before the claim still pays the spin.</summary>
    private void PayOpenSpin()
    {
        // A turning wheel already has its outcome in _finalAngle: -5490 % 360 is -90, sector 2,
        // 100 diamonds. Clearing _isStarted keeps OnUpdate from awarding the same spin again.
        if (_isStarted)
        {
            (_isStarted, unclaimed) = (false, WheelPrize.AtStopAngle(_finalAngle % 360));
        }

        TryPay(multiplier: 1);
    }

    private bool TryPay(int multiplier)
    {
        if (unclaimed is null)
        {
            return false;
        }

        // The prizes in Sectors are shared between spins, so the multiplied amount goes into a
        // copy: 50 diamonds doubled are 100 here and stay 50 in the table.
        var prize = unclaimed with { Amount = unclaimed.Amount * multiplier };
        // Cleared before anything is granted, so a call that comes back here from one of the
        // actions below pays nothing.
        unclaimed = null;
        // The time at which the wheel was set turning, not that of the claim: a spin begun before
        // midnight and claimed after it is stored under the earlier day.
        UpdateLastRewardTime(spunAt);
        HasFreeSpin = 0;
        m_ShowRewardInfo.Text = prize.Announcement;
        switch (prize.Kind)
        {
            case PrizeKind.Diamonds:
                AddDiamonds(prize.Amount);
                break;
            case PrizeKind.Jigsaw:
                JigsawPrefs.EarnPieces(prize.Amount);
                MainMenuManager.CheckGalleryBtnStatus_Action?.Invoke();
                break;
            case PrizeKind.Swap:
                SwapBoosterCount.Grant(prize.Amount, SwapBooster.Swapnotificationobj_Action);
                break;
            case PrizeKind.Hammer:
                HammerBoosterCount.Grant(prize.Amount, HammerBooster.Hammernotificationobj_Action);
                break;
            case PrizeKind.Magnet:
                MagnetBoosterCount.Grant(prize.Amount, MagnetBooster.CheckMagnetnotificationo_Action);
                break;
        }

        Saving_Manager.SaveSoon();
        return true;
    }
}
