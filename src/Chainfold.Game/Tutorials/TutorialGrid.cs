/*
 * Leads the player through three steps, each started by its own static action. BeginStep limits
 * play to the step's tiles, shows the guide and starts the hand. The completion flags in the stats
 * asset are only read here, and the first one unset decides which step is open.
 * TurnOff_TutorialMode hides the guide, frees the tiles and brings back the header and footer.
 */
using Analytics;
using Chainfold.Game.Board;

namespace Chainfold.Game.Tutorials;

/// <summary>The guided first game: three merges on a fixed board, each with its tiles lit and a hand that shows the move.</summary>
public sealed class TutorialGrid : Component
{
    public static Action? step_1_Tutorial_Action;
    public static Action? step_2_Tutorial_Action;
    public static Action? step_3_Tutorial_Action;
    public static Action? TurnOff_Tutorial_Action;
    public static Action<bool>? displayHeaderFooter_Action;
    public static Action<bool>? SetActiveTutorail_Action;
    public static Action<bool, float>? FadeInTutorialHand_Action;
    public static Func<int>? getStepTileCount_Action;

    public required GameStatsData_SO gameStatsData_SO;
    public required GridCells_SO gridCells_SO;

    // Cell numbers count from 1, in the order the hand traces them.
    public int[] step1_Cells = [8, 14];
    /// <summary>
    /// The length of each array must agree with the count that getStepTileCount returns for its
    /// step.
    /// </summary>
    public int[] step2_Cells = [12, 17, 22];
    public int[] step3_Cells = [26, 33, 34, 35, 36];

    /// <summary>
    /// This and TutorialHand are set by the builder after construction, and must be set before a
    /// step starts.
    /// </summary>
    public Animator animator = null!;
    public SceneObject TutorialHand = null!;
    public required SceneObject header;
    public required SceneObject footer;
    public required AnalyticsSystem AnalyticsSystem;

    /// <summary>Raised with the step's number, from 1, when a step begins.</summary>
    public event Action<int>? StepStarted;

    /// <summary>
    /// The first step not yet completed, or null when all three are done.
    /// </summary>
    private int? OpenStep => !gameStatsData_SO.is_step1_Completed ? 1 : !gameStatsData_SO.is_step2_Completed ? 2 : !gameStatsData_SO.is_step3_Completed ? 3 : null;

    protected override void OnEnable()
    {
        step_1_Tutorial_Action += Step_1_Tutorial;
        step_2_Tutorial_Action += Step_2_Tutorial;
        step_3_Tutorial_Action += Step_3_Tutorial;
        TurnOff_Tutorial_Action += TurnOff_TutorialMode;
        displayHeaderFooter_Action += DisplayHeaderFooter;
        SetActiveTutorail_Action += SetActiveTutorail;
        FadeInTutorialHand_Action += FadeTutorialHand;
        getStepTileCount_Action += getStepTileCount;
    }

    /// <summary>
    /// Mirrors OnEnable line by line; a handler left in a static action would go on being called
    /// after this component is disabled.
    /// </summary>
    protected override void OnDisable()
    {
        step_1_Tutorial_Action -= Step_1_Tutorial;
        step_2_Tutorial_Action -= Step_2_Tutorial;
        step_3_Tutorial_Action -= Step_3_Tutorial;
        TurnOff_Tutorial_Action -= TurnOff_TutorialMode;
        displayHeaderFooter_Action -= DisplayHeaderFooter;
        SetActiveTutorail_Action -= SetActiveTutorail;
        FadeInTutorialHand_Action -= FadeTutorialHand;
        getStepTileCount_Action -= getStepTileCount;
    }

    private void Step_1_Tutorial() => StartRoutine(BeginStep(1, Wait.Seconds(0.5f), step1_Cells, "TutorialHand-Welcome"));

    private void Step_2_Tutorial() => StartRoutine(BeginStep(2, Wait.NextFrame, step2_Cells, "TutorialHand-2"));

    private void Step_3_Tutorial() => StartRoutine(BeginStep(3, Wait.NextFrame, step3_Cells, "TutorialHand-3"));

    private IEnumerator<Wait> BeginStep(int step, Wait firstWait, int[] cellNumbers, string handState)
    {
        // The tiles are looked up only after this wait, so tiles that reach the board in the
        // meantime are included.
        yield return firstWait;
        AnalyticsSystem.LogUIinteraction("onboarding", $"step{step}", "started");
        Apply_TutorialMode(cellNumbers);
        // The guide starts hidden, so it is switched on before its animator is told to play.
        SetActiveTutorail(true);
        animator.Play(handState);
        StepStarted?.Invoke(step);
    }

    private void Apply_TutorialMode(int[] cellNumbers)
    {
        foreach (var (index, cell) in gridCells_SO.gridCells.Index())
        {
            // Cell numbers are one above the index, so number 8 is gridCells[7]. Cells without a
            // tile are passed over.
            if (cellNumbers.Contains(index + 1))
            {
                cell.Tile()?.Tutorial_Intractable();
            }
            else
            {
                cell.Tile()?.Tutorial_NotIntractable();
            }
        }
    }

    private int getStepTileCount()
    {
        if (OpenStep is { } step)
        {
            // The lengths of the three cell arrays: 2, 3 and 5.
            return step switch { 1 => 2, 2 => 3, _ => 5 };
        }

        // With no step open, asking for the count also ends the tutorial, after which
        // FadeTutorialHand does nothing.
        gameStatsData_SO.is_tutorialActive = false;
        Log.Info("Error Check");
        return 2;
    }

    private void FadeTutorialHand(bool FadeIn, float alpha)
    {
        if (!gameStatsData_SO.is_tutorialActive)
        {
            return;
        }

        // True hides the hand and false shows it, the reverse of what the parameter's name
        // suggests.
        TutorialHand.SetActive(!FadeIn);
        // Clears the running trace first. When the hand is to be shown, the open step's trace then
        // starts directly, without its announcement.
        animator.Play("Null");
        if (!FadeIn && OpenStep is { } step)
        {
            animator.Play(step switch { 1 => "TutorialHand-1st", 2 => "TutorialHand-2Idle", _ => "TutorialHand-3Idle" });
        }
    }

    private void TurnOff_TutorialMode()
    {
        SetActiveTutorail(false);
        foreach (var tile in gridCells_SO.gridCells.Tiles())
        {
            tile.Tutorial_Intractable();
        }

        // Goes through the static action, so any other listener hears of it as well.
        displayHeaderFooter_Action?.Invoke(true);
    }

    /// <summary>
    /// Switches the whole guide, which owns the animator, and not just the hand.
    /// </summary>
    private void SetActiveTutorail(bool isActive) => animator.Owner.SetActive(isActive);

    private void DisplayHeaderFooter(bool isOn)
    {
        header.SetActive(isOn);
        footer.SetActive(isOn);
    }
}
