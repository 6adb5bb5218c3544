/*
 * Folds Hop over the four logo tiles to make one looping clip.
 */
namespace Chainfold.Game.Flow;

/// <summary>The animation of the splash and the loading overlay.</summary>
public static class FlowClips
{
    public static readonly AnimationController HoppingLogo = new AnimationController().State("Hopping", Enumerable.Range(0, 4).Aggregate(new Clip(), Hop).Lasting(1).Looping());

    private static Clip Hop(Clip clip, int tile)
    {
        // Tiles start at 0.05, 0.19, 0.33 and 0.47 seconds; the last lands at 0.83, within the
        // one-second loop.
        float start = 0.05f + (tile * 0.14f);
        return clip.Down($"Logo {tile}", (start, 0), (start + 0.18f, -26, Ease.OutQuad), (start + 0.36f, 0, Ease.InQuad));
    }
}
