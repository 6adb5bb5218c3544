/*
 * Runs the shop over either the menu or the board. OnEnable prepares each opening: it places and
 * fills the balance, holds the board, folds the packs away and scales the card up. ClosePanel
 * scales the card down and then disables the object, and OnDisable undoes the hold and the shared
 * label.
 */
using Analytics;
using Chainfold.Game.Ads;
using Chainfold.Game.Board;
using Chainfold.Game.Flow;
using Chainfold.Game.Sound;
using Chainfold.Game.Wallet;

namespace Chainfold.Game.Menus.Shop;

/// <summary>The shop: free diamonds for an advertisement, and packs that only report their click.</summary>
public sealed class IAPManager : Component
{
    public const int FreeDiamonds = 200;

    private const float ScaleInSeconds = 0.2f;
    private const float OpenScale = 0.96f;
    private static readonly Vector2 LayoutPosition = new(0, -627);

    public static Func<Label>? StoreDiamondText_Func;

    public FloaterAdBtn_Handler freeDiamindAdBtn_Floater_Anim = null!;
    public required AnalyticsSystem analyticsSystem;
    public required GameStatsData_SO gameStatsDataSo;
    public ScrollView scroll = null!;
    public SceneObject[] IAP_Buttons = [];
    public Button ShowMoreBtn = null!;
    public SceneObject Layoutrect = null!;
    public Label diamondText = null!;

    /// <summary>Where the menu and the board show their own balance, which the shop's covers.</summary>
    public SceneObject BalanceOverMenu = null!;
    public SceneObject BalanceOverBoard = null!;

    public void ClickOnShowMoreBtn()
    {
        SoundManager.Click();
        ShowPacks(true);
    }

    /// <summary>
    /// Packs count from 1: the first reports "iap_pack1".
    /// </summary>
    public void OnBtnClicked(int p) => LogEvents($"iap_pack{p}", "clicked");

    public void OnClickFreeDiamondsOn_RadBtn()
    {
        freeDiamindAdBtn_Floater_Anim.PlayAnimation();
        // The log entry and the 200 diamonds sit in the callback, so the press alone gives
        // nothing.
        AdsManager.Request("shop_screen", () =>
        {
            LogEvents("free_coins_ad_wached", "true");
            AddDiamonds(FreeDiamonds);
        });
    }

    public void ClosePanel()
    {
        SoundManager.Click();
        // The object is disabled only when the card has shrunk to nothing; doing it at once would
        // cut the animation off and release the board early.
        ScaleTo(0).OnComplete(() => Owner.SetActive(false));
    }

    public void AddDiamonds(int DiamondsToAdd) => Diamonds.addDiamonds_Action?.Invoke(DiamondsToAdd);

    public void LogEvents(string key, string value) => analyticsSystem.LogUIinteraction("shop", key, value);

    protected override void OnWake() => ShowMoreBtn.Clicked += ClickOnShowMoreBtn;

    protected override void OnEnable()
    {
        diamondText.Text = gameStatsDataSo.Diamonds;
        // With no provider for the game canvas, or with that canvas inactive, the shop counts as
        // opened over the menu.
        bool isOverBoard = CanvasManager.GetGameCanvas?.Invoke() is { IsActiveInHierarchy: true };
        // The label's parent is the whole counter, so picture and number move together onto the
        // balance beneath.
        diamondText.Owner.Parent!.Position = (isOverBoard ? BalanceOverBoard : BalanceOverMenu).Position;
        // Assigned and not added, so the function hands out only this label; OnDisable clears it,
        // and callers must expect null while the shop is closed.
        StoreDiamondText_Func = () => diamondText;
        Diamonds.CheckIsStoreOpen_Action?.Invoke(true);
        BoardInput.Hold(this);
        ShowPacks(false);
        scroll.ScrollToStart();
        ScaleTo(OpenScale);
        Layoutrect.LocalPosition = LayoutPosition;
    }

    // If the shop was opened over the no-merge panel, that panel's own hold keeps board input off.
    protected override void OnDisable()
    {
        StoreDiamondText_Func = null;
        Diamonds.CheckIsStoreOpen_Action?.Invoke(false);
        BoardInput.Release(this);
    }

    /// <summary>
    /// The list has two states: folded, with the button shown and scrolling off, or unfolded, with
    /// the packs shown and scrolling on.
    /// </summary>
    private void ShowPacks(bool areShown)
    {
        ShowMoreBtn.Owner.SetActive(!areShown);
        scroll.IsEnabled = areShown;
        Array.ForEach(IAP_Buttons, pack => pack.SetActive(areShown));
    }

    private Tween ScaleTo(float scale)
    {
        // A close pressed during the opening would otherwise leave two tweens pulling the scale,
        // one to 0.96 and one to 0.
        Layoutrect.KillTweens();
        return Layoutrect.ScaleTo(scale, ScaleInSeconds);
    }
}
