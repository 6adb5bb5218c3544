/*
 * Turns the reason number with which a view closes into the next step of the flow. Some handlers
 * always resume the previous state or go to the main menu, whatever the reason. The others choose
 * by reason, and the level fail and settings views share LeaveLevel for that. A reason that a
 * handler does not list changes nothing.
 */
using ProjectCore.UI;

namespace ProjectCore.Application;

// Handlers for the views' close-reason channels. Only the open view's is subscribed here; a builder binds the others.
public partial class ApplicationFlowController
{
    public void OnLevelFailViewClose(int reason)
    {
        // Revive is handled here because LeaveLevel does not know it.
        if ((UICloseReasons)reason == UICloseReasons.Revive)
        {
            OnResumePreviousState();
        }
        else
        {
            LeaveLevel((UICloseReasons)reason);
        }
    }

    public void OnSettingsViewClose(int reason) => LeaveLevel((UICloseReasons)reason);

    public void OnQuitLevelViewClose(int reason)
    {
        // Calls the flow methods directly, where LeaveLevel raises the channels for home and game.
        switch ((UICloseReasons)reason)
        {
            case UICloseReasons.Home:
                OnGotoMainMenu();
                break;
            case UICloseReasons.Game:
                OnGotoGame();
                break;
            case UICloseReasons.ResumeGame:
                OnResumePreviousState();
                break;
        }
    }

    public void OnOpenViewClsoe(int reason)
    {
        if ((UICloseReasons)reason == UICloseReasons.Home)
        {
            OnGotoMainMenu();
        }
    }

    public void OnCloseQuitGameView(int reason) => OnGotoMainMenu();

    public void OnSettingBoxViewClose(int reason) => OnResumePreviousState();

    public void OnAppRatingViewClose(int reason) => OnResumePreviousState();

    public void OnLimitedOfferViewClose(int reason) => OnResumePreviousState();

    /// <summary>
    /// Skipping takes the same path as completing the level. Resume and revive fall through without
    /// effect.
    /// </summary>
    private void LeaveLevel(UICloseReasons reason)
    {
        switch (reason)
        {
            case UICloseReasons.Home:
                GotoMainMenu.Invoke();
                break;
            case UICloseReasons.Game:
                GotoGame.Invoke();
                break;
            case UICloseReasons.SkipLevel:
                OnLevelComplete();
                break;
        }
    }
}
