using Chainfold.Game.Boosters;

namespace Chainfold.Game.Chains;

/// <summary>Switches all of the game screen's buttons on or off at once.</summary>
public sealed class InGameHud_ButtonInteraction : Component
{
    public static Action<bool>? ButtonsInteractionState_Action;

    public required List<Button> InGameButtons;

    /// <summary>The buttons stay off while a booster is armed, whoever asks, or a second one could be armed beside it.</summary>
    public static void SetInteractable(List<Button> buttons, bool isInteractable) =>
        buttons.ForEach(button => button.IsInteractable = isInteractable && !Boosters_Manager.IsAnyArmed);

    protected override void OnEnable() => ButtonsInteractionState_Action += ButtonInteraction_Ability;

    protected override void OnDisable() => ButtonsInteractionState_Action -= ButtonInteraction_Ability;

    private void ButtonInteraction_Ability(bool isInteractable) => SetInteractable(InGameButtons, isInteractable);
}
