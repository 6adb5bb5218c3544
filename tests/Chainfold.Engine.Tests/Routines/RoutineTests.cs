/*
 * Checks when routines go on and when they stop, by the entries they leave in a journal. Steps
 * notes "step" before each wait and "end" after the last, so the journal's length tells how far a
 * routine has come while the driver steps frames.
 */
namespace Chainfold.Engine.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    private readonly Driver driver = Driver.Empty();
    private readonly Component host = SceneObject.Create("host").Add(new CanvasGroup());
    private readonly List<string> journal = [];

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Each_kind_of_wait_ends_when_it_should()
    {
        bool isReady = false;
        host.StartRoutine(Steps(Wait.NextFrame, Wait.Seconds(0.1f), Wait.For(Steps(Wait.Until(() => isReady))), Wait.FixedStep));
        // The first step runs at the start, before any frame, and the second after one. The short
        // wait lasts through five more frames and ends with the next, which adds the outer step
        // and the nested one: 4. There it stays, since isReady is false.
        int[] stepsSeen = [.. new[] { 0, 1, 5, 1, 30 }.Select(CountAfter)];
        Assert.Equal([1, 2, 2, 4, 4], stepsSeen);

        isReady = true;
        // The nested end and the outer fourth step come in one frame, making 6; the outer end
        // makes 7.
        Assert.Equal((6, 7), (CountAfter(1), CountAfter(2)));
    }

    [Fact]
    public void A_stopped_clock_holds_game_time_but_not_real_time()
    {
        GameTime.Scale = 0;
        var (scaled, real) = (host.StartRoutine(Steps(Wait.Seconds(1)))!, host.StartRoutine(Steps(Wait.RealSeconds(1)))!);
        driver.Wait(1);
        Assert.Equal((true, false), (scaled.IsRunning, real.IsRunning));
    }

    [Fact]
    public void A_routine_that_switches_its_object_off_runs_to_its_next_wait_and_no_further()
    {
        host.StartRoutine(SwitchOff());
        // The routine has already run to its first wait inside StartRoutine, so the object is off
        // by now and takes no new routine.
        Assert.Null(host.StartRoutine(Steps()));
        // Switching the object on again must not revive the old routine, so "resumed" never
        // appears.
        host.Owner.SetActive(true);
        driver.Step(3);
        Assert.Equal(["off"], journal);

        IEnumerator<Wait> SwitchOff()
        {
            host.Owner.SetActive(false);
            journal.Add("off");
            yield return Wait.NextFrame;
            journal.Add("resumed");
        }
    }

    private int CountAfter(int frames)
    {
        driver.Step(frames);
        return journal.Count;
    }

    private IEnumerator<Wait> Steps(params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            journal.Add("step");
            yield return wait;
        }

        journal.Add("end");
    }
}
