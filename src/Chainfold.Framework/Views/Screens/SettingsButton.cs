using ProjectCore.Events;

namespace ProjectCore.UI;

/// <summary>Requests the settings a moment after its press, once for a double press.</summary>
public class SettingsButton : Component
{
    private const float RequestDelayInSeconds = 0.1f;
    private const float LockInSeconds = 0.15f;

    public GameEventWithBool SettingsEvent = null!;
    public Button Button = null!;
    public bool HideAdvancedOptions;

    public void OnButtonPressed()
    {
        Button.IsInteractable = false;
        // A screen that has gone meanwhile asks for nothing; the button is unlocked whatever happens.
        CallAfter(RequestDelayInSeconds, () => SettingsEvent.Raise(HideAdvancedOptions)).InRealTime().While(this);
        CallAfter(LockInSeconds, () => Button.IsInteractable = true).InRealTime();
    }

    protected override void OnEnable() => Button.Clicked += OnButtonPressed;

    protected override void OnDisable() => Button.Clicked -= OnButtonPressed;
}
