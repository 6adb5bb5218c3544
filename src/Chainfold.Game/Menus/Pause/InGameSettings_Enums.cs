namespace Chainfold.Game.Menus.Pause;

/// <summary>The pause panel's switches.</summary>
public enum InGameSettings_Enums
{
    Sound = 0,
    Music = 1,
    Vibration = 2,
}
