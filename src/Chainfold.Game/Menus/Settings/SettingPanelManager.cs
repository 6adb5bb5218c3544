/*
 * Handles the main menu's settings panel. The switch handlers share Flip, which stores, shows and
 * logs the new value, and the link handlers share Open. The settings object is the one the pause
 * panel uses, so a change made in either place shows in the other when it is next enabled.
 */
using Analytics;
using Chainfold.Game.Menus.Pause;
using Chainfold.Game.Sound;

namespace Chainfold.Game.Menus.Settings;

/// <summary>The main menu's settings: three switches and three links.</summary>
public sealed class SettingPanelManager : Component
{
    public string MoreGamesLink = "";
    public string RateUsLink = "";
    public string PrivacyLink = "";
    public required SettingsData_SO setting_SO;
    public required AnalyticsSystem analyticsSystem;
    public Animator Vibanim = null!;
    public Animator MusicAnim = null!;
    public Animator SoundAnim = null!;

    /// <summary>Says where a page is, should the system fail to open it.</summary>
    public LinkNote LinkNote = null!;

    public void VibrationStatus(Animator anim)
    {
        Flip(InGameSettings_Enums.Vibration, anim, "vibration_");
        SoundManager.Click();
    }

    /// <summary>
    /// The click is asked for while the old setting still holds. The action carries no value, so it
    /// has to follow the flip.
    /// </summary>
    public void SoundStatus(Animator anim)
    {
        SoundManager.Click();
        Flip(InGameSettings_Enums.Sound, anim, "sound");
        SoundManager.OnSoundOnOff_Action?.Invoke();
    }

    public void MusicStatus(Animator anim)
    {
        SoundManager.Click();
        Flip(InGameSettings_Enums.Music, anim, "music");
        SoundManager.OnMusicOnOff_Action?.Invoke();
    }

    public void openPrivacyLink(Animator anim) => Open(PrivacyLink, anim, "privacylink_");

    public void openRateUsLink(Animator anim) => Open(RateUsLink, anim, "rateus_");

    public void openMoreGamesLink(Animator anim) => Open(MoreGamesLink, anim, "moregames_");

    public void CloseBtn()
    {
        Owner.SetActive(false);
        SoundManager.Click();
    }

    public void LogEvents(string key, string value) => analyticsSystem.LogUIinteraction("settings_", key, value);

    /// <summary>
    /// The menu keeps this panel and shows it again, so the switches are read anew each time: the
    /// pause panel may have flipped them since.
    /// </summary>
    protected override void OnEnable()
    {
        LogEvents("opened", "opened");
        Vibanim.ShowSwitch(setting_SO.isVibrationOn);
        SoundAnim.ShowSwitch(setting_SO.isSoundOn);
        MusicAnim.ShowSwitch(setting_SO.isMusicOn);
    }

    /// <summary>
    /// Logged here and not in CloseBtn, so hiding the panel by another route is reported too.
    /// </summary>
    protected override void OnDisable() => LogEvents("closed", "pressed");

    /// <summary>
    /// Flip on the settings returns the new value, which both the switch and the log use: turning
    /// music on logs "music" with "is_True".
    /// </summary>
    private void Flip(InGameSettings_Enums option, Animator anim, string key)
    {
        bool isOn = setting_SO.Flip(option);
        anim.ShowSwitch(isOn);
        LogEvents(key, $"is_{isOn}");
    }

    /// <summary>
    /// The press is logged before the link is tried, so the event counts presses and not pages
    /// opened.
    /// </summary>
    private void Open(string link, Animator anim, string key)
    {
        LogEvents(key, "pressed");
        anim.Play("B-Long-Click");
        SoundManager.Click();
        LinkNote.Open(link);
    }
}
