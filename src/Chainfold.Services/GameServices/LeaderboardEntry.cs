namespace Chainfold.Services.GameServices;

/// <summary>A posted score and when it was made.</summary>
public sealed record LeaderboardEntry(long Score, DateTimeOffset Time);
