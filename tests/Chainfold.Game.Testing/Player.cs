using Chainfold.Game.Board;
using Chainfold.Game.Chains;
using Chainfold.Game.Flow;
using Chainfold.Game.Saving;
using Chainfold.Services;

namespace Chainfold.Game.Testing;

/// <summary>Plays the real game without a window.</summary>
public sealed class Player(int seed = 1, bool hasDebugConsole = false) : Driver(seed: seed)
{
    public const int CellsInPlay = 48;

    public FakeWeb Web { get; } = new();
    public ServiceSet Services { get; private set; } = null!;
    public GameStatsData_SO Stats => Controller.gameStatsData_SO;
    public SceneObject[] Cells => Controller.gridCells;

    /// <summary>The values of the playing area in cell order, with 0 for an empty cell.</summary>
    public BigInteger[] Board => [.. Cells.Take(CellsInPlay).Select(cell => cell.Tile()?.tileValue ?? 0)];

    public bool BoardTakesInput => TouchControls_Input.isGridActive;

    /// <summary>Whether every cell in play shows exactly one touchable tile, at its centre.</summary>
    public bool BoardIsSettled => Cells.Take(CellsInPlay).All(cell =>
        cell.Children is [{ IsActiveInHierarchy: true } tile] && tile.LocalPosition == Vector2.Zero && tile.Get<BoardTile>().TakesTouches);

    private BoardController Controller => field = field is { IsDestroyed: false } ? field : Find<BoardController>();

    /// <summary>A returning player, looking at the main menu.</summary>
    public static Player AtMenu(Profile? profile = null)
    {
        var player = new Player();
        player.Install(profile ?? new Profile());
        player.Open();
        return player;
    }

    /// <summary>A returning player, with the board revealed.</summary>
    public static Player AtBoard(Profile? profile = null)
    {
        var player = AtMenu(profile);
        player.Play();
        return player;
    }

    /// <summary>Writes a profile into the data folder, before the game is opened.</summary>
    public void Install(Profile profile)
    {
        foreach (var (index, asset) in profile.ToSaveList().Index())
        {
            File.WriteAllText(PathOf(SaveFiles.NameOf(index)), JsonData.Write(asset));
        }

        File.WriteAllText(PathOf("prefs.json"), profile.ToPrefsJson());
    }

    /// <summary>Starts the game and sits through the splash.</summary>
    public void Open()
    {
        Launch();
        WaitUntil(() => Stage.ActiveSceneName == "Game_Board");
        Wait(1);
    }

    /// <summary>Starts the game on a disk that fails after so many changes, as a kill there would leave it, and ends the run;
    /// whether it came to that point.</summary>
    public bool OpenStoppedAfter(int changes)
    {
        Files.ChangesLeft = changes;
        Open();
        bool wasStopped = Files.ChangesLeft < 0;
        Crash();
        Files.ChangesLeft = null;
        return wasStopped;
    }

    public void Reopen()
    {
        Quit();
        Open();
    }

    /// <summary>Presses Play and waits for the loading overlay to go.</summary>
    public void PressPlay()
    {
        Tap("Play");
        WaitUntil(() => Find<LoadingManager>().IsRunning);
        WaitUntil(() => !Find<LoadingManager>().IsRunning);
    }

    /// <summary>Presses Play and waits for the end of the reveal.</summary>
    public void Play()
    {
        PressPlay();
        Wait(1.8f);
    }

    /// <summary>Leaves for the menu at this very moment, as the pause panel's exit does.</summary>
    public void LeaveForMenu()
    {
        CanvasManager.ExitMainMenu_Action!();
        Wait(2);
    }

    public BoardTile TileAt(int cell) => Cells[cell].Tile() ?? throw new InvalidOperationException($"Cell {cell} is empty.");

    public Vector2 PointOf(int cell) => ScreenPointOf(Cells[cell]);

    /// <summary>Presses the first cell and drags over the others, without letting go.</summary>
    public void Link(params int[] cells)
    {
        Press(PointOf(cells[0]));
        foreach (int cell in cells[1..])
        {
            Move(PointOf(cell));
        }
    }

    public void Drag(params int[] cells)
    {
        Link(cells);
        Release(PointOf(cells[^1]));
    }

    /// <summary>Drags and waits until the merge is over and the buttons are back.</summary>
    public void Merge(params int[] cells)
    {
        Drag(cells);
        Wait(1.1f + (0.09f * cells.Length));
    }

    /// <summary>Watches the advertisement that is up to its end, and waits for the reward.</summary>
    public void WatchAd()
    {
        Wait(5.1f);
        Tap("Claim reward");
        Wait(0.25f);
    }

    /// <summary>Closes the advertisement that is up before its reward, and waits for the card to go.</summary>
    public void SkipAd()
    {
        Wait(1);
        Tap("Close ad");
        Wait(0.5f);
    }

    /// <summary>Taps a button and waits for whatever it opens or closes to come to rest.</summary>
    public void Choose(string nameOrText)
    {
        Tap(nameOrText);
        Wait(1);
    }

    /// <summary>How often an event with one parameter has gone to the analytics service.</summary>
    public int CountOf(string eventName, string key, string value) => Console.Count(line => line == $"[info] Analytics: {eventName}_{key}_{value}");

    protected override IApplication CreateApplication() =>
        new GameApplication(new GameSettings { HasDebugConsole = hasDebugConsole, CreateServices = () => Services = ServiceSet.CreateLocal() with { Web = Web } });
}
