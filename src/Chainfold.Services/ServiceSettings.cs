namespace Chainfold.Services;

/// <summary>The addresses and identifiers under which the game meets its services.</summary>
public sealed record ServiceSettings
{
    public Uri ProbeUrl { get; init; } = new("https://example.com/");
    public string AdSdkKey { get; init; } = "";
    public string RewardedAdUnitId { get; init; } = "rewarded";
    public string TestAdUnitId { get; init; } = "rewarded-test";
    public string PushTestTopic { get; init; } = "test";
}
