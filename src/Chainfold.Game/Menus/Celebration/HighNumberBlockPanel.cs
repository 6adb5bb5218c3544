/*
 * Shows the record tiles, hands out diamonds and a jigsaw piece, and leads on to the board or the
 * gallery. OnEnable resets the panel and then calls GrantGift; RewardForRAD calls it again for the
 * advertisement. giftsGranted counts both, and WriteSummary turns that count into the texts, which
 * DelaytoShowRwDOBj reveals after the box or the advertisement. OnStart hooks up the taps, and
 * OnDisable turns the diamond animation, which OnEnable switches off, back on.
 */
using Analytics;
using Chainfold.Game.Ads;
using Chainfold.Game.Board;
using Chainfold.Game.Elimination;
using Chainfold.Game.Jigsaw;
using Chainfold.Game.Records;
using Chainfold.Game.Saving;
using Chainfold.Game.Sound;
using Chainfold.Game.Wallet;

namespace Chainfold.Game.Menus.Celebration;

/// <summary>Celebrates a new record. The gift is granted as the panel opens; the box only shows it.</summary>
public sealed partial class HighNumberBlockPanel : Component
{
    public const int GiftDiamonds = 30;

    public FloaterAdBtn_Handler ClaimBtnAd_Floater = null!;
    public Button ClaimBtn_AD = null!;
    public Button GalleryBtn = null!;
    public Button PLayBtn = null!;
    public Button TutGalleryBtn = null!;
    public SceneObject TutorialPanel = null!;
    public SceneObject TutorialHand = null!;
    public SceneObject RewardCollectedObj = null!;
    public SceneObject CardCollectedobj = null!;
    public SceneObject PiecePreview = null!;
    public Label ClueNotifytext = null!;
    public Label ClueNotifyText_tut = null!;
    public Label TotalDiamondsAdded = null!;
    public Label TotalCardsAdded = null!;
    public Label RewardCollectedText = null!;

    /// <summary>The previous record, the new one and the next.</summary>
    public High_TileValues[] highTileValues = [];

    public required AnalyticsSystem _analyticsSystem;

    /// <summary>This is the first celebration ever, which introduces the gallery.</summary>
    public bool ShowTutorial;

    /// <summary>
    /// Gifts since the panel opened: 1 after OnEnable, 2 once the advertisement's reward is in.
    /// </summary>
    private int giftsGranted;

    public IEnumerator<Wait> IsGridActive(float delay, bool isGridActive) => BoardInput.SetAfter(this, delay, isGridActive);

    public void SetHighTileValues(HighNumbersDTO PrevHighNum, HighNumbersDTO PresentHighNum, HighNumbersDTO NextHighNum)
    {
        // Zip pairs by position and stops at the shorter side, so highTileValues must hold the
        // previous, new and next tile in that order; with the default empty array nothing is
        // drawn.
        foreach (var (tile, number) in highTileValues.Zip([PrevHighNum, PresentHighNum, NextHighNum]))
        {
            tile.Show(number.value, number.color);
        }
    }

    public void AddDiamonds(int NoOfDiamondsToAdd)
    {
        Diamonds.addDiamonds_Action?.Invoke(NoOfDiamondsToAdd);
        Diamonds.UpdateDiamonds_Action?.Invoke();
        // Counts gifts, not the amount passed in, so giftsGranted has to be raised before this
        // method is called.
        WriteSummary(giftsGranted);
    }

    public void OnClickClaimRAD()
    {
        ClaimBtnAd_Floater.PlayAnimation();
        AdsManager.Request("highnumbercelebration_screen", RewardForRAD);
    }

    public void RewardForRAD()
    {
        GrantGift();
        StartRoutine(PlaySoundEffect(Audio_Enums.HighNumReward, 0.5f));
        ClueNotificationOnGalleryhBtn();
        ClaimBtn_AD.Owner.SetActive(false);
        StartRoutine(DelaytoShowRwDOBj(2));
    }

    public void ClueNotificationOnGalleryhBtn()
    {
        ClueNotifytext.Owner.Parent!.SetActive(JigsawPrefs.IsBadgeShown);
        ClueNotifytext.Text = ClueNotifyText_tut.Text = JigsawPrefs.BadgeText;
    }

    public void OnClickPlayButton()
    {
        JigsawController.IsJigsawOpenedFromGame_Action?.Invoke(false);
        SoundManager.Click();
        EliminationManager.EliminationCheck_Action?.Invoke();
        Owner.SetActive(false);
    }

    public void OnClickGalleryButton()
    {
        JigsawController.IsJigsawOpenedFromGame_Action?.Invoke(true);
        LogEvents("open", "from_gameplay");
        SoundManager.Click();
        // With NewLevel 3 and NoOfClues 5 the value is 3_added_pc_5_by_highnumber.
        LogEvents("jigsaw_number", $"{JigsawPrefs.NewLevel}_added_pc_{JigsawPrefs.NoOfClues}_by_highnumber");
        Owner.SetActive(false);
        JigsawController.OpenJigsawFormGallery_Action?.Invoke();
    }

    public void LogEvents(string key, string value) => _analyticsSystem.LogUIinteraction("jigsaw", key, value);

    protected override void OnStart()
    {
        // Added here and not in OnEnable, which runs at each opening: handlers would pile up there
        // and one tap would count as two.
        RewardGivingBtn.Clicked += OnWholeScreenRewardBtnClick;
        ClaimBtn.Clicked += OnClickClaim;
        ClaimBtn_AD.Clicked += OnClickClaimRAD;
    }

    protected override void OnEnable()
    {
        Diamonds.ShowDiamondAnim_Func?.Invoke(false);
        StartRoutine(IsGridActive(0.3f, false));
        // These getters are called without a null check, so all three must be assigned before the
        // panel is enabled.
        SetHighTileValues(HighestNumbersGetter.getPrevious_HighTile_Action!(), HighestNumbersGetter.getAchieved_HighTile_Action!(), HighestNumbersGetter.getNext_HighTile_Action!());
        ClaimBtn_AD.Owner.SetActive(true);
        PLayBtn.IsInteractable = true;
        TutorialPanel.SetActive(false);
        TutorialHand.SetActive(false);
        RewardCollectedObj.SetActive(false);
        PiecePreview.SetActive(!JigsawPrefs.AllPuzzleCompleted);
        CloseGift();

        // Zeroed before GrantGift: a count of 2 left from the last opening would become 3, and the
        // summary would say x90 instead of x30.
        giftsGranted = 0;
        GrantGift();
        // The stored flag is spent as soon as the panel opens; ShowTutorial keeps the tutorial
        // pending in memory until Tutorial clears it.
        if (PrefsManager.m_GalleryTutorial == 0)
        {
            (PrefsManager.m_GalleryTutorial, ShowTutorial) = (1, true);
        }
    }

    protected override void OnDisable() => Diamonds.ShowDiamondAnim_Func?.Invoke(true);

    private static IEnumerator<Wait> PlaySoundEffect(Audio_Enums Audioname, float delay)
    {
        yield return Wait.RealSeconds(delay);
        SoundManager.OnPlaySound_Action!(Audioname);
    }

    private void GrantGift()
    {
        giftsGranted++;
        AddDiamonds(GiftDiamonds);
        JigsawPrefs.EarnPieces(1);
        Saving_Manager.SaveSoon();
    }

    private IEnumerator<Wait> DelaytoShowRwDOBj(int multiplier)
    {
        yield return Wait.RealSeconds(0.85f);
        RewardCollectedObj.SetActive(true);
        // An advertisement watched before the box is opened makes giftsGranted 2 while the box
        // passes 1, so the larger is taken: x60 and x2, not x30 and x1.
        WriteSummary(Math.Max(multiplier, giftsGranted));
        CardCollectedobj.SetActive(!JigsawPrefs.AllPuzzleCompleted);
    }

    private void WriteSummary(int gifts)
    {
        TotalDiamondsAdded.Text = $"x{GiftDiamonds * gifts}";
        TotalCardsAdded.Text = $"x{gifts}";
        RewardCollectedText.Text = $"You have collected: \n <#FFDE00>{TotalDiamondsAdded.Text} GEMS \n<#FFDE00>{TotalCardsAdded.Text} JIGSAW PEICE";
    }

    private IEnumerator<Wait> Tutorial()
    {
        if (!ShowTutorial)
        {
            yield break;
        }

        (PLayBtn.IsInteractable, ShowTutorial) = (false, false);
        Gift2Anim.Owner.SetActive(false);
        ClaimBtn_AD.Owner.SetActive(false);
        TutorialPanel.SetActive(true);
        // Play can't be pressed during this wait. If the panel closes before it ends, the next
        // OnEnable makes the button interactable again.
        yield return Wait.Seconds(1.5f);

        TutGalleryBtn.Owner.Position = GalleryBtn.Owner.Position;
        TutorialHand.Get<Animator>().Play("TutorialHand-Idle");
        TutorialHand.SetActive(true);
        PLayBtn.IsInteractable = true;
    }
}
