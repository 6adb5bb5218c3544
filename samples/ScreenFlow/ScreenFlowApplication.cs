/*
 * Assembles the sample. Load creates the shared assets and states, registers the view templates
 * under the names by which the states ask for them, and returns the two scenes. BuildBoot sets up
 * the application object, the back key and the loading screen, all on the same state machine and
 * channels.
 */
using Chainfold.Framework.Flow;
using CustomUtilities;
using ProjectCore.TimeMachine;
using ScreenFlow.Screens;

namespace ScreenFlow;

/// <summary>The framework's screen flow as an application: a boot scene, and the scene that its splash state loads.</summary>
public sealed class ScreenFlowApplication : IApplication
{
    public IReadOnlyList<SceneDefinition> Load()
    {
        var assets = new FlowAssets();
        // The HUD is passed as a template, so its build method gets the assets now but a root only
        // when the HUD is made.
        var states = new FlowStates(assets, new ObjectTemplate("Hud", root => HudBuilder.Build(root, assets)));
        new FlowWiring(assets, states).Register();
        new MenuBuilder(assets, states).Register();
        new LevelViewsBuilder(assets, states).Register();
        new PopUpsBuilder(assets, states).Register();
        // The order matters: the splash state loads scene index 1, which is Stage when Boot is 0.
        return [new("Boot", root => BuildBoot(root, assets, states)), new("Stage", root => BackdropBuilder.Build(root, assets, states.Machine))];
    }

    private static void BuildBoot(SceneObject root, FlowAssets assets, FlowStates states)
    {
        var application = root.Child("Application");
        application.Add(new ApplicationBase
        {
            ApplicationStateMachine = states.Machine,
            ApplicationTimeMachine = new TimeMachine { TickEvent = assets.SecondPassed },
            SdkLoadingProgress = assets.ServicesProgress,
            AppPaused = assets.AppPaused,
            AppResumed = assets.AppResumed,
            AppPausedTime = assets.PausedTime,
            InGameTimeSpent = assets.TimeSpent,
        });
        application.Add(new AndroidBackButton { StateMachine = states.Machine });
        LoadingBuilder.Build(root.Child("Loading"), assets);
    }
}
