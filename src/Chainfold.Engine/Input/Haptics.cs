namespace Chainfold.Engine.Input;

/// <summary>Pulses on a rumble device, where there is one.</summary>
public static class Haptics
{
    /// <summary>Plays one short knock. A motor has no pitch, so a lower frequency becomes a longer knock.</summary>
    /// <param name="fallback">Sets the shortest knock, for motors that need time to spin up.</param>
    public static void PlayEmphasis(float amplitude, float frequency, HapticPreset fallback)
    {
        float shortestInMilliseconds = fallback == HapticPreset.Selection ? 20 : 10;
        Runtime.Current.Options.Platform.Rumble(amplitude, TimeSpan.FromMilliseconds(float.Lerp(45, shortestInMilliseconds, frequency)));
    }
}
