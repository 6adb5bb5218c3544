/*
 * Runs the first-time hint on the board. CheckTutorial runs once the board is shown and pending
 * pieces have landed, and StartTutorial then points at a random card. The first card turned
 * reaches EndTutorial through StateChange, which stores that the hint is done.
 */
namespace Chainfold.Game.Jigsaw;

// The pointer that shows a new player which card to tap.
public sealed partial class TileController
{
    private const string TutorialKey = "TutorialMode";
    private const int TutorialDone = 2;
    private static readonly Vector2 PointerOffset = new(50, -50);

    public SceneObject tutorialImage = null!;
    public float upDownDuration;
    public float upDownDistance;
    public Vector2 tutorialImageStartposition;
    public bool tutorialPlayed;

    private Animator PointerAnimator => tutorialImage.Get<Animator>();

    private SceneObject BackButtonHint => backButton.Children[1];

    public void PointUpDownAnimation() =>
        tutorialImage.MoveAnchoredYTo(tutorialImage.AnchoredPosition.Y + upDownDistance, upDownDuration).Looping(Tween.Endless, LoopMode.BackAndForth);

    private void CheckTutorial()
    {
        tutorialPlayed = Prefs.GetInt(TutorialKey) == TutorialDone;
        tutorialImage.SetActive(false);
        if (tutorialPlayed)
        {
            OnTutorialComplete?.Invoke(tilesState.Contains(TileState.empty));
        }
        else
        {
            StartTutorial();
        }
    }

    private void StartTutorial()
    {
        // Kept before the early return, because OnDisable puts the pointer back to this position.
        tutorialImageStartposition = tutorialImage.AnchoredPosition;

        // With no card to tap, the buttons are the only way on.
        int card = GetRandomEmptyIndex(TileState.clue);
        // tutorialPlayed stays false here, so a card turned later still ends the tutorial.
        if (card < 0)
        {
            return;
        }

        // The pointer appears only after half a second, while the move below takes no time, so it
        // is first seen at its card.
        StartRoutine(ShowSoon(tutorialImage));
        ShowButtons(false);
        tutorialImage.MoveAnchoredTo(tiles[card].AnchoredPosition + PointerOffset, 0).OnComplete(() => PointerAnimator.IsEnabled = true).While(this);
    }

    private void EndTutorial()
    {
        Prefs.SetInt(TutorialKey, TutorialDone);
        tutorialPlayed = true;
        PointerAnimator.IsEnabled = false;
        tutorialImage.SetActive(false);
        // Brings back the button that StartTutorial hid; if this card finished the picture,
        // PuzzleComplete hides it again afterwards.
        backButton.SetActive(true);
        VideoButton.SetActive(false);
        StartRoutine(ShowSoon(BackButtonHint));
    }

    private static IEnumerator<Wait> ShowSoon(SceneObject pointer)
    {
        yield return Wait.RealSeconds(0.5f);
        pointer.SetActive(true);
    }
}
