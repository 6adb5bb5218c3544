/*
 * Scales the ribbon in until 0.28, then moves it from 0.6 and fades it from 0.75, both ending at
 * 1.
 */
namespace Chainfold.Game.Chains;

/// <summary>The animation of the praise word.</summary>
public static class ChainClips
{
    public static readonly AnimationController Praise = new AnimationController().State("Praise", new Clip()
        .Scale("Ribbon", (0, 0.2f), (0.28f, 1, Ease.OutBack))
        .Down("Ribbon", (0.6f, 0), (1, -90, Ease.InQuad))
        .Alpha("Ribbon", (0.75f, 1), (1, 0)));
}
