namespace Chainfold.Services.RemoteConfig;

/// <summary>How the last fetch went.</summary>
public sealed record FetchInfo(FetchStatus Status, FetchFailureReason FailureReason = FetchFailureReason.None, DateTimeOffset FetchTime = default, DateTimeOffset ThrottledUntil = default);
