/*
 * Takes one theme from goal to claim to use, and shows whichever of the goal, the claim button,
 * the use button or the in-use mark applies. OnEnable clears the buttons, then lets UpdateCell and
 * ThemeUnclokCheck choose between them. The state lies in the shared stats: unlockedThemes once
 * earned, TotalThemesUnlocked once claimed, currentTheme while in use. Claiming and advertisement
 * progress go through WatchAdFor, and their changes are made only in the reward passed to it.
 */
using Chainfold.Game.Ads;
using Chainfold.Game.Jigsaw;
using Chainfold.Game.Saving;
using Chainfold.Game.Sound;

namespace Chainfold.Game.Themes;

/// <summary>One theme in the theme panel: its goal until it is earned, then a claim, then the choice to use it.</summary>
public sealed class InGameSettings_ThemeCell : Component
{
    private const float ButtonDelayInSeconds = 0.3f;

    public Animator themeRvFloater_Anim = null!;
    public MyTheme myTheme;
    public required GameStatsData_SO gameStatsData_SO;
    public required ThemeData_List_SO themeData_List_SO;
    public Label? RvWarchedText;
    public required Animator animator;
    public SceneObject goal = null!;
    public Button use = null!;
    public Button claim = null!;
    public Button? RvBtn;
    public SceneObject inUse = null!;

    /// <summary>Advertisements watched toward this theme.</summary>
    public int RvWatched
    {
        get => Math.Max(0, Prefs.GetInt($"RvWatchedInGame{(int)myTheme}"));
        set => Prefs.SetInt($"RvWatchedInGame{(int)myTheme}", value);
    }

    private bool IsEarned => gameStatsData_SO.unlockedThemes.Contains((int)myTheme);

    public void UpdateCell()
    {
        if (IsEarned)
        {
            StartRoutine(Offer(gameStatsData_SO.currentTheme == myTheme ? inUse : use.Owner));
        }
        else
        {
            goal.SetActive(true);
            ShowOnly(null);
        }
    }

    /// <summary>
    /// Offers the claim for a theme that is earned, not yet claimed and whose goal is met. A theme
    /// with no goal, such as Theme2, fails the last test and keeps the use button from UpdateCell.
    /// </summary>
    public void ThemeUnclokCheck()
    {
        var theme = themeData_List_SO[myTheme];
        bool isGoalMet = theme.isRvBased
            || (theme.isScoreBased && gameStatsData_SO.Record() >= StoredNumbers.Parse(theme.scoreTarget))
            || (theme.isJigsawBased && JigsawPrefs.LevelNo >= theme.jigsawTarget);
        if (theme.isDefaultTheme || !IsEarned || !isGoalMet || gameStatsData_SO.TotalThemesUnlocked.Contains(myTheme))
        {
            return;
        }

        Log.Info("Claim State");
        animator.SetTrigger("ideal");
        StartRoutine(Offer(claim.Owner));
    }

    public void Claim_Btn()
    {
        SoundManager.OnPlaySound_Action?.Invoke(Audio_Enums.jigsawEnterBtn);
        WatchAdFor(() =>
        {
            gameStatsData_SO.TotalThemesUnlocked.Add(myTheme);
            // The badge's handler also asks for a save, so this comes after the theme is added.
            Game_ThemeManager.Notification_func?.Invoke(false);
            animator.SetTrigger("claim");
            claim.Owner.SetActive(false);
            StartRoutine(Offer(use.Owner));
        });
    }

    public void ClickOnRvBtn(int numberofads)
    {
        SoundManager.Click();
        WatchAdFor(() =>
        {
            // Capping before the addition holds the stored count at the goal: with 3 needed, 2
            // becomes 3 and 3 stays 3.
            RvWatched = Math.Min(RvWatched, numberofads - 1) + 1;
            ShowProgress(numberofads);
            if (RvWatched < numberofads)
            {
                return;
            }

            gameStatsData_SO.unlockedThemes.Add((int)myTheme);
            ThemeUnclokCheck();
        });
    }

    public void Use_Btn()
    {
        SoundManager.Click();
        animator.SetTrigger("null");
        // Set before updateAllCells_Action, because UpdateCell compares against it to choose
        // between the use button and the in-use mark.
        gameStatsData_SO.currentTheme = myTheme;
        Saving_Manager.SaveSoon();
        Game_ThemeManager.updateTheme_Action?.Invoke(myTheme);
        InGame_ThemeManager.updateAllCells_Action?.Invoke();
    }

    protected override void OnStart()
    {
        use.Clicked += Use_Btn;
        claim.Clicked += Claim_Btn;
    }

    protected override void OnEnable()
    {
        // The pattern binds tighter than the &&, so IsEarned is tested for both themes. They have
        // no goal and are earned when their cell is first enabled.
        if (myTheme is MyTheme.Theme2 or MyTheme.Theme8 && !IsEarned)
        {
            gameStatsData_SO.unlockedThemes.Add((int)myTheme);
            Saving_Manager.SaveSoon();
        }

        animator.SetTrigger("null");

        // A button left from the last opening may no longer be the right one.
        ShowOnly(null);
        ShowProgress(ThemeCatalog.AdvertisementsFor(myTheme));
        // UpdateCell must come first. For an unclaimed theme whose goal is met, both calls start
        // an Offer with the same delay, and the second has to finish last so that the claim button
        // replaces the use button.
        UpdateCell();
        ThemeUnclokCheck();
    }

    private void ShowProgress(int needed) => RvWarchedText?.Text = $"{Math.Min(RvWatched, needed)}/{needed}";

    private void WatchAdFor(Action reward)
    {
        if (AdsManager.IsAdAvailable)
        {
            AdsManager.Request("themepanel_screen", reward);
        }
        else
        {
            themeRvFloater_Anim.SetTrigger("ShowFloater");
        }
    }

    // The advertisement button is part of the goal view, and goes with it.
    private IEnumerator<Wait> Offer(SceneObject control)
    {
        goal.SetActive(false);
        yield return Wait.Seconds(ButtonDelayInSeconds);
        ShowOnly(control);
    }

    private void ShowOnly(SceneObject? shown)
    {
        // Null matches none of the three, so all are hidden; the goal is not touched here.
        foreach (var control in new[] { use.Owner, claim.Owner, inUse })
        {
            control.SetActive(control == shown);
        }
    }
}
