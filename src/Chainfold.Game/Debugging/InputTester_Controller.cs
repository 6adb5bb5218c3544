/*
 * Subscribes to a static action while enabled, so the debug console can switch the tester panel
 * without holding a reference to it.
 */
namespace Chainfold.Game.Debugging;

/// <summary>Shows and hides the touch tester.</summary>
public sealed class InputTester_Controller : Component
{
    public static Action<bool>? inputTester_Action;

    public required SceneObject testerPanel;

    public void InputTester(bool isActive) => testerPanel.SetActive(isActive);

    protected override void OnEnable() => inputTester_Action += InputTester;

    protected override void OnDisable() => inputTester_Action -= InputTester;
}
