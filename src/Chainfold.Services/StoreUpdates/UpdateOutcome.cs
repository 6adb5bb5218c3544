namespace Chainfold.Services.StoreUpdates;

/// <summary>How an update ended.</summary>
public enum UpdateOutcome
{
    Completed,
    Failed,
    Cancelled,
}
