/*
 * Creates the channels and variables through which the screens, the flow controller and the view
 * spawner reach each other without direct references. The builders take the same instance, and one
 * raises a channel that another listens to. A second instance would therefore split raisers from
 * listeners.
 */
using ProjectCore.Inventory;
using ProjectCore.Variables;

namespace ScreenFlow;

/// <summary>The channels and variables that the screens share.</summary>
internal sealed class FlowAssets
{
    public GameEvent AppPaused { get; } = new();
    public GameEvent AppResumed { get; } = new();
    public GameEvent SecondPassed { get; } = new();
    public GameEvent HideLoading { get; } = new();
    public GameEvent GotoMainMenu { get; } = new();
    public GameEvent GotoGame { get; } = new();
    public GameEvent GameExited { get; } = new();
    public GameEvent ShowLevelComplete { get; } = new();
    public GameEvent ShowLevelFail { get; } = new();
    public GameEvent ShowHelp { get; } = new();
    public GameEvent ShowPause { get; } = new();
    public GameEvent ShowQuitLevel { get; } = new();

    /// <summary>Carries true to leave out the options that only make sense in a level.</summary>
    public GameEventWithBool ShowSettings { get; } = new();

    /// <summary>
    /// ScreenDimmer raises true when it is enabled and false when it is disabled.
    /// </summary>
    public GameEventWithBool DimScreen { get; } = new();

    public Float SceneProgress { get; } = new Float().Enabled();
    public Float ServicesProgress { get; } = new Float().Enabled();
    /// <summary>
    /// Written from the value that ShowSettings carries, just before the settings view is opened.
    /// </summary>
    public Bool HidesLevelOptions { get; } = new Bool().Enabled();
    public DBBool HasInfiniteLives { get; } = new DBBool { Key = "InfiniteLives" }.Enabled();
    /// <summary>
    /// Defaults to 1 and grows by 1 whenever ShowLevelComplete is raised.
    /// </summary>
    public DBInt Level { get; } = new DBInt { Key = "Level", DefaultValue = 1 }.Enabled();
    public DBInt PausedTime { get; } = new DBInt { Key = "PausedTime" }.Enabled();
    public InGameTimeSpent TimeSpent { get; } = new InGameTimeSpent { Key = "TimeSpent" }.Enabled();
}
