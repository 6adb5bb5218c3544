/*
 * Shows one puzzle of the gallery as locked, in progress or complete, and reports clicks on it.
 * After the id, name and sprites are set, PuzzleSettting switches the parts for the state, reads
 * the saved board for the progress and applies the colours. Clicks go out through static actions
 * shared by all cards, to which PuzzleController subscribes. A short routine after enabling plays
 * the lock animations, and a stored key per puzzle keeps the unlocking from being shown twice.
 */
using Chainfold.Game.Sound;

namespace Chainfold.Game.Jigsaw;

/// <summary>One card of the gallery.</summary>
public sealed class Puzzle : Component
{
    public static Action? OnPuzzleSelection;
    public static Action<int>? OnSelectedPuzzleID;
    public static Action<int>? OnCompletedPuzzle;
    public static Action<int>? CurrentPuzzleProgress;
    public static Action<Sounds>? OnSoundPlay;

    public SceneObject puzzleLocked = null!;
    public SceneObject puzzleCompleted = null!;
    public SceneObject puzzleProgress = null!;
    public SceneObject puzzleCompleteAndProgressContainer = null!;
    public int puzzleID;
    public Image puzzleImage = null!;
    public Image puzzleLockedImage = null!;
    public Sprite? puzzleSprite;
    public Sprite? puzzleLockedSprite;
    public Button viewButton = null!;
    public PuzzleState puzzleState;
    public Slider puzzleProgressSlider = null!;
    public Label progressText = null!;
    public SceneObject lockObj = null!;
    public required Animator animator;
    public DataContainer? cellVisualData;
    public Label cellHeader = null!;
    public Label cellLocked = null!;
    public Image backGroundGradient = null!;
    public Image backgroundShadow_1 = null!;
    public Image backgroundShadow_2 = null!;
    public Image currentBottomGlow = null!;
    public Image completeBottomGlow = null!;
    public Image headerColor = null!;
    public SceneObject cluePieceNotification = null!;
    public Label noOfClueTilesText = null!;

    /// <summary>Lies over the picture of the puzzle in progress, leaving its placed pieces uncovered.</summary>
    public Image puzzleVeil = null!;

    /// <summary>
    /// Contains the id, for example "1stTimeUnlocked3", so puzzleID must be set before the key is
    /// used.
    /// </summary>
    private string UnlockSeenKey => $"1stTimeUnlocked{puzzleID}";

    public void SetPuzzleSprite(Sprite sprite) => puzzleImage.Sprite = puzzleSprite = sprite;

    public void SetPuzzleLockedSprite(Sprite sprite) => puzzleLockedImage.Sprite = puzzleLockedSprite = sprite;

    public void SetPuzzleName(string name) => cellHeader.Text = cellLocked.Text = name;

    /// <summary>
    /// The slider's maximum comes from TileController.CellCount, but the 16 in the text is written
    /// out; a board of another size needs both to agree.
    /// </summary>
    public void PuzzleProgress(int n) => (puzzleProgressSlider.Value, progressText.Text) = (n, $"{n}/16");

    public void ClueNotification(bool state, int n)
    {
        noOfClueTilesText.Text = n.ToText();
        cluePieceNotification.SetActive(state);
    }

    /// <summary>
    /// Stores the sprite without showing it; the image takes it at the next PuzzleSettting.
    /// </summary>
    public void PuzzleLocked(bool locked, Sprite sprite)
    {
        viewButton.Owner.SetActive(!locked);
        puzzleLockedSprite = sprite;
    }

    /// <summary>
    /// Brings the whole card in line with a state. Set the sprites and puzzleID first, since it
    /// copies the former to the images and picks the colours by the latter.
    /// </summary>
    public void PuzzleSettting(PuzzleState state)
    {
        puzzleState = state;
        puzzleCompleteAndProgressContainer.SetActive(state != PuzzleState.Locked);
        puzzleCompleted.SetActive(state == PuzzleState.Complete);
        puzzleProgress.SetActive(state == PuzzleState.InProgress);
        puzzleLocked.SetActive(state == PuzzleState.Locked);
        (puzzleImage.Sprite, puzzleLockedImage.Sprite) = (puzzleSprite, puzzleLockedSprite);
        if (state == PuzzleState.InProgress)
        {
            var board = TileController.BoardInProgress();
            // A cell counts as placed when it is mainPuzzle, the same test that leaves it out of
            // the veil, so number and picture agree.
            PuzzleProgress(board.Count(cell => cell == TileState.mainPuzzle));
            puzzleVeil.Sprite = JigsawArt.Veil(board);
            ShowWaitingPieces();
        }
        else if (state == PuzzleState.Locked)
        {
            animator.SetTrigger("IsLocked");
            Log.Info("i am in puzzle lock state");
            Log.Info($" {puzzleLocked.Name} = {puzzleLocked.IsActiveInHierarchy}");
        }

        PuzzleCellVisualSetting();
    }

    public void PuzzleCellVisualSetting()
    {
        // Without schemes, or with a null entry at this place, the card keeps its colours. The
        // count check also prevents a modulo by zero. With five schemes, puzzle 7 takes number 2.
        if (cellVisualData?.datas is not { Count: > 0 } schemes || schemes[puzzleID % schemes.Count] is not { } scheme)
        {
            return;
        }

        backGroundGradient.Gradient = scheme.backGroundGradient;
        backgroundShadow_1.ShadowColor = scheme.backgroundShadow_1;
        backgroundShadow_2.ShadowColor = scheme.backgroundShadow_2;
        currentBottomGlow.Color = scheme.currentBottomGlow;
        completeBottomGlow.Color = scheme.completeBottomGlow;
        headerColor.Color = scheme.headerColor;
    }

    public void SelectedPuzzle()
    {
        SoundManager.OnPlaySound_Action?.Invoke(Audio_Enums.jigsawEnterBtn);
        if (puzzleState == PuzzleState.Complete)
        {
            // A finished puzzle opens its picture and leaves the board and the unlock key alone.
            OnCompletedPuzzle?.Invoke(puzzleID);
            return;
        }

        // The view switches to the board first; the id follows for those who need it.
        OnPuzzleSelection?.Invoke();
        OnSelectedPuzzleID?.Invoke(puzzleID);
        // Opening the puzzle counts as having seen it unlocked, even if the animation was held
        // back or had not yet started.
        Prefs.SetInt(UnlockSeenKey, 1);
    }

    public void OnLockedStateBtn_Click()
    {
        // Cards past the playable puzzles do not react, as no progress can unlock them.
        if (puzzleID < PuzzleSelection.PlayablePuzzles)
        {
            animator.SetTrigger("LockedClick");
        }
    }

    protected override void OnEnable()
    {
        StartRoutine(CheckProgress());
        ShowWaitingPieces();
    }

    /// <summary>
    /// Adds face-down cards and unplaced pieces: 3 and 2 show a badge of 5, while 0 hides it.
    /// </summary>
    private void ShowWaitingPieces() => ClueNotification(JigsawPrefs.WaitingPieces > 0, JigsawPrefs.WaitingPieces);

    private IEnumerator<Wait> CheckProgress()
    {
        // The state is read after this pause, so a state set in the meantime still counts.
        yield return Wait.Seconds(0.4f);
        if (puzzleState == PuzzleState.Locked)
        {
            animator.SetTrigger("IsLocked");
        }
        else if (puzzleState == PuzzleState.InProgress && JigsawController.GetJigsawOpenedFromGame?.Invoke() != true && !Prefs.HasKey(UnlockSeenKey))
        {
            Prefs.SetInt(UnlockSeenKey, 1);
            animator.SetTrigger("unlocked");
        }
    }
}
