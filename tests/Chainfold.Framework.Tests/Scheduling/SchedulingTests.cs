/*
 * Checks delayed, chained and repeated actions and the time counters, in both the GameDevUtils and
 * the CustomUtilities namespace, the second under the alias Older. Actions made by Note leave
 * their name in the shared trace when they run. AssertTrace compares that trace and empties it, so
 * each check covers only what ran since the one before.
 */
using GameDevUtils.Routines;
using Older = CustomUtilities;

namespace Chainfold.Framework.Tests.Scheduling;

public class SchedulingTests : EngineTest
{
    [Fact]
    public void OnlyRealTimeDelaysRunWhileGameTimeStandsStill()
    {
        GameTime.Scale = 0;
        RoutineHandler.AfterWait(Note("game"), 2);
        RoutineHandler.AfterWait(Note("real"), 2, realTime: true);
        // The two flags contradict each other on purpose. The one on the delay itself decides:
        // "older game" stays silent although the call says real time, and "older real" runs.
        Older.RoutineHandler.AfterWait(realTime: true, new Older.RoutineDelay(Note("older game"), 1));
        Older.RoutineHandler.AfterWait(realTime: false, new Older.RoutineDelay(Note("older real"), 1, realTime: true));
        Driver.Wait(3);
        AssertTrace("older real", "real");
    }

    [Fact]
    public void AChainRunsInOrderAndEndsWithItsComponent()
    {
        var host = NewHost();
        var chain = RoutineBuilder.Builder(host).AfterWait(Note("delay"), 1).AfterWait(Note("condition"), () => true);
        chain.Run();
        // Just short of the one-second delay. The next wait takes the total to 1.1 seconds, and
        // the condition, being true already, follows at once.
        Driver.Wait(0.9f);
        AssertTrace();
        Driver.Wait(0.2f);
        AssertTrace("delay", "condition");

        chain.Run();
        // Switching off the host's object must end the chain that has just been started again, so
        // two more seconds add nothing.
        host.Owner.SetActive(false);
        Driver.Wait(2);
        AssertTrace();
    }

    [Fact]
    public void ALoopTestsItsConditionBeforeEveryRun()
    {
        RoutineHandler.WaitLoop(Note("never"), () => true);
        // The loop waits before each run and ends once its condition holds. Runs come at 0.5 and
        // 1.0 seconds, which gives two by 1.2, then a third at 1.5 makes the count 3 and stops it.
        RoutineHandler.WaitLoop(Note("run"), () => Trace.Count == 3, 0.5f);
        Driver.Wait(1.2f);
        Assert.Equal(2, Trace.Count);
        Driver.Wait(2);
        AssertTrace("run", "run", "run");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PeriodicActionsShareARoutineAndSurviveStopAllAndADuplicateRunner(bool isOlder)
    {
        Action<Action, float> add = isOlder ? Older.RoutineHandler.DoUpdate : RoutineHandler.DoUpdate;
        Action<Action, float> remove = isOlder ? Older.RoutineHandler.RemoveUpdate : RoutineHandler.RemoveUpdate;
        Action stopAll = isOlder ? Older.RoutineHandler.StopAll : RoutineHandler.StopAll;
        Action a = Note("a"), b = Note("b"), c = Note("c");
        add(a, 1);
        Driver.Wait(0.5f);
        // Added half a second late, b still runs by 1.1 seconds because it joins the one-second
        // beat that a started. On a beat of its own it would first run at 1.5.
        add(b, 1);
        Driver.Wait(0.6f);
        AssertTrace("a", "b");

        // The second runner must destroy itself without disturbing the beat of the first, which
        // goes on to run b.
        var duplicate = Place<Component>(isOlder ? new Older.RoutineHandler() : new RoutineHandler());
        remove(a, 1);
        Driver.Wait(1.1f);
        Assert.True(duplicate.IsDestroyed);
        AssertTrace("b");

        stopAll();
        // After StopAll, adding an action must start a new routine, and b must not come back with
        // it.
        add(c, 1);
        Driver.Wait(1.1f);
        AssertTrace("c");

        remove(c, 1);
        Driver.Wait(2);
        AssertTrace();
    }

    [Fact]
    public void ATimerCountsWholeSecondsWhilePlayingUpToAnEndThatCanMove()
    {
        var timer = new TimeCounter(Note("done"), 3);
        timer.Start(isPlay: false);
        Driver.Wait(2);
        Assert.Equal(["00 : 01", "000", "00 : 02", "00"], Enum.GetValues<TimeCounter.Format>().Select(timer.Output));

        // The two seconds before Play did not count, and the end moves from 3 to 4. The timer
        // therefore stands at 3 after 3.9 seconds and finishes within the next 0.2.
        timer.Plus(1);
        timer.Play();
        Driver.Wait(3.9f);
        Assert.Equal(3, timer.incr);
        AssertTrace();
        Driver.Wait(0.2f);
        AssertTrace("done");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(-1)]
    public void AtAnyOtherSpeedATimerCountsFrames(int speed)
    {
        // The length is counted from the starting value: 5 plus 3 frames ends at 8, whichever of
        // the three speeds is set.
        var timer = new Older.TimeCounter(Note("done"), 3, startFrom: 5);
        timer.Speed(speed);
        timer.Start();
        Driver.Step(3);
        Assert.Equal(8, timer.incr);
        AssertTrace("done");
    }
}
