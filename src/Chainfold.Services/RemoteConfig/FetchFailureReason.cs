namespace Chainfold.Services.RemoteConfig;

/// <summary>Why a fetch failed.</summary>
public enum FetchFailureReason
{
    None,
    Throttled,
    Error,
}
