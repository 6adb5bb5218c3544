/*
 * Shows a cell as empty, as a face-down card or as its piece of the picture. TileController sets
 * the picture and then the state through AssignVisibleImage. A tap on a card starts TurnOver,
 * which reveals the piece after half a second and raises OnTileChange, on which the controller
 * stores the new state.
 */
namespace Chainfold.Game.Jigsaw;

/// <summary>One cell of the jigsaw board.</summary>
public sealed class Tile : Component
{
    public const float TurnInSeconds = 0.5f;

    public static Action<int>? OnTileChange;

    public required Animator animator;

    /// <summary>Counts from 1.</summary>
    public int tileNo;

    /// <summary>The face-down card.</summary>
    public required SceneObject clueSprite;

    public Sprite? backGroundSprite;

    /// <summary>The whole picture, of which the cell shows its sixteenth.</summary>
    public Sprite? mainPuzzleSprite;

    public Image mainImageObject = null!;
    public TileState currentState;

    public void SetPuzzleSprite(Sprite sprite) => mainPuzzleSprite = sprite;

    public void SetBackGroundSprite(Sprite sprite) => backGroundSprite = sprite;

    public void SetClueSprite(bool isShown) => clueSprite.SetActive(isShown);

    public void AssignVisibleImage(TileState state)
    {
        currentState = state;
        // Pieces count from 0 and tiles from 1, so tile 16 takes piece 15.
        mainImageObject.Sprite = state == TileState.mainPuzzle && mainPuzzleSprite is not null ? JigsawArt.Piece(mainPuzzleSprite, tileNo - 1) : backGroundSprite;
        mainImageObject.Owner.SetActive(state == TileState.mainPuzzle);
        SetClueSprite(state == TileState.clue);
    }

    public void TileChangeOnClick(int tileNo)
    {
        animator.SetTrigger("ClueUnlock");
        if (currentState != TileState.clue)
        {
            return;
        }

        // The state changes before the wait, so a second tap within the half second returns above
        // and does not start another turn.
        currentState = TileState.mainPuzzle;
        StartRoutine(TurnOver());
    }

    protected override void OnWake() => mainImageObject = Owner.Children[0].Get<Image>();

    private IEnumerator<Wait> TurnOver()
    {
        yield return Wait.Seconds(TurnInSeconds);
        AssignVisibleImage(TileState.mainPuzzle);
        OnTileChange?.Invoke(tileNo - 1);
    }
}
