using Analytics;
using Chainfold.Game.Ads;
using Chainfold.Game.Flow;
using Chainfold.Game.Jigsaw;
using Chainfold.Game.Menus.Settings;
using Chainfold.Game.Menus.Shop;
using Chainfold.Game.Menus.Wheel;
using Chainfold.Game.Saving;
using Chainfold.Game.Sound;
using Chainfold.Game.Wallet;
using ProjectCore.Variables;

namespace Chainfold.Game.Menus.Main;

/// <summary>The main menu's buttons and the panels they open. It stays active under the game, where the shop is opened too.</summary>
public sealed partial class MainMenuManager : Component
{
    public const int FreeDiamonds = 150;

    /// <summary>Long enough for a button's press to be seen before its panel covers it.</summary>
    private const float PressInSeconds = 0.2f;

    public static Action? CheckGalleryBtnStatus_Action;
    public static Func<CanvasGroup>? MainMenuCanvasGroup_Action;
    public static Func<SceneObject?>? shopTransform;
    public static Action<bool>? IsDebugService;
    public static Action? OpenStore_Action;
    public static Action<bool>? SetIsRewardReversed_Action;

    public FloaterAdBtn_Handler getMoreDiamond_Anim = null!;
    public required SceneObject MenuCanvas;

    /// <summary>The count on the gallery button; the badge is three levels above it.</summary>
    public Label ClueNotifytext = null!;

    public SceneObject GalleryBtn = null!;
    public required CanvasGroup mainMenuCanvasGroup;
    public required Bool DebugServiceLogs;
    public SceneObject? SpinWheel;
    public SceneObject? Shop;
    public SceneObject? SettingsPanel;
    public required AnalyticsSystem analyticsSystem;

    public required string MoreGamesLink { get; init; }

    /// <summary>Says where the page is, should the system fail to open it.</summary>
    public LinkNote MoreGamesNote = null!;

    // The ask waiting to open its panel.
    private Routine? asked;

    public bool SpinWheelSpawned => SpinWheel is not null;
    public bool ShopSpawned => Shop is not null;
    public bool SettingSpawned => SettingsPanel is not null;

    public void OnClickSettingBtn(Animator anim) => Press("settings", anim, OpenSettings);

    public void OnClickJigsawButton(Animator anim) => Press("jigsaw", anim, OpenJigsaw);

    public void OnClickOpenStore_Btn(Animator anim)
    {
        Press("shop", anim, OpenShop);
        LogEvents("shop", "shop_", "opened_from_home");
    }

    public void OnClickOpenStore()
    {
        LogEvents("shop", "shop_", "opened_from_currencybar");
        SoundManager.Click();
        Show(ref Shop, ShopBuilder.TemplatePath, parent: null);
    }

    public void OnClickSpinWheelBtn()
    {
        LogEvents("mainmenu", "spinwheel", "pressed");
        SoundManager.Click();
        Show(ref SpinWheel, WheelBuilder.TemplatePath, MenuCanvas).AnchoredPosition = Vector2.One;
    }

    public void openMoreGamesLink(Animator anim)
    {
        LogEvents("mainmenu", "moregames", "pressed");
        PlayAnim(anim);
        MoreGamesNote.Open(MoreGamesLink);
    }

    public void OnClickGetMoreDiamondsOn_Rad()
    {
        getMoreDiamond_Anim.PlayAnimation();
        AdsManager.Request("mainmenu_screen", AddDiamonds);
    }

    public void AddDiamonds()
    {
        LogEvents("mainmenu", "free_coins_rad_watched", "pressed");
        Diamonds.addDiamonds_Action?.Invoke(FreeDiamonds);
    }

    public void CheckGalleryBtnStatus()
    {
        GalleryBtn.SetActive(PrefsManager.m_GalleryTutorial != 0);
        ClueNotifytext.Owner.Parent!.Parent!.Parent!.SetActive(JigsawPrefs.IsBadgeShown);
        ClueNotifytext.Text = JigsawPrefs.BadgeText;
    }

    public void PlayAnim(Animator anim)
    {
        anim.SetTrigger("click");
        SoundManager.Click();
    }

    public void ServiceBoolTrue(bool value) => DebugServiceLogs.SetValue(value);

    public void LogEvents(string eventname, string key, string value) => analyticsSystem.LogUIinteraction(eventname, key, value);

    protected override void OnStart()
    {
        OpenStore_Action += () => OpenSoon(OpenShop, MenuCanvas.IsActiveInHierarchy ? MenuCanvas : CanvasManager.GetGameCanvas?.Invoke() ?? MenuCanvas);
        IsDebugService += ServiceBoolTrue;
        shopTransform += () => Shop;
        MainMenuCanvasGroup_Action += () => mainMenuCanvasGroup;
        SetIsRewardReversed_Action += IsRewardReversed;
        CheckGalleryBtnStatus();
        DailyRewardChecker();
        CheckGalleryBtnStatus_Action += CheckGalleryBtnStatus;
        TimeTxt.Text = DailyRewardCaption;
    }

    private static SceneObject Show(ref SceneObject? panel, string templatePath, SceneObject? parent)
    {
        panel ??= ViewTemplates.Load(templatePath).Create(parent);
        panel.SetActive(true);
        return panel;
    }

    private static void OpenJigsaw() => JigsawController.OpenJigsawFormMenu_Action?.Invoke();

    private static IEnumerator<Wait> AfterPress(Action open, SceneObject screen)
    {
        yield return Wait.Seconds(PressInSeconds);

        // This component outlives both screens: an ask whose screen has gone meanwhile opens nothing over the next one.
        if (screen.IsActiveInHierarchy)
        {
            open();
        }
    }

    private void OpenSettings() => Show(ref SettingsPanel, SettingsBuilder.TemplatePath, MenuCanvas);

    private void OpenShop() => Show(ref Shop, ShopBuilder.TemplatePath, parent: null);

    private void Press(string button, Animator anim, Action open)
    {
        LogEvents("mainmenu", button, "pressed");
        PlayAnim(anim);
        OpenSoon(open, MenuCanvas);
    }

    /// <summary>Opens a panel a moment after the screen asks for it, while that screen is still up; of quick asks only the last opens.</summary>
    private void OpenSoon(Action open, SceneObject screen)
    {
        asked?.Stop();
        asked = StartRoutine(AfterPress(open, screen));
    }
}
