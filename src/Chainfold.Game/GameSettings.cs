/*
 * Holds init-only options, each with a default, so a caller sets only what differs. CreateServices
 * is a factory: no services exist until it is called.
 */
using Chainfold.Services;

namespace Chainfold.Game;

/// <summary>What can differ between builds and runs of the game.</summary>
public sealed record GameSettings
{
    public string PrivacyLink { get; init; } = App.OwnPage.AbsoluteUri;
    public string RateUsLink { get; init; } = App.OwnPage.AbsoluteUri;
    public string MoreGamesLink { get; init; } = App.OwnPage.AbsoluteUri;
    public bool HasDebugConsole { get; init; }
    public ServiceSettings Services { get; init; } = new();
    public Func<ServiceSet> CreateServices { get; init; } = ServiceSet.CreateLocal;
}
