namespace Chainfold.Game.Jigsaw;

/// <summary>The gallery's cards, and which puzzle is locked, in progress or complete.</summary>
public sealed class PuzzleSelection : Component
{
    public const int PlayablePuzzles = 4;

    private const string StatesKey = "PuzzleState";

    public static Action<Sounds>? OnSoundPlay;

    /// <summary>Set once a search for the puzzle in progress has found none.</summary>
    public static bool AllPuzzleCompleted;

    public SceneObject puzzleCompleteAnimation = null!;
    public List<SceneObject> puzzles = [];
    public required Sprite[] sprites;
    public required Sprite[] scrollViewSprite;
    public required string[] puzzlenames;
    public List<PuzzleState> puzzleStateList = [];
    public required ObjectTemplate puzzleTemplate;
    public SceneObject contentTransform = null!;
    public int selectedPuzzle = -1;

    public void SetSelectedPuzzleID(int id) => selectedPuzzle = id;

    public int GetSelectedPuzzleID() => selectedPuzzle;

    public void SavePuzzleState(string key, List<PuzzleState> list) => Prefs.SetString(key, JsonData.Write(new PuzzleStateWrapper(list)));

    public List<PuzzleState> LoadPuzzleStateList(string key) =>
        StoredStates.Read<PuzzleStateWrapper, PuzzleState>(key, wrapper => wrapper.puzzleStateListWrapper, IsUsable) ?? puzzleStateList;

    public Sprite GetProgressPuzzle(PuzzleState state)
    {
        int index = puzzleStateList.IndexOf(state);
        if (index >= 0)
        {
            selectedPuzzle = index;
        }
        else
        {
            AllPuzzleCompleted = true;
        }

        return sprites[Math.Max(0, index)];
    }

    public void ShowStates()
    {
        foreach (var (card, state) in puzzles.Zip(puzzleStateList))
        {
            card.Get<Puzzle>().PuzzleSettting(state);
        }
    }

    public void ForJigsawComplete()
    {
        puzzleStateList[selectedPuzzle] = PuzzleState.Complete;
        if (selectedPuzzle + 1 < puzzleStateList.Count)
        {
            if (++selectedPuzzle >= PlayablePuzzles)
            {
                JigsawPrefs.AllPuzzleCompleted = true;
            }
            else
            {
                puzzleStateList[selectedPuzzle] = PuzzleState.InProgress;
            }
        }

        ShowStates();
        CallAfter(1, PuzzleCompleAnimation).While(this);
        SavePuzzleState(StatesKey, puzzleStateList);
    }

    public void PuzzleCompleAnimation()
    {
        OnSoundPlay?.Invoke(Sounds.PuzzleReveal);
        puzzleCompleteAnimation.SetActive(true);
    }

    /// <summary>Builds the list the first time, and shows the cards' states then and on each return from the board.</summary>
    protected override void OnStart()
    {
        if (puzzles.Count == 0)
        {
            BuildList();
        }

        ShowStates();
    }

    protected override void OnEnable()
    {
        Puzzle.OnSelectedPuzzleID += SetSelectedPuzzleID;
        TileController.JigsawComplete += ForJigsawComplete;
        TileController.OnJigSawBack += OnStart;
    }

    protected override void OnDisable()
    {
        Puzzle.OnSelectedPuzzleID -= SetSelectedPuzzleID;
        TileController.JigsawComplete -= ForJigsawComplete;
        TileController.OnJigSawBack -= OnStart;
    }

    /// <summary>Makes the stored count of finished puzzles agree with usable stored states, which say more than one number can.</summary>
    public void MendLevelNo()
    {
        if (StoredStates.Read<PuzzleStateWrapper, PuzzleState>(StatesKey, wrapper => wrapper.puzzleStateListWrapper, IsUsable) is not { } states)
        {
            return;
        }

        // The inverse of the states built from the count: the puzzle in progress comes after the finished ones.
        int levelNo = states.IndexOf(PuzzleState.InProgress) is >= 0 and int inProgress ? inProgress : PlayablePuzzles;
        if (JigsawPrefs.LevelNo != levelNo)
        {
            Log.Warning($"The stored LevelNo {JigsawPrefs.LevelNo} does not match the stored {StatesKey} and is taken as {levelNo}");
            JigsawPrefs.LevelNo = levelNo;
        }
    }

    // With no puzzle in progress before all are done, the gallery would be locked for good; the cards past the
    // playable ones are never anything but locked.
    private bool IsUsable(List<PuzzleState> states) =>
        states.Count <= sprites.Length
        && (states.Contains(PuzzleState.InProgress) || states.Count(state => state == PuzzleState.Complete) >= PlayablePuzzles)
        && states.Skip(PlayablePuzzles).All(state => state == PuzzleState.Locked);

    private void BuildList()
    {
        // Without a usable stored list, the count of finished puzzles says the same.
        selectedPuzzle = Math.Min(JigsawPrefs.LevelNo, PlayablePuzzles);
        puzzleStateList = [.. Enumerable.Range(0, PlayablePuzzles).Select(index => index < selectedPuzzle ? PuzzleState.Complete : index == selectedPuzzle ? PuzzleState.InProgress : PuzzleState.Locked)];
        puzzleStateList = LoadPuzzleStateList(StatesKey);
        for (int index = 0; index < sprites.Length; index++)
        {
            var card = puzzleTemplate.Create(contentTransform).Get<Puzzle>();
            puzzles.Add(card.Owner);
            card.puzzleID = index;
            card.SetPuzzleSprite(scrollViewSprite[index]);
            card.SetPuzzleLockedSprite(scrollViewSprite[index]);
            card.SetPuzzleName(puzzlenames[index]);
            card.lockObj.SetActive(index == 0 || index < sprites.Length - 1);
            if (index == puzzleStateList.Count)
            {
                puzzleStateList.Add(PuzzleState.Locked);
            }
        }

        SavePuzzleState(StatesKey, puzzleStateList);
    }
}
