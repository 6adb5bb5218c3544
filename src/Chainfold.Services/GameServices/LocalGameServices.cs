/*
 * Holds the leaderboards in memory and mirrors them to one JSON file. Authenticate replaces the
 * memory with the file's content, while ReportScore rewrites the whole file from memory.
 * Authenticate therefore has to run before the first score is reported, or the boards already on
 * disk are overwritten.
 */
namespace Chainfold.Services.GameServices;

/// <summary>Signs in whoever is at this computer, and keeps their best scores in leaderboard.json in the data folder.</summary>
public sealed class LocalGameServices(DataFolder folder, TimeProvider clock, MainThread mainThread) : IGameServices
{
    public const int MostEntries = 8;

    private const string FileName = "leaderboard.json";

    private Dictionary<string, LeaderboardEntry[]> boards = [];
    private bool isActivated;

    /// <summary>Asks for a leaderboard to be shown, best entry first.</summary>
    public event Action<IReadOnlyList<LeaderboardEntry>>? ScreenRequested;

    public bool IsDebugLogEnabled { get; set; }

    public void Activate() => isActivated = true;

    public void Authenticate(Action<SignInStatus> done) => mainThread.Post(() =>
    {
        var outcome = folder.Load(FileName, TakeIn);
        if (IsDebugLogEnabled)
        {
            Log.Info($"Local game services: {FileName}: {outcome}");
        }

        // The load's outcome is only logged; the status depends on whether Activate was called
        // before this posted step runs.
        done(isActivated ? SignInStatus.Success : SignInStatus.InternalError);
    });

    public void ReportScore(long score, string leaderboardId, Action<bool> done)
    {
        boards[leaderboardId] = [.. Best(leaderboardId, new LeaderboardEntry(score, clock.GetLocalNow()))];
        bool isStored = folder.TryWrite(FileName, ServiceJson.Write(boards));
        mainThread.Post(() => done(isStored));
    }

    public void ShowLeaderboard(string leaderboardId) => ScreenRequested?.Invoke([.. Best(leaderboardId)]);

    /// <summary>
    /// Stored entries come before added ones and DistinctBy keeps the first, so posting 500 again
    /// leaves the older 500 and its time.
    /// </summary>
    private IEnumerable<LeaderboardEntry> Best(string leaderboardId, params LeaderboardEntry[] added) =>
        boards.GetValueOrDefault(leaderboardId, []).Concat(added).DistinctBy(entry => entry.Score).OrderByDescending(entry => entry.Score).Take(MostEntries);

    private void TakeIn(string text)
    {
        var read = ServiceJson.Read<Dictionary<string, LeaderboardEntry[]>>(text);
        // A null board or entry makes the comparison false, and the throw comes before the
        // assignment, so a bad file leaves the boards as they were.
        boards = read.Values.All(entries => entries?.All(entry => entry?.Score > 0) == true) ? read : throw new InvalidDataException("an entry has no score");
    }
}
