/*
 * Opens and closes the pause panel and keeps the board from taking input behind it. The component
 * drives a separate panel object: Open_Btn holds the board and shows the panel, and
 * Exit_InGameSettings releases the board and hides the panel after a fade. Exit_ToMainMenu hides
 * it at once and hands over to CanvasManager.
 */
using Analytics;
using Chainfold.Game.Ads;
using Chainfold.Game.Board;
using Chainfold.Game.Chains;
using Chainfold.Game.Flow;
using Chainfold.Game.Menus.Main;
using Chainfold.Game.Sound;
using Chainfold.Game.Wallet;

namespace Chainfold.Game.Menus.Pause;

/// <summary>The pause panel over the board.</summary>
public sealed class InGameSettings : Component
{
    public const int FreeDiamonds = 150;

    public required SceneObject InGmaeSettings;
    public required Animator animator_InGameSettings;
    public required AnalyticsSystem analyticsSystem;
    public FloaterAdBtn_Handler getMoreDiamond_Anim = null!;

    /// <summary>
    /// The latest fade-out, running or finished, kept so that a reopening or a second close can
    /// stop it.
    /// </summary>
    private Routine? fading;

    public void Open_Btn()
    {
        // Left to run, the fade-out would hide the reopened panel and leave the board shut.
        fading?.Stop();
        SoundManager.Click();
        BoardInput.Hold(this);
        LogEvents("gameplay", "paused", "opened");
        InGmaeSettings.SetActive(true);
        animator_InGameSettings.Play("IngameSetting-In");
    }

    public void Exit_InGameSettings()
    {
        SoundManager.Click();
        BoardInput.Release(this);
        LogEvents("gameplay", "paused ", "closed");
        // A second close starts the fade afresh, so that no more than one routine is waiting to
        // hide the panel.
        fading?.Stop();
        fading = StartRoutine(FadeOut());
    }

    public void Exit_ToMainMenu()
    {
        SoundManager.Click();
        animator_InGameSettings.Play("IngameSetting-Out");
        InGmaeSettings.SetActive(false);
        TouchControls_Input.isGridActive = false;
        // The menu reads its gallery button and badge at its start and when asked, so it is asked
        // here, before it comes up.
        MainMenuManager.CheckGalleryBtnStatus_Action?.Invoke();
        LogEvents("mainmenu", "from", "paused");
        CanvasManager.ExitMainMenu_Action?.Invoke();
    }

    public void OnClickGetMoreDiamondsOn_Rad()
    {
        getMoreDiamond_Anim.PlayAnimation();
        AdsManager.Request("gameplay_screen", AddDiamonds);
    }

    public void AddDiamonds()
    {
        LogEvents("gameplay", "free_coins_rad_watched", "pressed");
        Diamonds.addDiamonds_Action?.Invoke(FreeDiamonds);
    }

    public void LogEvents(string eventname, string key, string value) => analyticsSystem.LogUIinteraction(eventname, key, value);

    private IEnumerator<Wait> FadeOut()
    {
        animator_InGameSettings.Play("IngameSetting-Out");
        // Equals the 0.2 that PauseBuilder gives the closing clip. Change both together, or the
        // panel vanishes before the clip ends or lingers after it.
        yield return Wait.Seconds(0.2f);
        InGmaeSettings.SetActive(false);
    }
}
