using Chainfold.Game.Menus.Daily;
using Chainfold.Game.Saving;
using Chainfold.Game.Sound;

namespace Chainfold.Game.Menus.Main;

// The menu's side of the daily reward: its badge, its countdown, and opening the panel unasked.
public sealed partial class MainMenuManager
{
    public const string INSTALL_DATE_KEY = "InstallDate";
    public const string LASTDAY_KEY = "LastDay";
    public const string DailyRewardCaption = "Daily Reward";

    public Label TimeTxt = null!;
    public SceneObject DailyRewardNotifier = null!;
    public SceneObject? DailyReward;
    public DateTime TargetDate;
    public DateTime lastDate;

    /// <summary>The clock is set back to before the last claim, as last seen; a claim then pays day 1.</summary>
    public bool isRewardReversed;

    private readonly Countdown countdown = new(prefix: "");

    public bool DailyRewardSpawned => DailyReward is not null;

    public static DateTime GetInstallDate()
    {
        // A first start after today was made with a clock set ahead since set back, or was read wrongly: until that day came,
        // the panel would never open by itself. Today is taken instead.
        if (StoredDates.Read(INSTALL_DATE_KEY) is { } installed && installed <= Clock.Today)
        {
            return installed;
        }

        StoredDates.Write(INSTALL_DATE_KEY, Clock.Today);
        Prefs.SaveSoon();
        return Clock.Today;
    }

    public void OnClickDailyRewardBtn()
    {
        LogEvents("mainmenu", "dailyreward", "pressed");
        SoundManager.Click();
        ShowDailyReward();
    }

    /// <summary>The panel is a child of the menu, so during the guided game it waits unseen until the menu is shown.</summary>
    public void ShowDailyReward()
    {
        Show(ref DailyReward, DailyRewardBuilder.TemplatePath, MenuCanvas);
        mainMenuCanvasGroup.BlocksRaycasts = false;
    }

    public void IsRewardReversed(bool value) => isRewardReversed = value;

    public void DailyRewardChecker()
    {
        var installed = GetInstallDate();
        lastDate = StoredDates.Read(LASTDAY_KEY) ?? lastDate;
        Log.Info("here in manager daily checker");
        if (Clock.Today > installed)
        {
            CheckSinceLastClaim();
        }
        else
        {
            isRewardReversed |= lastDate > Clock.Today;
        }

        Log.Info("here in manager daily checker - out");
        DailyRewardNotifier.SetActive(true);
    }

    // The button says "Daily Reward" exactly when the panel would pay, whatever was stored while the clock stood elsewhere.
    protected override void OnUpdate()
    {
        isRewardReversed = Streak.DaysSinceClaim < 0;
        bool isDue = !Streak.IsWaiting || !countdown.Show(TimeTxt, TargetDate = Streak.NextClaimUtc ?? default);
        DailyRewardNotifier.SetActive(isDue);
        if (!isDue)
        {
            return;
        }

        TimeTxt.Text = DailyRewardCaption;
        countdown.Forget();
        if (Streak.DaysSinceClaim >= 1 && !PrefsManager.GetChangeDay())
        {
            PrefsManager.SetChangeDay(true);
        }
    }

    private void CheckSinceLastClaim()
    {
        Log.Info("here in manager daily checker - 1st if");
        if (Streak.DaysSinceClaim is not { } days)
        {
            Log.Info("here in manager daily checker - 1st else");
            ShowDailyReward();
            return;
        }

        Log.Info("here in manager daily checker - 2nd if");
        isRewardReversed |= days < 0;
        if (days < 1)
        {
            return;
        }

        Log.Info("here in manager daily checker - 3rd if");
        ShowDailyReward();
    }
}
