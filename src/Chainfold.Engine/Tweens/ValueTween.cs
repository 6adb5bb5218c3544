namespace Chainfold.Engine.Tweens;

/// <summary>A tween of one value. <paramref name="begin"/> reads the starting value when the tween first plays.</summary>
internal sealed class ValueTween(SceneObject target, float seconds, Func<Action<float>> begin) : Tween(target)
{
    private Action<float>? apply;

    internal override float DurationInSeconds => seconds;

    private protected override void Show(float secondsIntoPass)
    {
        apply ??= begin();
        apply(seconds > 0 ? Ease.At(secondsIntoPass / seconds) : 1);
    }
}
