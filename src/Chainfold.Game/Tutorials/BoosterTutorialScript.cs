/*
 * Runs one booster lesson each time the overlay is enabled. OnEnable uses the stored level, from
 * 0, to choose the button, the instruction and the hand's place. Pressing the button raises that
 * level, arms the matching booster through static actions and mode flags, clears the pending flag,
 * asks for a save and hides the overlay.
 */
using Chainfold.Game.Board;
using Chainfold.Game.Boosters;
using Chainfold.Game.Saving;
using Chainfold.Game.Sound;
using Chainfold.Game.Themes;

namespace Chainfold.Game.Tutorials;

/// <summary>The overlay that points at the next booster, and unlocks and arms it when it is pressed.</summary>
public sealed class BoosterTutorialScript : Component
{
    /// <summary>
    /// Indexed by the tutorial level, so the order and the length must match BoosterButtons.
    /// </summary>
    private static readonly string[] Instructions = ["Use Hammer to break the Tile.", "Use Magnet to Merge Tiles.", "Use Swap to Switch Tiles."];
    private static readonly Vector2 HandOffset = new(50, 0);

    /// <summary>Hammer, magnet, swap.</summary>
    public required SceneObject[] BoosterButtons;

    public required SceneObject TutorialHand;
    public required Label TutorialText;
    public required GameStatsData_SO gameStatsData_SO;
    public required ThemeData_List_SO themeData_SO_List;
    public required List<Image> bg_Gradient_InGamePowerUp;
    public required List<Image> bg_ShadowColor_InGamePowerUp;
    public required List<Image> bgBottom_ImageColor_InGamePowerUp;
    public required List<Label> TextColor_InGamePowerUp;

    public IEnumerator<Wait> IsGridActive(float delay, bool value) => BoardInput.SetAfter(this, delay, value);

    public void updateTheme(MyTheme theme) =>
        Game_ThemeManager.DressBoosters(themeData_SO_List[theme], bg_Gradient_InGamePowerUp, bg_ShadowColor_InGamePowerUp, bgBottom_ImageColor_InGamePowerUp, TextColor_InGamePowerUp);

    public void BoosterTutorialButtonPressed()
    {
        SoundManager.Click();
        int level = PrefsManager.m_BoosterTutorial_Level;
        if (level < BooosterTutorial_Manager.LastLevel)
        {
            // A booster that is already armed is aborted before the new one is armed below, so the
            // abort cannot hit the new one.
            if (Boosters_Manager.IsAnyArmed)
            {
                Logic_BoostersTouchControls.AbortBooster_Action?.Invoke();
            }

            // Indexed by the level before it is raised: 0 is hammer, 1 magnet and 2 swap.
            Action?[] armedLooks = [HammerBooster.deactiveHamemrBooster_Action, MagnetBooster.deactiveMagnetBooster_Action, SwapBooster.deactiveSwapBooster_Action];
            armedLooks[level]?.Invoke();
            if (level == 1)
            {
                Logic_BoostersTouchControls.isMagnetTutorial_Action?.Invoke(true);
            }

            // Must come before CheckBoosterBtnStatus, which reads the raised level: a press at
            // level 0 stores 1 and so arms the hammer.
            PrefsManager.m_BoosterTutorial_Level = level + 1;
            CheckBoosterBtnStatus();
        }

        gameStatsData_SO.IsBoosterTutorial_Pending = false;
        // Asked for once the level and the pending flag both have their new values.
        Saving_Manager.SaveSoon();
        Owner.SetActive(false);
    }

    protected override void OnEnable()
    {
        StartRoutine(IsGridActive(0.2f, false));
        // Done at each showing, so a theme chosen while the overlay was hidden is picked up.
        updateTheme(gameStatsData_SO.currentTheme);
        // With all three boosters known the level is 3, past the last index, so it is held at 2
        // and the swap lesson is shown.
        int level = Math.Min(PrefsManager.m_BoosterTutorial_Level, BoosterButtons.Length - 1);
        foreach (var (index, button) in BoosterButtons.Index())
        {
            button.SetActive(index == level);
        }

        TutorialText.Text = Instructions[level];
        // Placed afresh on the button at each showing, so that the offset added below does not
        // pile up.
        TutorialHand.Position = BoosterButtons[level].Position;
        TutorialHand.Get<Animator>().Play("TutorialHand-Idle");
        TutorialHand.LocalPosition += HandOffset;
    }

    private static void CheckBoosterBtnStatus()
    {
        // The cases are one higher than the indexes used elsewhere in this class, because the
        // level has already been raised.
        switch (PrefsManager.m_BoosterTutorial_Level)
        {
            case 1:
                HammerBooster.IsHammerBoosterFromTutorial_Action?.Invoke(true);
                HammerBooster.CheckBoosterTutorialCompleted_Action?.Invoke();
                Boosters_Manager.hammer_BoosterMode = true;
                Logic_BoostersTouchControls.OnHammerShakeTile_Action?.Invoke(true);
                break;
            case 2:
                MagnetBooster.CheckBoosterTutorialCompleted_Action?.Invoke();
                Boosters_Manager.magnet_BoosterMode = true;
                break;
            case 3:
                SwapBooster.CheckBoosterTutorialCompleted_Action?.Invoke();
                Boosters_Manager.swap_BoosterMode = true;
                break;
        }
    }
}
