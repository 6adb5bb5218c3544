/*
 * Counts the time the board has been idle and invokes showTileLinkingHint_Action when it reaches
 * the current tier's limit. The first hint comes after 10 seconds and later ones 5 seconds apart,
 * until a reset action brings the first tier back.
 */
using Chainfold.Game.Boosters;
using Chainfold.Game.Chains;

namespace Chainfold.Game.Hints;

/// <summary>Asks for a hint when the board has been left alone: after a long wait first, then after shorter ones.</summary>
public sealed class TileLinkingHint_Scheduler : Component
{
    public static Action? showTileLinkingHint_Action;
    public static Action? reset_TileLinkingHint_Scheduler_Action;
    public static Action<bool>? GetIsTouching_Action;
    public static Action? resetTimer20s_Action;

    public required SceneObject grid;
    public required GameStatsData_SO _GameStatsData_SO;
    public float timer_1st = 10;
    public float timer_2nd = 5;
    public float timer;
    public bool is2ndTier;
    public bool IsTouching;

    private bool IsBoardIdle =>
        grid.IsActiveInHierarchy && TouchControls_Input.isGridActive && !Boosters_Manager.IsAnyArmed && !_GameStatsData_SO.is_tutorialActive && !IsTouching;

    protected override void OnEnable()
    {
        reset_TileLinkingHint_Scheduler_Action += ReturnToFirstTier;
        resetTimer20s_Action += ReturnToFirstTier;
        GetIsTouching_Action += isTouching => IsTouching = isTouching;
    }

    protected override void OnUpdate()
    {
        // A single frame that is not idle, such as one with a touch, sets the count back to zero.
        timer = IsBoardIdle ? timer + GameTime.Delta : 0;
        if (timer < (is2ndTier ? timer_2nd : timer_1st))
        {
            return;
        }

        (is2ndTier, timer) = (true, 0);
        showTileLinkingHint_Action?.Invoke();
    }

    /// <summary>
    /// Leaves the timer as it is: a reset at 4 seconds means 6 more idle seconds until the next
    /// hint.
    /// </summary>
    private void ReturnToFirstTier() => is2ndTier = false;
}
