/*
 * Doubles one board tile, paid for in OnDiamondBtnPressed or granted by RewardOnRad after an
 * advertisement; both go through ApplyTwoX. GetTileToDouble has to hand over the tile before
 * either runs. OnEnable shows the present and next record and lays out the button by the stored
 * free-use flag, which OnDiamondBtnPressed reads again to decide on the charge.
 */
using Analytics;
using Chainfold.Game.Ads;
using Chainfold.Game.Board;
using Chainfold.Game.Elimination;
using Chainfold.Game.Records;
using Chainfold.Game.Saving;
using Chainfold.Game.Sound;
using Chainfold.Game.Wallet;

namespace Chainfold.Game.Menus.Doubling;

/// <summary>Offers to double a tile that has matched the record: free the first time, then for diamonds or an advertisement.</summary>
public sealed class TwoxPanelManager : Component
{
    private const float LabelXBesidePrice = -43;

    public FloaterAdBtn_Handler FreeUpgradeAd_Floater = null!;
    public Image m_CurrentImage = null!;
    public Label m_CurrentText = null!;
    public Image m_NextImage = null!;
    public Label m_NextText = null!;
    public int m_DiamondsRequired;
    public SceneObject GemsRequiredobj = null!;
    public SceneObject UpgradeTextTransform = null!;
    public required GameStatsData_SO _gameStatsDataSo;
    public required AnalyticsSystem _analyticsSystem;
    public Animator upgradebtnAnimator = null!;
    public Animator notEnoughCoinsAnimator = null!;
    public BoardTile TwoX_boardTile = null!;

    /// <summary>0 while the free first use is still to be had.</summary>
    public static int TwoX_PanelShownFirstTimePref
    {
        get => Prefs.GetInt("TwoXPanelShownFirstTimePref");
        set => Prefs.SetInt("TwoXPanelShownFirstTimePref", value);
    }

    public IEnumerator<Wait> IsGridActive(float delay, bool isGridActive) => BoardInput.SetAfter(this, delay, isGridActive);

    public void GetTileToDouble(BoardTile boardTile) => TwoX_boardTile = boardTile;

    public void OnDiamondBtnPressed()
    {
        SoundManager.Click();
        bool isFree = TwoX_PanelShownFirstTimePref == 0;
        // A balance equal to the price is enough: with 300 required, 300 passes and 299 is
        // refused. A refusal leaves the panel open and the tile unchanged.
        if (!isFree && _gameStatsDataSo.DiamondBalance() < m_DiamondsRequired)
        {
            upgradebtnAnimator.Play("B-Claim-Floater");
            notEnoughCoinsAnimator.Owner.SetActive(true);
            notEnoughCoinsAnimator.SetTrigger("ShowFloater");
            StartRoutine(animatorfalse());
            return;
        }

        ApplyTwoX(TwoX_boardTile);
        if (isFree)
        {
            // Neither Close nor RewardOnRad sets this, so the free use is still there after them.
            TwoX_PanelShownFirstTimePref = 1;
        }
        else
        {
            Diamonds.deductDiamonds_Action?.Invoke(m_DiamondsRequired);
        }

        Owner.SetActive(false);
    }

    public void OnDiamondBtnPressedonRad()
    {
        FreeUpgradeAd_Floater.PlayAnimation();
        AdsManager.Request("twoxpanel_screen", RewardOnRad);
    }

    public void RewardOnRad()
    {
        LogEvents("button", "free_ad_watched_to_upgrade");
        Owner.SetActive(false);
        ApplyTwoX(TwoX_boardTile);
    }

    public void ApplyTwoX(BoardTile boardTile)
    {
        // The value changes first, since TileValueUpdate and the elimination action are both given
        // this same tile: a 1024 tile reaches them as 2048.
        boardTile.tileValue *= 2;
        LogEvents("upgrade", "yes");
        boardTile.TileValueUpdate(boardTile);
        EliminationManager.GetNumberForElimination_toHappen_Action?.Invoke(boardTile);
        Saving_Manager.SaveSoon();
    }

    public void Close()
    {
        LogEvents("panel", "closed");
        SoundManager.Click();
        Owner.SetActive(false);
    }

    public void AssignTileValues(HighNumbersDTO PresentHighNum, HighNumbersDTO NextHighNum)
    {
        new High_TileValues(m_CurrentText, m_CurrentImage).Show(PresentHighNum.value, PresentHighNum.color);
        new High_TileValues(m_NextText, m_NextImage).Show(NextHighNum.value, NextHighNum.color);
    }

    public void LogEvents(string key, string value) => _analyticsSystem.LogUIinteraction("upgradenumber  ", key, value);

    protected override void OnEnable()
    {
        // Clears a refusal animation cut short when the panel was closed within the 1.3 seconds of
        // animatorfalse.
        upgradebtnAnimator.Play("null");
        StartRoutine(IsGridActive(0.3f, false));
        // Both records must be there; if a getter is unassigned or returns null, the tiles and the
        // event below keep the labels' earlier texts.
        if ((HighestNumbersGetter.getAchieved_HighTile_Action?.Invoke(), HighestNumbersGetter.getNext_HighTile_Action?.Invoke()) is ({ } present, { } next))
        {
            AssignTileValues(present, next);
        }

        // Read back from the labels, so it has to follow AssignTileValues.
        LogEvents("upgrade_number", $"{m_CurrentText.Text}_to_{m_NextText.Text}");

        bool isPaid = TwoX_PanelShownFirstTimePref != 0;
        GemsRequiredobj.SetActive(isPaid);
        // Only X moves: 43 to the left to make room for the price, or back to 0 when the price is
        // hidden.
        UpgradeTextTransform.LocalPosition = UpgradeTextTransform.LocalPosition with { X = isPaid ? LabelXBesidePrice : 0 };
    }

    private IEnumerator<Wait> animatorfalse()
    {
        yield return Wait.Seconds(1.3f);
        upgradebtnAnimator.Play("null");
    }
}
