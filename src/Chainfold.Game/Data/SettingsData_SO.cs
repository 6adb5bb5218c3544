using Chainfold.Game.Menus.Pause;
using Chainfold.Game.Saving;

namespace Chainfold.Game.Data;

/// <summary>The player's sound, music and vibration switches.</summary>
public sealed class SettingsData_SO : DataAsset
{
    public bool isSoundOn;
    public bool isMusicOn;
    public bool isVibrationOn;

    public bool IsOn(InGameSettings_Enums option) => Switch(option);

    /// <summary>Turns a switch over, and asks for the save that keeps it, wherever it is turned; its new state.</summary>
    public bool Flip(InGameSettings_Enums option)
    {
        ref bool isOn = ref Switch(option);
        isOn = !isOn;
        Saving_Manager.SaveSoon();
        return isOn;
    }

    private ref bool Switch(InGameSettings_Enums option)
    {
        if (option == InGameSettings_Enums.Sound)
        {
            return ref isSoundOn;
        }

        return ref option == InGameSettings_Enums.Music ? ref isMusicOn : ref isVibrationOn;
    }
}
