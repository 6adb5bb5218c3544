using Chainfold.Game.Ads;
using Chainfold.Game.Chains;
using Chainfold.Game.Menus.Main;
using Chainfold.Game.Saving;

namespace Chainfold.Game.Boosters;

/// <summary>What the three booster buttons share: lock, badge, armed look and the pop-up for a player who cannot pay.</summary>
/// <remarks>The badge's hook is taken at wake and kept, so that it follows boosters won while the game screen is hidden.</remarks>
public abstract class BoosterButton(string boosterName, int unlockLevel, string adScreenName) : Component
{
    public Animator animator = null!;
    public Animator notEnoughFloaterAnimator = null!;
    public required BoosterData_SO boosterData_SO;
    public required GameStatsData_SO gameStatsData_SO;
    public SceneObject Hint = null!;
    public SceneObject CrossBtn = null!;
    public SceneObject Icon = null!;
    public SceneObject Lock = null!;

    /// <summary>The count; the badge is its parent.</summary>
    public Label notification = null!;

    public Label PriceOrNameText = null!;
    public Button FloaterRvBtn = null!;
    public Button FloaterShopBtn = null!;
    public int price;
    public Button? button;

    public string BoosterName => boosterName;
    public bool IsUnlocked => PrefsManager.m_BoosterTutorial_Level >= unlockLevel;

    public bool CanPurchase() => gameStatsData_SO.DiamondBalance() >= price;

    public void ApplyBooster() { }

    public void AbortBooster() => Logic_BoostersTouchControls.AbortBooster_Action?.Invoke();

    public void TutorialCompleted()
    {
        CheckNotification(boosterData_SO.BoosterCount.GetValue());
        Icon.SetActive(IsUnlocked);
        Lock.SetActive(!IsUnlocked);
    }

    public void CheckNotification(int count)
    {
        if (!IsUnlocked)
        {
            return;
        }

        bool isHeld = boosterData_SO.BoosterCount.GetValue() > 0;
        notification.Owner.Parent!.SetActive(isHeld);
        notification.Text = isHeld ? count.ToText() : "0";
        PriceOrNameText.Text = isHeld ? boosterName : $"<sprite=0> {price}";
    }

    public void HintOnOff(bool on)
    {
        Hint.SetActive(on);
        InGameHud_ButtonInteraction.ButtonsInteractionState_Action?.Invoke(!on);
    }

    public void OpenLockStatePopup() => animator.Replay("_LockedClickedClick");

    public void PowerUp_NotEnoughCoinsStatePopup()
    {
        animator.Replay("PowerUpNotEnoughCoins");
        notEnoughFloaterAnimator.Owner.SetActive(true);
        notEnoughFloaterAnimator.SetTrigger("ShowFloater");

        // Offline, a loaded advertisement cannot be shown, and its button would do nothing.
        bool hasAd = AdsManager.IsAdAvailable;
        FloaterRvBtn.Owner.SetActive(hasAd);
        FloaterShopBtn.Owner.SetActive(!hasAd);
    }

    public void Close_PowerUp_NotEnoughCoinsPopup() => notEnoughFloaterAnimator.Owner.SetActive(false);

    public void OnRvFloaterBtnClicked()
    {
        FloaterRvBtn.Owner.Get<Animator>().SetTrigger("Click");
        Close_PowerUp_NotEnoughCoinsPopup();
        AdsManager.Request(adScreenName, () => boosterData_SO.BoosterCount.Grant(1, CheckNotification));
    }

    public void OnShopFloaterBtnClicked()
    {
        Close_PowerUp_NotEnoughCoinsPopup();
        FloaterShopBtn.Owner.Get<Animator>().SetTrigger("Click");
        MainMenuManager.OpenStore_Action?.Invoke();
    }

    protected override void OnWake()
    {
        price = boosterData_SO.price;
        button = Owner.Find<Button>();
    }

    protected override void OnEnable()
    {
        TutorialCompleted();
        Hint.SetActive(false);
        Close_PowerUp_NotEnoughCoinsPopup();
    }

    // Until the last use is paid for, the count and the balance say that the player has more than they do.
    protected override void OnLateUpdate() => button?.IsInteractable &= !Logic_BoostersTouchControls.IsPaymentDue;

    protected void MakeUsable()
    {
        button?.IsInteractable = !Boosters_Manager.IsAnyArmed;
        HintOnOff(false);
    }

    protected void ShowArmed()
    {
        button?.IsInteractable = false;
        HintOnOff(true);

        // The tutorial arms a booster just before it unlocks it, and that use cannot be cancelled.
        CrossBtn.SetActive(PrefsManager.m_BoosterTutorial_Level != unlockLevel - 1);
    }
}
