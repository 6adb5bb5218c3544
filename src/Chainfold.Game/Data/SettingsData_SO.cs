namespace Chainfold.Game.Data;

/// <summary>The player's sound, music and vibration switches.</summary>
public sealed class SettingsData_SO : DataAsset
{
    public bool isSoundOn;
    public bool isMusicOn;
    public bool isVibrationOn;
}
