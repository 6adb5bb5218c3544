/*
 * Keeps the tweens that each frame advances. Killing leaves the list's length alone, so it can
 * happen from a callback in mid-loop; Advance sweeps out the finished ones at its end.
 */
namespace Chainfold.Engine.Tweens;

internal sealed class TweenScheduler
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void KillAll(SceneObject target)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Target == target)
            {
                tweens[i].Kill();
            }
        }
    }

    public void KillHeldBy(Component holder)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Holder == holder)
            {
                tweens[i].Kill();
            }
        }
    }

    public void Advance()
    {
        var time = Runtime.Current.Time;
        // The count is taken beforehand, so tweens added by callbacks wait for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!tweens[i].IsInSequence)
            {
                tweens[i].Advance(time);
            }
        }

        // Members leave too, since their sequence shows them.
        tweens.RemoveAll(static tween => !tween.IsPlaying || tween.IsInSequence);
    }
}
