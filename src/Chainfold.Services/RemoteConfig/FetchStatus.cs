namespace Chainfold.Services.RemoteConfig;

/// <summary>The outcome of a fetch.</summary>
public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}
