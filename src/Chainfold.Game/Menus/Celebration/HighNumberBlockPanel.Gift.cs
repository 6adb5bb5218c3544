/*
 * Runs the gift box's steps on IsFirstGiftBox, RewardCounter and isClaimed. OnClickClaim starts
 * the box and, half a second later, switches on the whole-screen button, whose taps
 * OnWholeScreenRewardBtnClick sorts by those fields. OpenGift plays the last step and ends the
 * taps; CloseGift puts the fields back when the panel is enabled again. Stages reach the animators
 * as integers through SetPanelAnimation and SetGiftBoxAnim, each of which starts an AnimatorDelay
 * routine.
 */
using Chainfold.Game.Jigsaw;
using Chainfold.Game.Sound;

namespace Chainfold.Game.Menus.Celebration;

// The gift box: Claim brings it on, one tap lets the jigsaw piece out and another the diamonds.
public sealed partial class HighNumberBlockPanel
{
    public const string PanelStage = "PanelTransitionInt";
    public const string GiftStage = "GIftTransitionInt";

    public Animator HighPanelAnim = null!;
    public Animator Gift1Anim = null!;
    public Animator Gift2Anim = null!;

    /// <summary>Covers the whole screen while the box waits for taps.</summary>
    public Button RewardGivingBtn = null!;

    public Button ClaimBtn = null!;

    /// <summary>The box has not been opened yet.</summary>
    public bool IsFirstGiftBox = true;

    public int RewardCounter;

    private bool isClaimed;

    public Animator HighPanelAnim1 { get => HighPanelAnim; set => HighPanelAnim = value; }
    public Animator Gift1Anim1 { get => Gift1Anim; set => Gift1Anim = value; }
    public Animator Gift2Anim1 { get => Gift2Anim; set => Gift2Anim = value; }

    public void OnClickClaim()
    {
        if (isClaimed)
        {
            return;
        }

        // Stays set until CloseGift, so a second press can't restart the box while it waits for
        // taps.
        isClaimed = true;
        SoundManager.Click();
        StartRoutine(PlaySoundEffect(Audio_Enums.HighNumReward, 0.5f));
        SetPanelAnimation(1);
        SetGiftBoxAnim(1, 1);
        StartRoutine(RewardBtnDelay());
    }

    public void OnWholeScreenRewardBtnClick()
    {
        SoundManager.Click();
        if (!IsFirstGiftBox)
        {
            return;
        }

        // Tested before AllPuzzleCompleted, so a box already at its second step ends with stage 3
        // even if that has turned true since the first tap. With the puzzles complete from the
        // start, RewardCounter stays 0 and a single tap goes straight to stage 4.
        if (RewardCounter == 1)
        {
            OpenGift(stage: 3, Audio_Enums.HighNumJigsawtoGalleryBtn);
            StartRoutine(Tutorial());
        }
        else if (JigsawPrefs.AllPuzzleCompleted)
        {
            SoundManager.OnPlaySound_Action!(Audio_Enums.DiamondanimHighNumber);
            OpenGift(stage: 4, Audio_Enums.CardSpawnOnBoard);
        }
        else
        {
            StartRoutine(PlaySoundEffect(Audio_Enums.CardSpawnOnBoard, 0.2f));
            SetGiftBoxAnim(2, 1);
            RewardCounter = 1;
        }
    }

    public void SetPanelAnimation(int SetAnimationInt)
    {
        HighPanelAnim.SetInteger(PanelStage, SetAnimationInt);
        StartRoutine(AnimatorDelay(HighPanelAnim, 1));
    }

    public void SetGiftBoxAnim(int setAnimationInt, int GiftBoxNo)
    {
        if (GiftBoxNo is not (1 or 2))
        {
            return;
        }

        var box = GiftBoxNo == 1 ? Gift1Anim : Gift2Anim;
        box.SetInteger(GiftStage, setAnimationInt);
        // AnimatorDelay counts the panel as 1, so box 1 goes in as 2 and box 2 as 3.
        StartRoutine(AnimatorDelay(box, GiftBoxNo + 1));
    }

    public IEnumerator<Wait> Reward()
    {
        yield return Wait.RealSeconds(1);
        SetGiftBoxAnim(1, 2);
    }

    private static IEnumerator<Wait> AnimatorDelay(Animator animator, int AnimatorNumber)
    {
        // Waits the state's full length if it is still playing, not just the part that is left,
        // and no time if it has finished. After that a box's stage goes back to 0, while the
        // panel, number 1, keeps its own.
        yield return Wait.RealSeconds(animator.NormalizedTime < 1 ? animator.StateLengthInSeconds : 0);
        if (AnimatorNumber != 1)
        {
            animator.SetInteger(GiftStage, 0);
        }
    }

    private IEnumerator<Wait> RewardBtnDelay()
    {
        yield return Wait.RealSeconds(0.5f);
        RewardGivingBtn.Owner.SetActive(true);
    }

    private void CloseGift()
    {
        (IsFirstGiftBox, RewardCounter, isClaimed) = (true, 0, false);
        RewardGivingBtn.Owner.SetActive(false);
    }

    /// <summary>
    /// Leaves isClaimed true and IsFirstGiftBox false, so neither Claim nor a further tap does
    /// anything before the next OnEnable.
    /// </summary>
    private void OpenGift(int stage, Audio_Enums sound)
    {
        SetGiftBoxAnim(stage, 1);
        SetPanelAnimation(2);
        Gift2Anim.Owner.SetActive(false);
        (IsFirstGiftBox, RewardCounter) = (false, 0);
        RewardGivingBtn.Owner.SetActive(false);
        ClueNotificationOnGalleryhBtn();
        StartRoutine(PlaySoundEffect(sound, 0.2f));
        StartRoutine(DelaytoShowRwDOBj(1));
    }
}
