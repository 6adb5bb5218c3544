namespace Chainfold.Framework.Hud;

/// <summary>Makes UI effects from their templates.</summary>
public static class CharacterFinishUIParticalsFactory
{
    public static SceneObject CreateParticals(string particleName, SceneObject parent) => ViewTemplates.Load(particleName).Create(parent);
}
