using Chainfold.Framework.Flow;
using Chainfold.Game.Scenes;
using ProjectCore.Events;
using ProjectCore.StateMachine;
using ProjectCore.TimeMachine;
using ProjectCore.Variables;

namespace Chainfold.Game.Analytics;

/// <summary>Builds what measures a run: its frame rate, its play time and its pauses.</summary>
public static class PlayTimeBuilder
{
    public static void Build(GameScreens screens)
    {
        var run = screens.Managers.Child("Application");
        run.Add(new CalculateFrameRate());
        run.Add(new ApplicationBase
        {
            // The game switches its own screens, so the framework's machine only idles.
            ApplicationStateMachine = new FiniteStateMachine { BootState = new State() },
            ApplicationTimeMachine = new TimeMachine { TickEvent = new GameEvent() },
            SdkLoadingProgress = new Float().Enabled(),
            AppPaused = screens.Assets.Analytics.AppPaused,
            AppResumed = new GameEvent(),
            AppPausedTime = Counters.Stored("AppPausedTime"),
            InGameTimeSpent = screens.Assets.Counters.InGameTimeSpent,
        });
    }
}
