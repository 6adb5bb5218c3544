/*
 * Builds a timeline in which each step is stamped with the total length so far, then plays it on
 * the base tween's clock. Show works forward from the step at next, and Rewind sets next back to
 * zero for another pass.
 */
namespace Chainfold.Engine.Tweens;

/// <summary>Tweens, pauses and callbacks played one after another. A looping sequence always restarts.</summary>
public sealed class Sequence(SceneObject owner) : Tween(owner)
{
    private readonly List<(float Start, Tween? Tween, Action? Callback)> steps = [];
    private float duration;
    private int next;

    internal override float DurationInSeconds => duration;

    public Sequence Append(Tween tween)
    {
        tween.IsInSequence = true;
        steps.Add((duration, tween, null));
        return AppendInterval(tween.DurationInSeconds);
    }

    public Sequence AppendInterval(float seconds)
    {
        duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback)
    {
        steps.Add((duration, null, callback));
        return this;
    }

    private protected override void Rewind() => next = 0;

    private protected override void Show(float secondsIntoPass)
    {
        // IsPlaying is tested on every turn because a callback may kill the sequence.
        while (IsPlaying && next < steps.Count && steps[next].Start <= secondsIntoPass)
        {
            var (start, tween, callback) = steps[next];
            if (tween is not null && secondsIntoPass < start + tween.DurationInSeconds)
            {
                tween.ShowAsMember(secondsIntoPass - start, isLast: false);
                return;
            }

            next++;
            // A frame may jump past a member's end, so its last moment is still shown: after
            // members of 1 and 2 seconds, 1.5 finishes the first and shows the second at 0.5.
            tween?.ShowAsMember(tween.DurationInSeconds, isLast: true);
            Log.Guard(callback);
        }
    }
}
