/*
 * Holds the two canvases and changes between them while the loading overlay is up. Switching the
 * overlay on starts LoadingManager's timer, which at its end looks at which canvas is active and
 * gives input to that one. So each change here takes input away first and leaves it to
 * LoadingManager to return. With the tutorial active, OnStart goes straight to the board without
 * the overlay.
 */
using Analytics;
using Chainfold.Game.Board;
using Chainfold.Game.Chains;
using Chainfold.Game.Menus.Main;
using Chainfold.Game.Saving;
using Chainfold.Game.Sound;

namespace Chainfold.Game.Flow;

/// <summary>Switches between the main menu and the game, under the loading overlay.</summary>
public sealed class CanvasManager : Component
{
    public static Action? ExitMainMenu_Action;
    public static Func<SceneObject>? GetMainMenu;
    public static Func<SceneObject>? GetGameCanvas;

    public required SceneObject MainMenuCanvas;

    /// <summary>The main menu's animator.</summary>
    public Animator animator = null!;

    public required SceneObject GameCanvas;
    public required SceneObject LoadingCanvas;
    public required GameStatsData_SO gameStatsData_SO;
    public required AnalyticsSystem analyticsSystem;
    public float MenuOutDelay = 0.4f;

    private Routine? entering;

    public void PlayClassic(Animator anim)
    {
        // Presses made while the menu is still animating out are ignored, so the start is logged
        // and run once.
        if (entering is { IsRunning: true })
        {
            return;
        }

        LogEvents("home", "playbutton", "clicked");
        anim.SetTrigger("click");
        entering = StartRoutine(EnterGame());
    }

    public void PlayGoalBased()
    {
        MainMenuCanvas.SetActive(false);
        GameCanvas.SetActive(true);
        SoundManager.Click();
    }

    public void ExitToMainMenu()
    {
        // The menu takes no presses until LoadingManager turns this on again at the end of its
        // wait.
        MainMenuManager.MainMenuCanvasGroup_Action?.Invoke().BlocksRaycasts = false;
        LoadingCanvas.SetActive(true);
        MainMenuCanvas.SetActive(true);
        GameCanvas.SetActive(false);
        StartRoutine(BringMenuIn());
    }

    public void LogEvents(string eventname, string key, string value) => analyticsSystem.LogUIinteraction(eventname, key, value);

    protected override void OnEnable()
    {
        ExitMainMenu_Action += ExitToMainMenu;
        // Assigned, not added, so each getter has a single handler and the latest enabled manager
        // answers.
        GetMainMenu = () => MainMenuCanvas;
        GetGameCanvas = () => GameCanvas;
    }

    protected override void OnStart()
    {
        if (gameStatsData_SO.is_tutorialActive)
        {
            MainMenuCanvas.SetActive(false);
            // No overlay runs on this path, so the board start and the grid input that
            // LoadingManager would see to are done here.
            BoardController.StartBoardGame_Action!();
            GameCanvas.SetActive(true);
            TouchControls_Input.isGridActive = true;
        }
        else
        {
            LogEvents("home", "from_splash", "true");
            MainMenuCanvas.SetActive(true);
            GameCanvas.SetActive(false);
        }
    }

    private IEnumerator<Wait> EnterGame()
    {
        animator.Play("MainMenu-Out");
        SoundManager.Click();
        yield return Wait.Seconds(MenuOutDelay);

        if (!PrefsManager.HasPressedPlay)
        {
            PrefsManager.SetFirstPlayBtnAd(true);
            // Must be set before the overlay goes up, because LoadingManager reads it when its
            // timer routine starts.
            LoadingManager.showMeAd = true;
        }

        // LoadingManager turns the buttons and the grid on again once it finds the game canvas
        // active.
        InGameHud_ButtonInteraction.ButtonsInteractionState_Action?.Invoke(false);
        TouchControls_Input.isGridActive = false;
        LoadingCanvas.SetActive(true);
        MainMenuCanvas.SetActive(false);
        LogEvents("gameplay", "start", "true");
        GameCanvas.SetActive(true);
    }

    private IEnumerator<Wait> BringMenuIn()
    {
        yield return Wait.Seconds(0);
        animator.Play("MainMenu-In");
    }
}
