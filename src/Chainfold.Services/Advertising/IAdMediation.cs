namespace Chainfold.Services.Advertising;

/// <summary>Rewarded advertisements. Every event arrives on the main thread, and never inside the call that caused it.</summary>
public interface IAdMediation
{
    event Action? Initialized;
    event Action<AdDetails>? Loaded;
    event Action<string, AdErrorCode>? LoadFailed;
    event Action<AdDetails, AdErrorCode>? DisplayFailed;
    event Action<AdDetails>? Displayed;
    event Action<AdDetails>? Clicked;
    event Action<AdDetails>? Hidden;
    event Action<AdDetails>? RewardReceived;
    event Action<AdDetails>? RevenuePaid;

    bool HasUserConsent { get; set; }
    bool DoNotSell { get; set; }

    void Initialize(string sdkKey);
    void LoadRewarded(string unitId);
    bool IsRewardedReady(string unitId);
    void ShowRewarded(string unitId);
    void ShowDebugger();
}
