using Analytics;
using Chainfold.Game.Board;
using Chainfold.Game.Sound;

namespace Chainfold.Game.Themes;

/// <summary>The theme panel.</summary>
public sealed class InGame_ThemeManager : Component
{
    public static Action? updateAllCells_Action;

    public Button closeBtn = null!;
    public required Animator animator;
    public required AnalyticsSystem AnalyticsSystem;
    public InGameSettings_ThemeCell[] themeCells_List = [];

    /// <summary>Shut off while the panel closes, so that nothing on it can be pressed twice.</summary>
    public CanvasGroup Controls { get; set; } = null!;

    public void CloseCO()
    {
        SoundManager.Click();
        StartRoutine(Close());
    }

    protected override void OnStart() => closeBtn.Clicked += CloseCO;

    protected override void OnEnable()
    {
        // One hold lasts until the panel is hidden, whatever else ends meanwhile.
        BoardInput.Hold(this);
        Controls.BlocksRaycasts = true;
        updateAllCells_Action += UpdateAllCells;
    }

    protected override void OnDisable() => updateAllCells_Action -= UpdateAllCells;

    private void UpdateAllCells()
    {
        Array.ForEach(themeCells_List, cell => cell.UpdateCell());
        StartRoutine(Close());
    }

    private IEnumerator<Wait> Close()
    {
        Controls.BlocksRaycasts = false;
        animator.Play("IngameThemes-Out");
        AnalyticsSystem.LogUIinteraction("theme_panel", "close", "closed");
        yield return Wait.Seconds(0.5f);
        Owner.SetActive(false);
    }
}
