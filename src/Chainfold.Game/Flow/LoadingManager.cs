using Chainfold.Game.Board;
using Chainfold.Game.Chains;
using Chainfold.Game.Elimination;
using Chainfold.Game.Menus.Main;

namespace Chainfold.Game.Flow;

/// <summary>The loading overlay's timer. When it ends, input goes to whichever of the game and the menu is up.</summary>
public sealed class LoadingManager : Component
{
    /// <summary>Set by the very first Play, whose wait is taken in two halves.</summary>
    public static bool showMeAd;

    public float loadingTime = 3;

    public void CheckBtnInteractivity()
    {
        if (CanvasManager.GetGameCanvas?.Invoke() is { IsActiveInHierarchy: true })
        {
            InGameHud_ButtonInteraction.ButtonsInteractionState_Action?.Invoke(true);
            TouchControls_Input.isGridActive = true;
            BoardController.StartBoardGame_Action!();
            EliminationManager.CheckPendingElimination_Action?.Invoke();
        }
        else
        {
            MainMenuManager.MainMenuCanvasGroup_Action?.Invoke().BlocksRaycasts = true;
        }
    }

    protected override void OnEnable() => StartRoutine(Load());

    private IEnumerator<Wait> Load()
    {
        if (showMeAd)
        {
            yield return Wait.Seconds(loadingTime / 2);
            yield return Wait.Seconds(loadingTime / 2);
            showMeAd = false;
        }
        else
        {
            yield return Wait.Seconds(loadingTime);
        }

        CheckBtnInteractivity();
        Owner.SetActive(false);
    }
}
