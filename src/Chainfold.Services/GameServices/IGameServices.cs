namespace Chainfold.Services.GameServices;

/// <summary>Sign-in and leaderboards. Callbacks arrive on the main thread.</summary>
public interface IGameServices
{
    bool IsDebugLogEnabled { get; set; }

    void Activate();
    void Authenticate(Action<SignInStatus> done);
    void ReportScore(long score, string leaderboardId, Action<bool> done);
    void ShowLeaderboard(string leaderboardId);
}
