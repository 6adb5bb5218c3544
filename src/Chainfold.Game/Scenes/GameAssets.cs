using Chainfold.Game.Analytics;
using Chainfold.Game.Board;
using Chainfold.Game.Saving;
using Chainfold.Game.Themes;
using Chainfold.Services;

namespace Chainfold.Game.Scenes;

/// <summary>The data assets and services that live as long as the run and are shared between features.</summary>
public sealed class GameAssets
{
    public GameAssets(GameSettings options)
    {
        Options = options;
        Services = options.CreateServices();
        Analytics = new AnalyticsAssets(Services, Counters, Stats, Persona);
    }

    public GameSettings Options { get; }
    public ServiceSet Services { get; }
    public AnalyticsAssets Analytics { get; }
    public Counters Counters { get; } = new();
    public GameStatsData_SO Stats { get; } = NewPlayer.Stats();
    public SettingsData_SO Settings { get; } = NewPlayer.Settings();
    public UserPersona_SO Persona { get; } = new();

    // The board's data is made as the game scene is built, since the splash, which must be drawn first, shows none of it.
    public GridPersistanceData_SO SavedBoard => field ??= NewPlayer.Board();
    public GridPersistanceData_SO GuidedBoard => field ??= NewPlayer.Board();
    public TileValue_SO SpawnSet => field ??= NewPlayer.SpawnSet();
    public DynamicGridSO Grid => field ??= BoardLayout.CreateGridAsset();
    public GridCells_SO Cells => field ??= new();
    public ThemeData_List_SO Themes => field ??= ThemeCatalog.Create();
}
