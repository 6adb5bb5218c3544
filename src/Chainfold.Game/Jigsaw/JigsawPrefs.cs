namespace Chainfold.Game.Jigsaw;

/// <summary>The gallery's stored counts.</summary>
public static class JigsawPrefs
{
    public const int GalleryMode = 1;
    public const int BoardMode = 2;

    /// <summary>What the overlay shows when it next opens.</summary>
    public static int Mode
    {
        get => Prefs.GetInt("Mode");
        set => Prefs.SetInt("Mode", value);
    }

    /// <summary>How many puzzles are finished.</summary>
    public static int LevelNo
    {
        get => Math.Clamp(Prefs.GetInt("LevelNo"), 0, PuzzleSelection.PlayablePuzzles);
        set => Prefs.SetInt("LevelNo", value);
    }

    /// <summary>Pieces uncovered on the jigsaw board.</summary>
    public static int CompletedTiles
    {
        get => Math.Clamp(Prefs.GetInt("CompletedTiles", TileController.PiecesOfFirstPuzzle), 0, TileController.CellCount);
        set => Prefs.SetInt("CompletedTiles", value);
    }

    /// <summary>Pieces earned and not yet placed on the jigsaw board.</summary>
    public static int NoOfClues
    {
        get => Math.Max(0, Prefs.GetInt("NoOfClues"));
        set => Prefs.SetInt("NoOfClues", value);
    }

    /// <summary>Face-down cards on the jigsaw board.</summary>
    public static int ClueInJigsaw
    {
        get => Math.Max(0, Prefs.GetInt("ClueInJigsaw"));
        set => Prefs.SetInt("ClueInJigsaw", value);
    }

    /// <summary>0 when the next opening builds a new board, 2 when a saved one exists.</summary>
    public static int NewLevel
    {
        get => Prefs.GetInt("NewLevel");
        set => Prefs.SetInt("NewLevel", value);
    }

    public static bool AllPuzzleCompleted
    {
        get => Prefs.GetInt("AllPuzzleCompleted") == 1;
        set => Prefs.SetInt("AllPuzzleCompleted", value ? 1 : 0);
    }

    /// <summary>What the gallery's badges count.</summary>
    public static int WaitingPieces => int.CreateSaturating((long)ClueInJigsaw + NoOfClues);

    /// <summary>Whether a button that leads to the gallery shows its badge.</summary>
    public static bool IsBadgeShown => WaitingPieces > 0 && !AllPuzzleCompleted;

    public static string BadgeText => (IsBadgeShown ? WaitingPieces : NoOfClues).ToText();

    public static void EarnPieces(int count) => NoOfClues = int.CreateSaturating((long)NoOfClues + count);
}
