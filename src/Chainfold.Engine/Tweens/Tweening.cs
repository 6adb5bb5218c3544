/*
 * Builds tweens on ValueTween through two helpers. Towards carries a Vector2 from its present
 * value to an end value, and AroundScale adds a passing offset to the scale. Both read the
 * starting value when the tween first shows, not when it is made, so a tween waiting in a sequence
 * sets out from where the earlier steps left its target.
 */
namespace Chainfold.Engine.Tweens;

/// <summary>The ready-made tweens. Each eases with <see cref="Ease.OutQuad"/> unless told otherwise.</summary>
public static class Tweening
{
    public static Tween MoveTo(this SceneObject target, Vector2 worldPosition, float seconds) =>
        Towards(target, () => target.Position, value => target.Position = value, worldPosition, seconds);

    public static Tween MoveLocalTo(this SceneObject target, Vector2 localPosition, float seconds) =>
        Towards(target, () => target.LocalPosition, value => target.LocalPosition = value, localPosition, seconds);

    public static Tween MoveAnchoredTo(this SceneObject target, Vector2 anchoredPosition, float seconds) =>
        Towards(target, () => target.AnchoredPosition, value => target.AnchoredPosition = value, anchoredPosition, seconds);

    /// <summary>
    /// Writes X into the position as it stands at that moment, so a tween of Y can run alongside.
    /// The Y of the start and end values is ignored.
    /// </summary>
    public static Tween MoveAnchoredXTo(this SceneObject target, float x, float seconds) =>
        Towards(target, () => target.AnchoredPosition, value => target.AnchoredPosition = target.AnchoredPosition with { X = value.X }, new Vector2(x), seconds);

    public static Tween MoveAnchoredYTo(this SceneObject target, float y, float seconds) =>
        Towards(target, () => target.AnchoredPosition, value => target.AnchoredPosition = target.AnchoredPosition with { Y = value.Y }, new Vector2(y), seconds);

    public static Tween ScaleTo(this SceneObject target, Vector2 scale, float seconds) =>
        Towards(target, () => target.Scale, value => target.Scale = value, scale, seconds);

    public static Tween ScaleTo(this SceneObject target, float scale, float seconds) => target.ScaleTo(new Vector2(scale), seconds);

    /// <summary>
    /// Alpha travels in X of a vector. The colour is read anew at each write, so a change of hue
    /// during the fade survives.
    /// </summary>
    public static Tween FadeTo(this Graphic target, float alpha, float seconds) =>
        Towards(target.Owner, () => new Vector2(target.Color.A), value => target.Color = target.Color.WithAlpha(value.X), new Vector2(alpha), seconds);

    /// <summary>Knocks the scale outward and lets it swing back to where it was.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">From 0 to 1: how far the scale swings past its starting value.</param>
    public static Tween PunchScale(this SceneObject target, Vector2 punch, float seconds, int vibrato, float elasticity)
    {
        // Whole swings bring the sine back to zero at the end: 10 a second for 0.25 seconds gives
        // 2. At least one is needed, as the count is a divisor below.
        int swings = Math.Max(1, (int)(vibrato * seconds));
        return AroundScale(target, seconds, t =>
        {
            // Each swing is half a sine wave, fading as t grows. The divisor is the fade at the
            // first crest, so that crest reaches the full punch: with 2 swings it comes at t =
            // 0.25, where 1 * 0.75 / 0.75 = 1.
            float swing = float.SinPi(t * swings) * (1 - t) / (1 - (0.5f / swings));
            return punch * (swing < 0 ? swing * elasticity : swing);
        });
    }

    /// <summary>Jolts the scale to and fro, ending where it was.</summary>
    /// <param name="vibrato">Jolts a second.</param>
    /// <param name="randomness">The most degrees by which a jolt strays from straight back.</param>
    public static Tween ShakeScale(this SceneObject target, float seconds, float strength, int vibrato, float randomness, bool fadeOut, ShakeRandomness mode)
    {
        int jolts = Math.Max(2, (int)(vibrato * seconds));
        // The first and last entries stay zero, so the shake sets out from rest and returns to it.
        var offsets = new Vector2[jolts + 2];
        float degrees = Chance.Between(0, 360);
        for (int i = 0; i < jolts; i++)
        {
            var (sin, cos) = float.SinCosPi(degrees / 180);
            // With fading, 4 jolts have strengths of 1, 0.75, 0.5 and 0.25.
            offsets[i + 1] = new Vector2(cos, sin) * strength * (fadeOut ? 1 - ((float)i / jolts) : 1);
            degrees += 180 + Chance.Between(mode == ShakeRandomness.Full ? -randomness : 0, randomness);
        }

        return AroundScale(target, seconds, t =>
        {
            float place = t * (jolts + 1);
            // The cap keeps from + 1 inside the array: with 4 jolts the last pair is 4 and 5.
            int from = Math.Min((int)place, jolts);
            return Vector2.Lerp(offsets[from], offsets[from + 1], Ease.InOutSine.At(place - from));
        });
    }

    /// <summary>Kills every tween, sequence and delayed call that belongs to the object.</summary>
    public static void KillTweens(this SceneObject target) => Runtime.Current.Tweens.KillAll(target);

    private static ValueTween Towards(SceneObject target, Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds) =>
        new(target, seconds, () =>
        {
            var start = read();
            // The end is written as given, so rounding in the sum cannot leave the target slightly
            // off.
            return t => write(t == 1 ? end : start + ((end - start) * t));
        });

    /// <summary>
    /// Linear easing keeps the swings evenly spaced in time, as offsetAt shapes the motion itself.
    /// </summary>
    private static Tween AroundScale(SceneObject target, float seconds, Func<float, Vector2> offsetAt) =>
        new ValueTween(target, seconds, () =>
        {
            var rest = target.Scale;
            return t => target.Scale = t == 1 ? rest : rest + offsetAt(t);
        }).WithEase(Ease.Linear);
}
