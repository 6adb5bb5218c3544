namespace Chainfold.Engine.Input;

/// <summary>A plain pulse for a device that cannot play a pattern.</summary>
public enum HapticPreset
{
    None,
    Selection,
}
