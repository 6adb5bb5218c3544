namespace Chainfold.Game.Data;

/// <summary>A clip and its role.</summary>
public sealed record Audio_Clip(Audio_Enums audio_Type, AudioClip audioClip);
