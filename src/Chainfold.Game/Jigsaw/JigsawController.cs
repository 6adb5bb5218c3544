namespace Chainfold.Game.Jigsaw;

/// <summary>Opens and closes the jigsaw overlay, from outside it, and squares the gallery's stored progress at start.</summary>
public sealed class JigsawController : Component
{
    public static Action? OpenJigsawFormGallery_Action;
    public static Action? OpenJigsawFormMenu_Action;
    public static Action? CloseJigsaw_Action;
    public static Action<bool>? IsJigsawOpenedFromGame_Action;
    public static Func<bool>? GetJigsawOpenedFromGame;

    public required SceneObject JigsawObj;
    public required PuzzleSelection Gallery;
    public bool IsJigsawOpenedFromGame;

    /// <summary>Opens on the board of the puzzle in progress, as the new-record panel asks.</summary>
    public void OpenJigsawFormGallery() => Open(JigsawPrefs.BoardMode);

    public void OpenJigsawFormMenu() => Open(JigsawPrefs.GalleryMode);

    public void CloseJigsaw() => JigsawObj.SetActive(false);

    public void IsJigsawOpenedFromGameMethod(bool isFromGame)
    {
        IsJigsawOpenedFromGame = isFromGame;
        Log.Error($"IsJigsawOpenedFromGame ={isFromGame}");
    }

    // Before anything reads the count of finished puzzles, such as the theme that they earn.
    protected override void OnWake() => Gallery.MendLevelNo();

    protected override void OnEnable()
    {
        OpenJigsawFormGallery_Action += OpenJigsawFormGallery;
        OpenJigsawFormMenu_Action += OpenJigsawFormMenu;
        CloseJigsaw_Action += CloseJigsaw;
        IsJigsawOpenedFromGame_Action += IsJigsawOpenedFromGameMethod;
        GetJigsawOpenedFromGame += WasOpenedFromGame;
    }

    protected override void OnDisable()
    {
        OpenJigsawFormGallery_Action -= OpenJigsawFormGallery;
        OpenJigsawFormMenu_Action -= OpenJigsawFormMenu;
        CloseJigsaw_Action -= CloseJigsaw;
        IsJigsawOpenedFromGame_Action -= IsJigsawOpenedFromGameMethod;
        GetJigsawOpenedFromGame -= WasOpenedFromGame;
    }

    private bool WasOpenedFromGame() => IsJigsawOpenedFromGame;

    private void Open(int mode)
    {
        JigsawPrefs.Mode = mode;
        JigsawObj.SetActive(true);
    }
}
