/*
 * Puts the splash under the scene's root first, then lets AdsBuilder add its manager there.
 */
using Chainfold.Game.Ads;
using Chainfold.Game.Flow;

namespace Chainfold.Game.Scenes;

/// <summary>The first scene.</summary>
public static class SplashScene
{
    public static void Build(SceneObject root, GameAssets assets)
    {
        SplashBuilder.Build(root, assets.Options);
        AdsBuilder.BuildManager(root, assets);
    }
}
