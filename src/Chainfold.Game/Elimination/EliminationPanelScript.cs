/*
 * Fills itself each time it is switched on: it fetches both numbers from EliminationManager's
 * static delegates, shows them, and changes its header after a delay. ClosePanel settles the
 * pending elimination and switches the panel off, and OnDisable then gives input back and ends the
 * elimination.
 */
using Chainfold.Game.Board;
using Chainfold.Game.Saving;

namespace Chainfold.Game.Elimination;

/// <summary>The panel that shows which number has left the game and which has joined it.</summary>
public sealed class EliminationPanelScript : Component
{
    public const float SecondHeaderInSeconds = 1.41f;

    public required Label Headertext;

    /// <summary>The eliminated number, then the added one.</summary>
    public required High_TileValues[] tileValues;

    public required ParticleImage particle;
    public required SceneObject EliminatedDot;
    public required SceneObject BrokenDot;
    public required SceneObject AddedDot;
    public required SceneObject HurrayText;
    public Animator? BrokenDotAnim;

    public void ClosePanel()
    {
        // The flag must be cleared before the save is asked for, or the same elimination could be
        // owed again at the next load.
        EliminationManager.gamestatsData_SO_Func!().IsEliminationPending = false;
        Saving_Manager.SaveSoon();
        Owner.SetActive(false);
    }

    protected override void OnStart() => BrokenDotAnim = BrokenDot.Get<Animator>();

    protected override void OnEnable()
    {
        // Sets the first header again, since AnnounceNewBlock replaced it during the last showing.
        Headertext.Text = "TILE ELIMINATION ";
        StartRoutine(BoardInput.SetAfter(this, 0.2f, false));
        // Both delegates must be hooked by now, so the manager has to be enabled before this panel
        // opens.
        var eliminated = EliminationManager.getCurrentElimintedNum_Action!();
        var added = EliminationManager.getNewNumOnElimination_Action!();
        tileValues[0].Show(eliminated.value, eliminated.color);
        particle.StartColor = eliminated.color;
        tileValues[1].Show(added.value, added.color);
        StartRoutine(AnnounceNewBlock());
    }

    protected override void OnDisable()
    {
        BoardInput.Release(this);
        EliminationManager.IsEliminationhappening = false;
    }

    private IEnumerator<Wait> AnnounceNewBlock()
    {
        yield return Wait.Seconds(SecondHeaderInSeconds);
        Headertext.Text = "NEW BLOCK ADDED";
    }
}
