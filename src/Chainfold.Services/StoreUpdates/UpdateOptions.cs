namespace Chainfold.Services.StoreUpdates;

/// <summary>An immediate update takes the screen until it is done; a flexible one downloads while play goes on.</summary>
public sealed record UpdateOptions(bool IsImmediate, bool AllowsAssetPackDeletion = false);
