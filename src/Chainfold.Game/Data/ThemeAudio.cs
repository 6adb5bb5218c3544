namespace Chainfold.Game.Data;

/// <summary>A list of clips.</summary>
public sealed record ThemeAudio(Audio_Clip[] audioClipList);
