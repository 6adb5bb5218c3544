/*
 * Decides which view of the jigsaw overlay is visible and how the player leaves it. Enabling it
 * subscribes to the static actions of cards, board and celebration, then opens the board or the
 * gallery according to JigsawPrefs.Mode; disabling it undoes both. PuzzleView leads to the board,
 * PuzzleScrollView back to the gallery, and the two display methods to a finished picture. The
 * flag kept by JigsawController tells whether the overlay was opened from a running game, in which
 * case closing a finished picture returns there.
 */
using Analytics;
using Chainfold.Game.Ads;
using Chainfold.Game.Board;
using Chainfold.Game.Elimination;
using Chainfold.Game.Menus.Main;
using Chainfold.Game.Sound;

namespace Chainfold.Game.Jigsaw;

/// <summary>Switches the jigsaw overlay between the gallery, the board and the finished pictures.</summary>
public sealed class PuzzleController : Component
{
    public static Action<Sprite, Sprite>? puzzleSetting;
    public static Action? InitializePuzzleList;
    public static Action<Sounds>? OnSoundPlay;

    public Animator freeAdBtn_floater = null!;
    public SceneObject backBtnTiles = null!;

    /// <summary>The gallery panel.</summary>
    public SceneObject puzzleSelectionPanel = null!;

    /// <summary>The board panel.</summary>
    public SceneObject selectedPuzzle = null!;

    public SceneObject rewardVideoButton = null!;
    public TileController tileController = null!;
    public SceneObject videoNotAvaiablePanel = null!;
    public SceneObject[] completedPuzzles = [];
    public required AnalyticsSystem AnalyticsSystem;
    public bool toastCouroutineAlreadyCalled;

    /// <summary>
    /// The pending hiding of finished pictures, kept so that it can be stopped or restarted.
    /// </summary>
    private Routine? hidingPictures;

    /// <summary>
    /// Without a subscriber the answer is null, which counts as false.
    /// </summary>
    private static bool IsFromGame => JigsawController.GetJigsawOpenedFromGame?.Invoke() == true;

    private PuzzleSelection Selection => Owner.Get<PuzzleSelection>();

    public void BackButtonState(bool isShown) => backBtnTiles.SetActive(isShown);

    public void RewardedVideoButtonState(bool isShown) => rewardVideoButton.SetActive(isShown);

    public void selectedPuzzlePanelState(bool isShown) => selectedPuzzle.SetActive(isShown);

    public void puzzleSelectionPanelState(bool isShown)
    {
        if (isShown)
        {
            // Refreshes the cards before they appear; hiding the panel skips this.
            Selection.ShowStates();
        }

        puzzleSelectionPanel.SetActive(isShown);
    }

    public void PlacePuzzlePieces()
    {
        // The returned sprite is not used here; PuzzleView asks for it again when the board is to
        // open.
        Selection.GetProgressPuzzle(PuzzleState.InProgress);
        if (PuzzleSelection.AllPuzzleCompleted)
        {
            PuzzleScrollView();
        }
        else
        {
            PuzzleView();
        }
    }

    public void PuzzleView()
    {
        puzzleSelectionPanelState(false);
        // Set before the panel is activated, so that the board has its picture when it comes up.
        tileController.PuzzleSprite = Selection.GetProgressPuzzle(PuzzleState.InProgress);
        selectedPuzzlePanelState(true);
    }

    public void PuzzleScrollView()
    {
        if (IsFromGame)
        {
            // Clears the flag, so the elimination check runs once per visit from the game and a
            // later call goes straight to the gallery.
            JigsawController.IsJigsawOpenedFromGame_Action?.Invoke(false);
            EliminationManager.EliminationCheck_Action?.Invoke();
        }

        // While the overlay is up it needs a panel with a way out.
        puzzleSelectionPanelState(IsRunning);
        selectedPuzzlePanelState(false);
    }

    public void DisplayCompletedPuzzle(int id)
    {
        // A hiding still pending from the last picture would otherwise take away the one opened
        // now.
        hidingPictures?.Stop();
        puzzleSelectionPanelState(false);
        foreach (var (index, view) in completedPuzzles.Index())
        {
            view.SetActive(index == id);
        }
    }

    public void DisplaryCompletedPuzzle()
    {
        selectedPuzzlePanelState(false);
        // LevelNo counts finished puzzles, so 3 shows index 2, and 0 is raised to the first
        // picture. The list must not be empty, because Math.Clamp throws when its maximum is below
        // its minimum.
        completedPuzzles[Math.Clamp(tileController.LevelNo - 1, 0, completedPuzzles.Length - 1)].SetActive(true);
    }

    /// <summary>
    /// Leaves a finished picture. From the game, the overlay closes first, whose OnDisable hides
    /// the pictures at once; PuzzleScrollView then finds the flag still set, clears it and runs the
    /// elimination check, with the gallery staying hidden. Otherwise the gallery comes up under the
    /// picture, which disappears a moment later.
    /// </summary>
    public void CLoseJigsaw()
    {
        Selection.puzzleCompleteAnimation.SetActive(false);
        HideFinishedPicturesSoon();
        if (IsFromGame)
        {
            Log.Error("InCLose Jigsaw1111");
            JigsawController.CloseJigsaw_Action?.Invoke();
        }

        PuzzleScrollView();
    }

    public void LoadToGame()
    {
        SoundManager.Click();
        JigsawController.CloseJigsaw_Action?.Invoke();
        // Asked after closing, so that the menu's gallery button reflects what happened on the
        // board.
        MainMenuManager.CheckGalleryBtnStatus_Action?.Invoke();
    }

    public void RewardedVideoButton()
    {
        // With no ad to show, the button and its note react and nothing is requested.
        if (!AdsManager.IsAdAvailable)
        {
            rewardVideoButton.Get<Animator>().Play("B-FreeJigsaw-Click");
            freeAdBtn_floater.SetTrigger("ShowFloater");
            return;
        }

        TileController.PlayVideobtnAnim_Action?.Invoke();
        AdsManager.Request("jigsaw_screen", () =>
        {
            // Logged before the reward is handed out, so the number of pieces in the event is the
            // one before the gain.
            LogEvents("clue_added_from_ad", $"jigsaw{JigsawPrefs.NewLevel}_added_pc_{JigsawPrefs.NoOfClues}_by_ads");
            TileController.OnClueRewardedVideo?.Invoke();
        });
    }

    public void TurnOffToast()
    {
        // The flag lets one countdown run at a time; further calls neither restart nor lengthen
        // it.
        if (!toastCouroutineAlreadyCalled)
        {
            StartRoutine(HideToast());
        }
    }

    public void LogEvents(string key, string value) => AnalyticsSystem.LogUIinteraction("jigsaw", key, value);

    protected override void OnEnable()
    {
        BoardInput.Hold(this);
        // These actions are static and outlive a closed overlay, so each subscription needs its
        // counterpart in OnDisable, or handlers would run twice after reopening.
        Puzzle.OnPuzzleSelection += PuzzleView;
        TileController.OnJigSawBack += PuzzleScrollView;
        TileController.OnTutorialComplete += RewardedVideoButtonState;
        Puzzle.OnCompletedPuzzle += DisplayCompletedPuzzle;
        AnimationControllerJigsawComplete.OnPuzzleComplete += DisplaryCompletedPuzzle;
        // Board mode goes through CallAfter, while gallery mode acts at once. With any other
        // stored mode no panel is opened here.
        if (JigsawPrefs.Mode == JigsawPrefs.BoardMode)
        {
            CallAfter(1, PlacePuzzlePieces).While(this);
        }
        else if (JigsawPrefs.Mode == JigsawPrefs.GalleryMode)
        {
            PuzzleScrollView();
            HideFinishedPicturesSoon();
        }
    }

    protected override void OnDisable()
    {
        Puzzle.OnPuzzleSelection -= PuzzleView;
        TileController.OnJigSawBack -= PuzzleScrollView;
        TileController.OnTutorialComplete -= RewardedVideoButtonState;
        Puzzle.OnCompletedPuzzle -= DisplayCompletedPuzzle;
        AnimationControllerJigsawComplete.OnPuzzleComplete -= DisplaryCompletedPuzzle;
        // Both panels are switched off, so the next opening starts with neither and chooses by its
        // mode.
        puzzleSelectionPanelState(false);
        selectedPuzzlePanelState(false);

        // What was to be hidden a moment later is hidden now, with the overlay.
        HideFinishedPictures();
    }

    /// <summary>Hides the finished pictures a moment later, while the view under them comes up; a second call moves the moment.</summary>
    private void HideFinishedPicturesSoon()
    {
        hidingPictures?.Stop();
        hidingPictures = StartRoutine(HidingFinishedPictures());
    }

    private void HideFinishedPictures() => Array.ForEach(completedPuzzles, view => view.SetActive(false));

    private IEnumerator<Wait> HidingFinishedPictures()
    {
        yield return Wait.Seconds(0.1f);
        HideFinishedPictures();
    }

    private IEnumerator<Wait> HideToast()
    {
        toastCouroutineAlreadyCalled = true;
        // Counts real seconds, and the flag stays set until the note is gone.
        yield return Wait.RealSeconds(2);
        videoNotAvaiablePanel.SetActive(false);
        toastCouroutineAlreadyCalled = false;
    }
}
