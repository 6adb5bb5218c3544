using ProjectCore.StateMachine;

namespace ScreenFlow;

/// <summary>Swallows touches while a transition runs, so that a button on its way out cannot act twice.</summary>
internal sealed class TouchShield(FiniteStateMachine machine, SceneObject shield) : Component
{
    protected override void OnLateUpdate() => shield.SetActive(machine.CurrentTransition is not null);
}
