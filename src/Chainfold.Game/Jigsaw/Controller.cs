namespace Chainfold.Game.Jigsaw;

/// <summary>A launcher for trying the gallery: sets the waiting pieces and the overlay's mode, and loads the game scene.</summary>
public sealed class Controller : Component
{
    private const int GameSceneIndex = 1;

    public required Label clueLabel;
    public SceneObject? panel;
    public int clue;
    public Vector3 acceleration;

    public void Clue() => ShowClues(JigsawPrefs.NoOfClues = clue + 1);

    public void Scroll() => Launch(JigsawPrefs.GalleryMode);

    public void Jigsaw() => Launch(JigsawPrefs.BoardMode);

    protected override void OnStart()
    {
        if (Prefs.HasKey("NoOfClues"))
        {
            ShowClues(JigsawPrefs.NoOfClues);
        }
    }

    private void ShowClues(int count) => (clue, clueLabel.Text) = (count, count.ToText());

    private void Launch(int mode)
    {
        (JigsawPrefs.Mode, JigsawPrefs.NoOfClues) = (mode, clue);
        Stage.Load(GameSceneIndex);
    }
}
