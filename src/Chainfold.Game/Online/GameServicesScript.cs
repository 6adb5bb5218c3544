using Chainfold.Game.Records;
using Chainfold.Game.Sound;
using Chainfold.Services.GameServices;

namespace Chainfold.Game.Online;

/// <summary>Signs the player in, posts the record held and each new one, and opens the leaderboard.</summary>
public sealed class GameServicesScript(IGameServices platform) : Component
{
    public static Action<BigInteger>? GetNumberForleaderBoard;

    public required GameStatsData_SO gameStatsData_SO;
    public bool m_ConnectedToGameServices;

    public void ProcessAuthenticate(SignInStatus status)
    {
        m_ConnectedToGameServices = status == SignInStatus.Success;
        Log.Info(m_ConnectedToGameServices ? "Signedin Success" : "Unable to Sign in");

        // The leaderboard may not know the record held: one made while signed out, kept in a save from before the
        // leaderboard, or posted to a file since lost. A leaderboard that knows it keeps its own entry.
        if (gameStatsData_SO.Record() is var record && record > HighestNumber_Manager.HighestUncelebratedValue)
        {
            GetHighestNumberForLeaderBoard(record);
        }
    }

    public void GetHighestNumberForLeaderBoard(BigInteger record)
    {
        if (m_ConnectedToGameServices)
        {
            platform.ReportScore(long.CreateSaturating(record), GameServicesIds.leaderboard_high_score, LeaderBoardUpdate);
        }
    }

    public void LeaderBoardUpdate(bool success) => Log.Info(success ? "LeaderBoard Updated successfully" : "Unable to update LeaderBoard");

    public void ShowLeaderBoard(Animator anim)
    {
        anim.SetTrigger("click");
        ShowLeaderBoard();
    }

    public void ShowLeaderBoard()
    {
        SoundManager.Click();
        if (m_ConnectedToGameServices)
        {
            platform.ShowLeaderboard(GameServicesIds.leaderboard_high_score);
        }
        else
        {
            platform.Authenticate(ProcessAuthenticate);
        }
    }

    protected override void OnWake()
    {
        platform.IsDebugLogEnabled = true;
        platform.Activate();

        // Taken once and kept, so that enabling the component again does not post each record twice.
        GetNumberForleaderBoard += GetHighestNumberForLeaderBoard;
    }

    protected override void OnStart() => platform.Authenticate(ProcessAuthenticate);
}
