/*
 * Plays the part of an advertising service with at most one loaded and one showing advertisement.
 * The order is Initialize, LoadRewarded, ShowRewarded, and then the card's own calls to
 * ReportClick and ReportClosed. Loading and showing report their outcome through posted actions,
 * while the two report methods raise events directly, so call those on the main thread to keep the
 * interface's promise.
 */
namespace Chainfold.Services.Advertising;

/// <summary>Serves the game's own stand-in card as its one advertisement. It earns nothing.</summary>
public sealed class LocalAdMediation(MainThread mainThread) : IAdMediation
{
    public const string PlatformName = "local_mediation";
    public const string Format = "REWARDED";
    public const string Network = "stand_in";

    /// <summary>
    /// Set by a successful load and cleared by the next ShowRewarded, whether or not that succeeds.
    /// </summary>
    private AdDetails? loaded;
    private AdDetails? showing;

    public event Action? Initialized;
    public event Action<AdDetails>? Loaded;
    public event Action<string, AdErrorCode>? LoadFailed;
    public event Action<AdDetails, AdErrorCode>? DisplayFailed;
    public event Action<AdDetails>? Displayed;
    public event Action<AdDetails>? Clicked;
    public event Action<AdDetails>? Hidden;
    public event Action<AdDetails>? RewardReceived;
    public event Action<AdDetails>? RevenuePaid;

    /// <summary>Asks for the card to be put up; it reports back through <see cref="ReportClick"/> and <see cref="ReportClosed"/>.</summary>
    public event Action? CardRequested;

    public event Action? DebuggerRequested;

    public bool HasUserConsent { get; set; }
    public bool DoNotSell { get; set; }
    public bool IsInitialized { get; private set; }
    public bool IsLoaded => loaded is not null;
    /// <summary>
    /// Used up only by a load that gets past the guard in LoadRewarded; an ignored load leaves it
    /// set.
    /// </summary>
    public bool FailsNextLoad { get; set; }
    public bool FailsNextDisplay { get; set; }

    public void Initialize(string sdkKey) => mainThread.Post(() =>
    {
        IsInitialized = true;
        Initialized?.Invoke();
    });

    public void LoadRewarded(string unitId) => mainThread.Post(() =>
    {
        // Checked when the posted action runs, not at the call. A load turned away here raises
        // neither Loaded nor LoadFailed.
        if (!IsInitialized || IsLoaded)
        {
            return;
        }

        loaded = FailsNextLoad ? null : new AdDetails(unitId, Format, Network, RevenueInDollars: 0);
        FailsNextLoad = false;
        if (loaded is null)
        {
            LoadFailed?.Invoke(unitId, AdErrorCode.NoFill);
        }
        else
        {
            Loaded?.Invoke(loaded);
        }
    });

    public bool IsRewardedReady(string unitId) => loaded?.UnitId == unitId && showing is null;

    public void ShowRewarded(string unitId)
    {
        // Built afresh because a failed show must also report details, and nothing may be loaded
        // then.
        var ad = new AdDetails(unitId, Format, Network, RevenueInDollars: 0);
        AdErrorCode? failure = !IsRewardedReady(unitId) ? AdErrorCode.NotReady : FailsNextDisplay || CardRequested is null ? AdErrorCode.DisplayFailed : null;
        (loaded, FailsNextDisplay) = (null, false);
        if (failure is { } error)
        {
            mainThread.Post(() => DisplayFailed?.Invoke(ad, error));
            return;
        }

        // Set before the card is requested, so that a report made from within that handler finds
        // it.
        showing = ad;
        CardRequested!();
        mainThread.Post(() => (Displayed + RevenuePaid)?.Invoke(ad));
    }

    public void ShowDebugger() => DebuggerRequested?.Invoke();

    public void ReportClick()
    {
        if (showing is not null)
        {
            Clicked?.Invoke(showing);
        }
    }

    public void ReportClosed(bool wasWatched)
    {
        if (showing is not { } ad)
        {
            return;
        }

        // Cleared before the events, so a second close does nothing and the reward cannot be given
        // twice; handlers may also show the next advertisement if one is loaded.
        showing = null;
        if (wasWatched)
        {
            RewardReceived?.Invoke(ad);
        }

        Hidden?.Invoke(ad);
    }
}
