/*
 * Checks the order in which the state machine runs the hooks of its states when transitions,
 * pauses, resumes and cleanups compete. The constructor starts the machine's Tick as a routine on
 * the boot state, so each test begins with that state already executing and an empty trace. States
 * write each hook to the trace as it runs. Requests only set something pending, and the ticking
 * routine serves them as frames pass.
 */
using ProjectCore.StateMachine;

namespace Chainfold.Framework.Tests.StateMachines;

public class FiniteStateMachineTests : EngineTest
{
    private readonly FiniteStateMachine machine = new();

    public FiniteStateMachineTests()
    {
        machine.BootState = new Traced("boot", Trace);
        NewHost().StartRoutine(machine.Tick());
        AssertTrace("boot Init", "boot Execute");
    }

    [Fact]
    public void RequestsAreDroppedWhileOneIsPendingOrBeingServed()
    {
        // A transition without a target must not count as pending, or "first" would be dropped in
        // its place.
        machine.Transition(new Transition());
        machine.Transition(To("first"));
        machine.Transition(To("second"));
        Driver.Step(2);
        // Two frames in, the boot state is still in its 0.2-second Exit, so "first" is being
        // served and this request is dropped.
        machine.Transition(To("third"));
        Driver.Wait(1);
        AssertTrace("boot Exit", "first Init", "first Execute");
    }

    [Fact]
    public void ATransitionGoesBeforeAResumeAndAResumedStateIsNotEnteredAgain()
    {
        // Nothing is paused yet, so this request must lapse. If it stayed pending, popUp would
        // leave again within the second that Follow waits.
        machine.ShouldResumePreviousState();
        Follow(To("popUp", pauses: true));
        Assert.True(machine.BootState!.Paused);
        AssertTrace("popUp Init", "popUp Execute");

        // Both requests are now pending. The transition goes first, then the resume takes "other"
        // off again and returns to the boot state without a second Init or Execute.
        machine.ShouldResumePreviousState();
        Follow(To("other"));
        AssertTrace("popUp Exit", "other Init", "other Execute", "other Exit");
        Assert.Same(machine.BootState, machine.RunningState);
        Assert.False(machine.BootState.Paused);
    }

    [Fact]
    public void OnlyTheCurrentStateCleansUpAndAPendingResumeOutlivesIt()
    {
        Follow(To("middle", pauses: true));
        Follow(To("top", pauses: true));
        Trace.Clear();
        // The boot state is paused and not current, so its call cleans up nothing.
        NewHost().StartRoutine(((IState)machine).CleanupAllPausedStates(machine.BootState!));
        AssertTrace();

        machine.ShouldResumePreviousState();
        // Called for the current state, it cleans the paused ones from the latest to the earliest.
        // No frame passes before the check, so the resume is still waiting and later ends "late".
        NewHost().StartRoutine(((IState)machine).CleanupAllPausedStates(machine.CurrentState!));
        AssertTrace("middle Cleanup", "boot Cleanup");

        Follow(To("late", pauses: true));
        AssertTrace("late Init", "late Execute", "late Exit");
    }

    private Transition To(string name, bool pauses = false) => new() { ToState = new Traced(name, Trace) { PausesPreviousState = pauses } };

    private void Follow(Transition transition)
    {
        machine.Transition(transition);
        // Long enough for the 0.2-second Exit and for a pending resume to be served after the
        // transition.
        Driver.Wait(1);
    }

    private sealed class Traced(string name, List<string> trace) : State
    {
        public override IEnumerator<Wait> Init(IState listener) => Record(nameof(Init));

        public override IEnumerator<Wait> Execute() => Record(nameof(Execute));

        public override IEnumerator<Wait> Exit()
        {
            yield return Wait.Seconds(0.2f);
            yield return Wait.For(Record(nameof(Exit)));
        }

        public override IEnumerator<Wait> Cleanup() => Record(nameof(Cleanup));

        /// <summary>
        /// An iterator, so the line is added when the machine runs the hook and not when it merely
        /// asks for it.
        /// </summary>
        private IEnumerator<Wait> Record(string hook)
        {
            trace.Add($"{name} {hook}");
            yield break;
        }
    }
}
