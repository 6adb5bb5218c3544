namespace Chainfold.Game.Data;

/// <summary>The game's clips: list 0 holds the effects and music by role, list 1 the chain notes from low to high.</summary>
public sealed class SoundData_SO : DataAsset
{
    public ThemeAudio[] themeAudioList = [];
}
