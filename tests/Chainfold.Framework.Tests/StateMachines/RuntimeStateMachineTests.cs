/*
 * Checks that a request made while the old state is still exiting replaces the one that started
 * the exit. The boot state's Exit takes a frame, which leaves room for the second request.
 */
using ProjectCore.RTStateMachine;

namespace Chainfold.Framework.Tests.StateMachines;

public class RuntimeStateMachineTests : EngineTest
{
    [Fact]
    public void TheLatestRequestIsServedEvenIfMadeWhileTheOldStateExits()
    {
        var machine = Place(new RuntimeStateMachine());
        machine.StartStateMachine(new Traced("boot", Trace, machine));
        AssertTrace("boot Start");

        machine.Transition(new RuntimeTransition(new Traced("lost", Trace, machine)));
        // This frame begins the boot state's Exit. Its Update never runs, because a request was
        // already waiting.
        Driver.Step();
        machine.Transition(new RuntimeTransition(new Traced("served", Trace, machine)));
        Driver.Step();
        AssertTrace("boot Exit", "served Start", "served Update");
    }

    private sealed class Traced(string name, List<string> trace, IRuntimeState listener) : RuntimeState(listener)
    {
        /// <summary>
        /// Not an iterator: the entry is written at the call, and the base routine is handed on
        /// unchanged. Exit below writes only once its routine is advanced.
        /// </summary>
        public override IEnumerator<Wait> Start()
        {
            trace.Add($"{name} Start");
            return base.Start();
        }

        public override IEnumerator<Wait> Update()
        {
            trace.Add($"{name} Update");
            return base.Update();
        }

        public override IEnumerator<Wait> Exit()
        {
            trace.Add($"{name} Exit");
            yield return Wait.NextFrame;
        }
    }
}
