namespace Chainfold.Engine.Tweens;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Maps progress from 0 to 1 onto the share of the way covered, exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.OutSine => Reversed(Ease.InSine, t),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.InOutQuad => Mirrored(Ease.InQuad, t),
        Ease.InOutSine => Mirrored(Ease.InSine, t),
        Ease.InOutBack => Mirrored(Ease.InBack, t),
        _ => t,
    };

    private static float Reversed(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    private static float Mirrored(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - (easeIn.At(2 - (2 * t)) / 2);
}
