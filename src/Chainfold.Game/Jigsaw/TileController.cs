using Chainfold.Game.Elimination;
using Chainfold.Game.Menus.Main;
using Chainfold.Game.Saving;
using Chainfold.Game.Sound;
using Chainfold.Game.Themes;

namespace Chainfold.Game.Jigsaw;

/// <summary>The jigsaw board: earned pieces land on it as face-down cards, and a tap turns one into its part of the picture.</summary>
public sealed partial class TileController : Component
{
    public const int CellsPerSide = 4;
    public const int CellCount = CellsPerSide * CellsPerSide;
    public const int PiecesOfFirstPuzzle = 8;

    private const int PiecesOfLaterPuzzles = 4;
    public const string BoardKey = "PuzzleData";

    public static Action? OnClueRewardedVideo;
    public static Action? JigsawComplete;
    public static Action? OnJigSawBack;
    public static Action<bool>? OnTutorialComplete;
    public static Action<Sounds>? OnClueReveal;
    public static Action? PlayVideobtnAnim_Action;

    public SceneObject backButton = null!;
    public SceneObject VideoButton = null!;
    public required GameStatsData_SO GameStatsDataSo;
    public required ThemeData_List_SO themeData_SO_List;
    public SceneObject[] tiles = [];
    public List<TileState> tilesState = EmptyBoard();
    public List<int> emptyTiles = [];
    public List<int> clueTiles = [];
    public List<int> puzzlePieceTiles = [];
    public Sprite? backgroundSprite;
    public Sprite? PuzzleSprite;

    /// <summary>How many puzzles are finished.</summary>
    public int LevelNo = -1;

    public int noOfClues;
    public int randomIndex;

    public int GetRandomStateIndexCount(TileState state) => tilesState.Count(cell => cell == state);

    /// <summary>A random cell in that state, or -1.</summary>
    public int GetRandomEmptyIndex(TileState state)
    {
        int[] candidates = [.. Enumerable.Range(0, tilesState.Count).Where(index => tilesState[index] == state)];
        return candidates.Length == 0 ? -1 : randomIndex = Chance.Pick(candidates);
    }

    public void SaveEnumList(string key, List<TileState> list) => StoreBoard(key, list);

    /// <summary>The board stored under a key, if it is a usable one.</summary>
    public static List<TileState>? ReadBoard(string key) =>
        StoredStates.Read<EnumListWrapper, TileState>(key, wrapper => wrapper.enumList, states => states.Count == CellCount);

    /// <summary>
    /// The board of the puzzle in progress, as stored. A puzzle that has none yet has it laid out and stored here, by
    /// whichever asks first, the board or the puzzle's gallery card, so that both show the same pieces from the first look.
    /// </summary>
    public static List<TileState> BoardInProgress()
    {
        if (JigsawPrefs.NewLevel == 0)
        {
            var board = NewBoard(JigsawPrefs.LevelNo);
            JigsawPrefs.NewLevel = 2;
            StoreBoard(BoardKey, board);
            return board;
        }

        if (ReadBoard(BoardKey) is { } stored)
        {
            return stored;
        }

        // An unusable stored board leaves its pieces lost; the empty board is stored, with its counts, for the card to show.
        var empty = EmptyBoard();
        StoreBoard(BoardKey, empty);
        return empty;
    }

    public List<TileState> LoadEnumList(string key) => ReadBoard(key) ?? tilesState;

    public void NewClueFound()
    {
        if (FillRandomEmptyCell(TileState.clue))
        {
            noOfClues = Math.Max(0, noOfClues - 1);
            SaveEnumList(BoardKey, tilesState);
            OnClueReveal?.Invoke(Sounds.cardLandingOnJigsaw);
        }

        if (!tilesState.Contains(TileState.empty))
        {
            VideoButton.SetActive(false);
        }
    }

    public void StateChange(int index)
    {
        if (!tutorialPlayed)
        {
            EndTutorial();
        }

        OnClueReveal?.Invoke(Sounds.CardReveal);
        tilesState[index] = TileState.mainPuzzle;
        SaveEnumList(BoardKey, tilesState);
        PuzzleComplete();
    }

    public void PlayVideoButtonAnim() => VideoButton.Get<Animator>().Play("B-FreeJigsaw-Click");

    public void ClosePanel()
    {
        SoundManager.Click();
        JigsawPrefs.NoOfClues = noOfClues;
        PointerAnimator.IsEnabled = false;
        if (JigsawController.GetJigsawOpenedFromGame?.Invoke() == true)
        {
            JigsawController.IsJigsawOpenedFromGame_Action?.Invoke(false);
            JigsawController.CloseJigsaw_Action?.Invoke();
            EliminationManager.EliminationCheck_Action?.Invoke();
        }
        else
        {
            OnJigSawBack?.Invoke();
        }

        MainMenuManager.CheckGalleryBtnStatus_Action?.Invoke();
    }

    protected override void OnEnable()
    {
        ShowButtons(true);
        BackButtonHint.SetActive(false);
        OnClueRewardedVideo += NewClueFound;
        Tile.OnTileChange += StateChange;
        PlayVideobtnAnim_Action += PlayVideoButtonAnim;
        foreach (var tile in tiles.Select(cell => cell.Get<Tile>()))
        {
            tile.mainPuzzleSprite = PuzzleSprite;
            tile.AssignVisibleImage(TileState.empty);
        }

        (LevelNo, noOfClues) = (JigsawPrefs.LevelNo, JigsawPrefs.NoOfClues);
        tilesState = BoardInProgress();
        foreach (var (cell, state) in tiles.Zip(tilesState))
        {
            cell.Get<Tile>().AssignVisibleImage(state);
        }

        // The stored counts follow the board that is shown, should they have been left behind.
        SaveEnumList(BoardKey, tilesState);

        PlacePendingPieces();
        CheckTutorial();

        // A stored board with nothing left to turn could otherwise never be finished.
        PuzzleComplete();
    }

    protected override void OnDisable()
    {
        OnClueRewardedVideo -= NewClueFound;
        Tile.OnTileChange -= StateChange;
        PlayVideobtnAnim_Action -= PlayVideoButtonAnim;
        tutorialImage.AnchoredPosition = tutorialImageStartposition;
    }

    private static List<TileState> EmptyBoard() => [.. Enumerable.Repeat(TileState.empty, CellCount)];

    private void ShowButtons(bool areShown)
    {
        backButton.SetActive(areShown);
        VideoButton.SetActive(areShown);
    }

    private bool FillRandomEmptyCell(TileState state)
    {
        int index = GetRandomEmptyIndex(TileState.empty);
        if (index >= 0)
        {
            tiles[index].Get<Tile>().AssignVisibleImage(tilesState[index] = state);
        }

        return index >= 0;
    }

    /// <summary>A board with the puzzle's first pieces placed at random cells: more for the first puzzle than for later ones.</summary>
    private static List<TileState> NewBoard(int levelNo)
    {
        var board = EmptyBoard();
        for (int left = levelNo == 0 ? PiecesOfFirstPuzzle : PiecesOfLaterPuzzles; left > 0; left--)
        {
            board[Chance.Pick([.. Enumerable.Range(0, CellCount).Where(cell => board[cell] == TileState.empty)])] = TileState.mainPuzzle;
        }

        return board;
    }

    private static void StoreBoard(string key, List<TileState> board)
    {
        JigsawPrefs.CompletedTiles = board.Count(cell => cell == TileState.mainPuzzle);
        JigsawPrefs.ClueInJigsaw = board.Count(cell => cell == TileState.clue);
        Prefs.SetString(key, JsonData.Write(new EnumListWrapper(board)));
    }

    private void PlacePendingPieces()
    {
        for (int left = Math.Min(noOfClues, CellCount); left > 0; left--)
        {
            NewClueFound();
        }

        JigsawPrefs.NoOfClues = noOfClues;
    }

    private void PuzzleComplete()
    {
        if (GetRandomStateIndexCount(TileState.mainPuzzle) < CellCount)
        {
            return;
        }

        ShowButtons(false);
        (JigsawPrefs.NewLevel, JigsawPrefs.LevelNo) = (0, ++LevelNo);
        tilesState = EmptyBoard();
        Game_ThemeManager.EarnJigsawTheme(GameStatsDataSo, themeData_SO_List);
        JigsawPrefs.CompletedTiles = PiecesOfLaterPuzzles;
        JigsawComplete?.Invoke();
        Saving_Manager.SaveSoon();
    }
}
