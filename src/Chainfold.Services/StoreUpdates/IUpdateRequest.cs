namespace Chainfold.Services.StoreUpdates;

/// <summary>An update under way.</summary>
public interface IUpdateRequest
{
    /// <summary>Raised on the main thread when the request is over, however it ended.</summary>
    event Action<IUpdateRequest>? Completed;

    /// <summary>Nothing until the request is over.</summary>
    UpdateOutcome? Outcome { get; }

    float DownloadProgress { get; }
}
