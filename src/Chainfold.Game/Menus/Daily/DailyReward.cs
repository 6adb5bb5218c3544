using Analytics;
using Chainfold.Game.Ads;
using Chainfold.Game.Menus.Main;
using Chainfold.Game.Saving;
using Chainfold.Game.Sound;
using Chainfold.Game.Wallet;

namespace Chainfold.Game.Menus.Daily;

/// <summary>The seven-day streak of diamond prizes.</summary>
public sealed class DailyReward : Component
{
    private const int HighlightChild = 0;
    private const int ClaimedMarkChild = 4;

    public FloaterAdBtn_Handler claim2x_NoAdFloater_Anim = null!;
    public required AnalyticsSystem analytics;
    public int day;

    /// <summary>The seven day cells.</summary>
    public SceneObject[] ClaimBtns = [];

    public SceneObject ClaimButton = null!;
    public SceneObject Twoxbutton = null!;
    public Label TimeTxt = null!;

    /// <summary>The panel is counting down to the next claim.</summary>
    public bool Check;

    public int NumbertoAdd;
    public DateTime TargetDate;

    private readonly Countdown countdown = new("Come back after ");

    // Never claimed, 48 hours or more since the last claim, or a clock set back before it: the streak is at day 1.
    private static bool IsStreakBroken => Streak.DaysSinceClaim is null or < 0 or >= 2;

    public void ChangeDay()
    {
        if (IsStreakBroken)
        {
            Streak.Day = 0;
        }

        SetCounting(Streak.IsWaiting);
    }

    public void Unlock()
    {
        // While the wait after the seventh day runs, the whole week stays ticked.
        int claimedDays = Check && Streak.Day == 0 ? ClaimBtns.Length : Streak.Day;
        foreach (var (index, cell) in ClaimBtns.Index())
        {
            cell.Children[HighlightChild].SetActive(index == Streak.Day && !Check);
            cell.Children[ClaimedMarkChild].SetActive(index < claimedDays);
        }
    }

    public void OnClaimPrize(int Multiplier)
    {
        if (Check)
        {
            return;
        }

        // The panel may have been up since before the streak lapsed.
        StartOverIfBroken();
        MainMenuManager.SetIsRewardReversed_Action?.Invoke(false);
        SetCounting(true);
        Streak.RecordClaim();
        StoredDates.Write(MainMenuManager.LASTDAY_KEY, Clock.Today);
        day = Streak.Day;
        LogEvents("dailyreward", (day + 1).ToText(), $"claimed_day{day + 1}");
        NumbertoAdd = Streak.Prizes[day];
        PrefsManager.SetChangeDay(false);
        Streak.Day = (day + 1) % Streak.Prizes.Count;
        Unlock();
        Diamonds.addDiamonds_Action?.Invoke(NumbertoAdd * Multiplier);
        Saving_Manager.SaveSoon();
        Close();
    }

    public void ClickOn2xRAD()
    {
        claim2x_NoAdFloater_Anim.PlayAnimation();
        AdsManager.Request("dailyreward_screen", TwoXReward);
    }

    public void TwoXReward()
    {
        LogEvents("dailyreward", "reward2x", "claimed_2x_adwatched");
        OnClaimPrize(2);
    }

    public void HideDail()
    {
        SoundManager.Click();
        Close();
    }

    public void SetCoinsValue(int value) => NumbertoAdd = value;

    public void closeBtnofClaimedDiamonds()
    {
        Diamonds.addDiamonds_Action?.Invoke(NumbertoAdd);
        HideDail();
    }

    public void LogEvents(string eventname, string key, string value) => analytics.LogUIinteraction(eventname, key, value);

    protected override void OnEnable()
    {
        ChangeDay();
        Unlock();
        LogEvents("dailyreward", "opened", "open");
    }

    protected override void OnDisable() => LogEvents("dailyreward", "close", "closed");

    protected override void OnUpdate()
    {
        if (!Check)
        {
            StartOverIfBroken();
            return;
        }

        TargetDate = Streak.NextClaimUtc ?? default;
        if (Streak.IsWaiting && countdown.Show(TimeTxt, TargetDate))
        {
            return;
        }

        // The menu's own countdown ends in this frame too, and records it; a clock set back starts the streak over.
        ChangeDay();
        Unlock();
    }

    private void StartOverIfBroken()
    {
        if (Streak.Day != 0 && IsStreakBroken)
        {
            Streak.Day = 0;
            Unlock();
        }
    }

    private void SetCounting(bool isCounting)
    {
        Check = isCounting;
        ClaimButton.SetActive(!isCounting);
        Twoxbutton.SetActive(!isCounting);
        TimeTxt.Owner.SetActive(isCounting);
    }

    private void Close()
    {
        MainMenuManager.MainMenuCanvasGroup_Action?.Invoke().BlocksRaycasts = true;
        Owner.SetActive(false);
    }
}
