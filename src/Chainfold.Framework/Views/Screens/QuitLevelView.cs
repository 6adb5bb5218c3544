/*
 * Fills in the pop-up from shared variables when it is enabled, then turns the player's answer
 * into a close reason. Whether a daily challenge is running and whether lives are infinite decide
 * the texts and pictures; the challenge flags also decide what quitting resets. No life is taken
 * here: QuitLevelState raises the reason, and its listeners act on it.
 */
using Chainfold.Framework.Views;
using ProjectCore.Variables;

namespace ProjectCore.UI;

/// <summary>Tells what giving up a level costs, and asks before doing so.</summary>
public class QuitLevelView : Component
{
    public Button BackButton = null!;
    public Button QuitButton = null!;
    public UIViewState QuitLevelState = null!;
    public Label LevelNumberText = null!;
    public Label DescriptionText = null!;
    public DBInt GameLevel = null!;
    public Bool DailyChallengeHasStarted = null!;

    /// <summary>Whether the daily challenge was started from the full-screen placement.</summary>
    public Bool WasDCStartedFromFSP = null!;

    public Bool IsInfiniteLivesBoostActive = null!;
    public DBInt CompletedCascadeIndex = null!;
    public Int CurrentCascadeIndex = null!;
    public SceneObject HeartObject = null!;
    public SceneObject FailPlantObject = null!;
    public SceneObject QuitButtonBrokenHeartObject = null!;
    public SceneObject QuitButtonInfiniteHeartObject = null!;
    public SceneObject LeftHeart = null!;
    public SceneObject RightHeart = null!;
    public Animator HeartBreakAnimator = null!;
    public Label? TitleText;
    public Label? QuitButtonText;
    public SceneObject? EventObject;
    public Int? TilesCollected;

    public void BackButtonPressed() => QuitLevelState.CloseView(UICloseReasons.ResumeGame);

    /// <summary>
    /// Outside a challenge the cascade indexes go to 0 and the reason is Game (1). In a challenge
    /// started from the full-screen placement, that flag is cleared and the reason is also Game. In
    /// any other challenge nothing is reset and the reason is Home (0).
    /// </summary>
    public void QuitButtonPressed()
    {
        if (!DailyChallengeHasStarted)
        {
            CurrentCascadeIndex.SetValue(0);
            CompletedCascadeIndex.SetValue(0);
        }
        else if (WasDCStartedFromFSP)
        {
            WasDCStartedFromFSP.SetValue(false);
        }
        else
        {
            // Returning after this keeps a second reason, Game, from being raised after Home.
            QuitLevelState.CloseView(UICloseReasons.Home);
            return;
        }

        // The variables are reset before this, so a listener to the reason finds them already up
        // to date.
        QuitLevelState.CloseView(UICloseReasons.Game);
    }

    /// <summary>Does nothing: the framework runs no timed events that quitting could fail.</summary>
    public void TryEventFail() { }

    protected override void OnEnable()
    {
        SetupLevelNumberText();
        SetDescriptionText();
        RegisterListeners();
    }

    protected override void OnDisable() => UnregisterListeners();

    private void SetupLevelNumberText()
    {
        if (DailyChallengeHasStarted)
        {
            LevelNumberText.Owner.SetActive(false);
        }
        else
        {
            LevelNumberText.Text = $"LEVEL {GameLevel.Value}";
        }
    }

    private void SetDescriptionText()
    {
        bool hasInfiniteLives = IsInfiniteLivesBoostActive;
        // The plant needs both conditions, while the heart needs only finite lives; with infinite
        // lives outside a challenge, neither is shown.
        FailPlantObject.SetActive(hasInfiniteLives && DailyChallengeHasStarted);
        HeartObject.SetActive(!hasInfiniteLives);
        LeftHeart.SetActive(false);
        RightHeart.SetActive(false);
        HeartBreakAnimator.IsEnabled = false;
        QuitButtonBrokenHeartObject.SetActive(!hasInfiniteLives);
        QuitButtonInfiniteHeartObject.SetActive(hasInfiniteLives);
        DescriptionText.Text = hasInfiniteLives ? "You will lose your progress!" : "You will lose a life and your progress!";
    }

    private void RegisterListeners()
    {
        BackButton.Clicked += BackButtonPressed;
        QuitButton.Clicked += QuitButtonPressed;
    }

    private void UnregisterListeners()
    {
        BackButton.Clicked -= BackButtonPressed;
        QuitButton.Clicked -= QuitButtonPressed;
    }
}
