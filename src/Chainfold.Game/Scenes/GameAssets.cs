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
    public GridPersistanceData_SO SavedBoard { get; } = NewPlayer.Board();
    public GridPersistanceData_SO GuidedBoard { get; } = NewPlayer.Board();
    public SettingsData_SO Settings { get; } = NewPlayer.Settings();
    public TileValue_SO SpawnSet { get; } = NewPlayer.SpawnSet();
    public UserPersona_SO Persona { get; } = new();
    public DynamicGridSO Grid { get; } = BoardLayout.CreateGridAsset();
    public GridCells_SO Cells { get; } = new();
    public ThemeData_List_SO Themes => field ??= ThemeCatalog.Create();
}
