/*
 * Ties one button of the pause panel to the setting named by its options field. A click flips the
 * stored value and redraws the switch; sound and music then notify SoundManager.
 */
using Chainfold.Game.Sound;

namespace Chainfold.Game.Menus.Pause;

/// <summary>One switch of the pause panel.</summary>
public sealed class Option_InGameSettings : Component
{
    public InGameSettings_Enums options;
    public required Animator animator;
    public required SettingsData_SO settingsData_SO;

    private bool IsOn => settingsData_SO.IsOn(options);

    public void Click_Btn()
    {
        SoundManager.Click();
        Log.Info(options.ToString());
        animator.ShowSwitch(settingsData_SO.Flip(options));
        if (options == InGameSettings_Enums.Sound)
        {
            Log.Info(IsOn ? "Sound T" : "Sound F");
        }

        SoundManager.Click();
        // These actions carry no value, so they come after the flip, when the settings already
        // hold the new state.
        if (options == InGameSettings_Enums.Sound)
        {
            SoundManager.OnSoundOnOff_Action?.Invoke();
        }
        else if (options == InGameSettings_Enums.Music)
        {
            SoundManager.OnMusicOnOff_Action?.Invoke();
        }
    }

    protected override void OnStart() => Owner.Get<Button>().Clicked += Click_Btn;

    /// <summary>
    /// The main menu's panel flips the same settings, so the switch is redrawn at each showing.
    /// </summary>
    protected override void OnEnable()
    {
        animator.ShowSwitch(IsOn);
        Log.Info($"Update ->{options}");
    }
}
