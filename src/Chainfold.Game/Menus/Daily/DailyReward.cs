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

    // What the cells show: the day that a claim pays, or -1 while counting, and the days ticked.
    private (int Highlighted, int Ticked) shown;

    /// <summary>Shows whether a claim pays now. The streak it pays is judged here and stored only by the claim.</summary>
    public void ChangeDay() => SetCounting(Streak.IsWaiting);

    public void Unlock()
    {
        shown = (Check ? -1 : Streak.DayToClaim, Streak.DaysClaimed);
        foreach (var (index, cell) in ClaimBtns.Index())
        {
            cell.Children[HighlightChild].SetActive(index == shown.Highlighted);
            cell.Children[ClaimedMarkChild].SetActive(index < shown.Ticked);
        }
    }

    public void OnClaimPrize(int Multiplier)
    {
        // Judged at the claim's own moment: the clock may have moved since the last frame.
        if (Streak.IsWaiting)
        {
            Refresh();
            return;
        }

        day = Streak.DayToClaim;
        MainMenuManager.SetIsRewardReversed_Action?.Invoke(false);
        SetCounting(true);
        Streak.RecordClaim();
        StoredDates.Write(MainMenuManager.LASTDAY_KEY, Clock.Today);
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
        Refresh();
        LogEvents("dailyreward", "opened", "open");
    }

    protected override void OnDisable() => LogEvents("dailyreward", "close", "closed");

    // The panel follows the clock while it is up, forward and back, and writes nothing.
    protected override void OnUpdate()
    {
        if (Check != Streak.IsWaiting || shown != (Check ? -1 : Streak.DayToClaim, Streak.DaysClaimed))
        {
            Refresh();
        }

        if (Check)
        {
            TargetDate = Streak.NextClaimUtc ?? default;
            countdown.Show(TimeTxt, TargetDate);
        }
    }

    private void Refresh()
    {
        ChangeDay();
        Unlock();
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
