/*
 * Checks when tweens move their target, when they end and which callbacks they run. Callbacks add
 * words to journal, so comparing the list shows what ran, how often and in what order, while the
 * movement itself is read from the target. Time passes only where a test steps the driver or waits
 * with it.
 */
namespace Chainfold.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly Driver driver = Driver.Empty();
    private readonly SceneObject target = SceneObject.Create("target");
    private readonly List<string> journal = [];

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_tween_goes_on_while_inactive_and_ends_quietly_with_its_target()
    {
        target.SetActive(false);
        target.MoveLocalTo(new Vector2(100, 0), 1).WithEase(Ease.Linear).OnComplete(() => journal.Add("complete")).OnEnd(() => journal.Add("end"));
        driver.Wait(0.5f);
        // A linear second from 0 to 100 stands at 50 after half of it, though the target is
        // inactive.
        Assert.Equal(50, target.LocalPosition.X, tolerance: 0.01);

        target.Destroy();
        driver.Wait(1);
        Assert.Empty(journal);
    }

    // A screen that closes and opens again within the delay must not meet what it asked for before it closed.
    [Fact]
    public void A_tween_held_by_a_component_ends_when_the_component_stops_running_and_one_without_goes_on()
    {
        var screen = SceneObject.Create("screen");
        var holder = screen.Add(new CanvasGroup());
        var child = screen.Child("child");
        // Kept as functions because both calls are started afresh for each way of stopping. Only
        // the first is tied to the holder by While.
        Func<Tween>[] starts = [() => holder.CallAfter(0.5f, () => journal.Add("held")).While(holder), () => holder.CallAfter(0.5f, () => journal.Add("free"))];
        Action[] stops = [() => screen.SetActive(false), () => holder.IsEnabled = false];
        foreach (var stop in stops)
        {
            Array.ForEach(starts, start => start());
            child.ScaleTo(2, 0.5f).While(holder).OnEnd(() => journal.Add("ended"));
            driver.Step();
            stop();
            // The end is reported within the stop itself, without another step. The held call goes
            // silently, as it has no OnEnd.
            Assert.Equal(["ended"], journal);
            // Tying a tween to a holder that has already stopped ends it at once, so "late" never
            // shows up in the journal.
            Assert.True(holder.CallAfter(0.1f, () => journal.Add("late")).While(holder) is { IsPlaying: false });

            // Both switches are turned back on, whichever was used. The wait then outlasts the 0.5
            // s delay: "free" arrives, and "held" must not come back with its holder.
            screen.SetActive(true);
            holder.IsEnabled = true;
            driver.Wait(1);
            Assert.Equal(["ended", "free"], journal);
            journal.Clear();
        }
    }

    [Fact]
    public void Killing_ends_without_completing()
    {
        target.ScaleTo(2, 1).OnComplete(() => journal.Add("complete")).OnEnd(() => journal.Add("end")).Kill();
        driver.Wait(2);
        Assert.Equal(["end"], journal);
        // Killed before a frame has passed, the tween leaves the scale where it was.
        Assert.Equal(Vector2.One, target.Scale);
    }

    [Fact]
    public void A_looping_sequence_plays_every_step_of_every_pass_even_within_one_frame()
    {
        // Ten passes of 0.01 s take 0.1 s, so all ten callbacks are due within the 0.15 s, however
        // many of them fall into one frame.
        new Sequence(target).AppendCallback(() => journal.Add("spawn")).AppendInterval(0.01f).Looping(10);
        new Sequence(target).Append(target.ScaleTo(3, 0.1f)).Append(target.ScaleTo(2, 0.1f).WithEase(Ease.Linear));
        driver.Wait(0.15f);
        Assert.Equal(10, journal.Count);
        // The second step starts from the 3 that the first one reached and is halfway to 2. Had it
        // kept the scale from when it was built, 1, it would be at 1.5.
        Assert.Equal(2.5f, target.Scale.X, tolerance: 0.01);
    }

    [Fact]
    public void Punches_shakes_and_round_trips_move_and_come_back()
    {
        Func<Tween>[] tweens =
        [
            () => target.PunchScale(new Vector2(0.3f), 0.5f, 8, 0.5f),
            () => target.ShakeScale(0.5f, 0.3f, 8, 40, fadeOut: true, ShakeRandomness.Full),
            () => target.ScaleTo(2, 0.25f).Looping(2, LoopMode.BackAndForth),
        ];
        foreach (var start in tweens)
        {
            start();
            driver.Step(3);
            Assert.NotEqual(Vector2.One, target.Scale);
            // The round trip takes two passes of 0.25 s. With three frames already gone, another
            // 0.5 s runs past its end, where the scale must be exactly one again.
            driver.Wait(0.5f);
            Assert.Equal(Vector2.One, target.Scale);
        }
    }
}
