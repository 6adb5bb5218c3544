/*
 * Checks what the application component does at start-up, on pauses and on quitting. The
 * constructor places one with its events and stored values, and handlers write pauses and resumes
 * into the trace of EngineTest. Each test then lets time pass and compares the trace, the stored
 * preferences or the allocated bytes.
 */
using Chainfold.Framework.Flow;
using ProjectCore.Events;
using ProjectCore.Inventory;
using ProjectCore.StateMachine;
using ProjectCore.TimeMachine;
using ProjectCore.Variables;

namespace Chainfold.Framework.Tests.Flow;

public class ApplicationBaseTests : EngineTest
{
    private readonly ApplicationBase application;

    public ApplicationBaseTests()
    {
        application = Place(new ApplicationBase
        {
            AndroidTargetFrameRate = 30,
            ApplicationStateMachine = new FiniteStateMachine { BootState = new State() },
            ApplicationTimeMachine = new TimeMachine { TickEvent = new GameEvent() },
            AppPaused = new GameEvent(),
            AppResumed = new GameEvent(),
            AppPausedTime = new DBInt { Key = "paused" }.Enabled(),
            InGameTimeSpent = new InGameTimeSpent { Key = "spent" }.Enabled(),
        });
        application.AppPaused.Handler += () => Trace.Add("paused");
        application.AppResumed.Handler += () => Trace.Add("resumed");
    }

    [Fact]
    public void EachPauseAfterTheFirstSecondIsReportedOnce()
    {
        Driver.Wait(0.5f);
        LeaveAndComeBack();
        // Half a second after the start a pause is neither reported nor stored.
        AssertTrace();
        Assert.False(Prefs.HasKey("paused"));

        Driver.Wait(5.8f);
        LeaveAndComeBack();
        AssertTrace("paused", "resumed");
        Assert.Equal(Driver.Clock.GetUtcNow().ToUnixTimeSeconds(), Prefs.GetInt("paused"));
        // 6.3 seconds have passed, and the time spent counts 5.
        Assert.Equal(5, Prefs.GetInt("spent"));

        Driver.Quit();
        // Quitting reports one more pause, with no resume after it.
        AssertTrace("paused");
    }

    [Theory]
    [InlineData(PlatformKind.Desktop, 60)]
    [InlineData(PlatformKind.Android, 30)]
    public void StartUpSetsTheDeviceUpAndTicksFromTheSecondSecond(PlatformKind platform, int frameRate)
    {
        // The component is already placed, so this works only because start-up reads the platform
        // later, once frames run.
        Driver.Platform.Kind = platform;
        application.ApplicationTimeMachine.TickEvent.Handler += () => Trace.Add($"{GameTime.Now:0}");
        Driver.Wait(4.5f);

        AssertTrace("2", "3", "4");
        Assert.Equal((frameRate, true), (App.TargetFrameRate, Driver.Platform.IsScreenKeptAwake));
    }

    [Fact]
    public void AnIdleFlowAllocatesNothing()
    {
        // Start-up allocates, so it has to be over before the bytes are counted.
        Driver.Wait(4);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 120; frame++)
        {
            // Steps the runtime directly, to keep the driver's own work out of the count.
            Driver.Runtime.Step(Driver.FrameInSeconds);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Sends both signals of leaving and both of coming back, which must add up to a single pause
    /// and a single resume.
    /// </summary>
    private void LeaveAndComeBack()
    {
        Driver.Runtime.SetFocus(false);
        Driver.Runtime.SetPaused(true);
        Driver.Runtime.SetPaused(false);
        Driver.Runtime.SetFocus(true);
    }
}
