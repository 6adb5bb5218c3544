namespace Chainfold.Game.Online;

/// <summary>The game's identifiers at the game-services platform.</summary>
public static class GameServicesIds
{
    public const string leaderboard_high_score = "high_score";
}
