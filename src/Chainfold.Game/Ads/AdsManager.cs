/*
 * Shows rewarded advertisements through the mediation service and pays out their rewards. The
 * first component to wake becomes Instance, and its OnStart initialises the SDK, whose Initialized
 * event leads to InitAds. That attaches the advertisement handlers, loads the first advertisement
 * and starts the app services. Request fills the static slot and shows an advertisement if one is
 * ready; when the reward event arrives, GrantReward runs the stored action and saves. Closed or
 * failed advertisements trigger the next load.
 */
using System.Globalization;
using Analytics;
using Chainfold.Game.Saving;
using Chainfold.Services;
using Chainfold.Services.Advertising;
using ProjectCore.Variables;

namespace Chainfold.Game.Ads;

/// <summary>The game's one door to rewarded advertisements, with the single slot that holds the reward being watched for.</summary>
public sealed partial class AdsManager(ServiceSet services) : Component
{
    private const string InstalledKey = "installedapp";
    /// <summary>
    /// Caps the retry delay at 1 &lt;&lt; 6, which is 64.
    /// </summary>
    private const int MostRetryDoublings = 6;

    public static AdsManager? Instance;

    /// <summary>The screen that asked for the current advertisement.</summary>
    public static string? ScreenName;

    /// <summary>Grants the current advertisement's reward. It stays until the next request replaces it.</summary>
    public static Action? OnRewardedVideoComplete_Action;

    public required string AdSdkKey;
    public required string RewardedAdUnitId;
    public bool IsShowTestAds;
    public bool ShowDebugLogs;
    public bool _isSdkInitialized;
    public int rewardedRetryAttempt;
    public required DBInt rvwatchedTotal;
    public required AnalyticsSystem _Analytics;
    public object? _sdkConfiguration;
    public bool gdprChecking;

    private readonly IAdMediation mediation = services.Ads;

    /// <summary>
    /// Tests the instance before asking it for an advertisement, so callers may read this before a
    /// manager exists or after it was destroyed and simply get false.
    /// </summary>
    public static bool IsAdAvailable => App.IsNetworkReachable && Instance is { IsDestroyed: false } manager && manager.isRewardedVideoAdLoaded();

    public static int Rewarded_count
    {
        get => Prefs.GetInt("Rewarded_count");
        set => Prefs.SetInt("Rewarded_count", value);
    }

    public static int Gdpr_accepted
    {
        get => Prefs.GetInt("gdpr_accepted");
        set => Prefs.SetInt("gdpr_accepted", value);
    }

    public required string TestAdUnitId { get; init; }

    /// <summary>Fills the reward slot and asks for an advertisement.</summary>
    public static void Request(string screenName, Action reward)
    {
        (ScreenName, OnRewardedVideoComplete_Action) = (screenName, reward);
        // With no instance, the slot is filled but nothing is shown. The same holds when no
        // advertisement is ready: ShowRewardedVideo then only starts a load, and the player has to
        // ask again.
        Instance?.ShowRewardedVideo();
    }

    public bool isRewardedVideoAdLoaded() => mediation.IsRewardedReady(RewardedAdUnitId);

    public bool isRewardedLoaded() => isRewardedVideoAdLoaded();

    public void LoadRewardedAd() => mediation.LoadRewarded(RewardedAdUnitId);

    public void ShowAdDebugger() => mediation.ShowDebugger();

    public void ShowRewardedVideo()
    {
        if (!App.IsNetworkReachable || !isRewardedVideoAdLoaded())
        {
            LoadRewardedAd();
            return;
        }

        // Counts advertisements sent to be shown, whereas Rewarded_count rises only once a reward
        // is received.
        rvwatchedTotal.ApplyChange(1);
        mediation.ShowRewarded(RewardedAdUnitId);
    }

    /// <summary>
    /// The install event is sent until the stored flag is 1, and the launch event on every call.
    /// The flag is written after the send, so an exception while sending leaves it unset.
    /// </summary>
    public void AppInstalled()
    {
        if (Prefs.GetInt(InstalledKey) != 1)
        {
            LogAttributionEvent("af_app_install", "app_installed");
            Prefs.SetInt(InstalledKey, 1);
        }

        LogAttributionEvent("af_app_launch", "app_launch");
    }

    public void LogEvents(string key, string? value) => _Analytics.LogUIinteraction("rv_screen_name", key, value!);

    /// <summary>
    /// Title serves as both the event's name and its only key: the install event is af_app_install
    /// with af_app_install = app_installed.
    /// </summary>
    public void LogAttributionEvent(string Title, string Event) => services.Attribution.SendEvent(Title, new() { [Title] = Event });

    /// <summary>
    /// Report passes its status as placementId, so loads, displays, clicks and failures alike reach
    /// the loggers through AdClicked.
    /// </summary>
    public void LogAdsEvent(string adtype, string adapter, string placementId) => _Analytics.AdClicked(adtype, adapter, placementId);

    public void OnRewardedVideoSkipped() => LogIfDebugging("On Rewarded Video Skipped");

    public void reloadScene() => Stage.Load(Stage.ActiveSceneName);

    public void showToast() { }

    public void MaxNumberEvent(string name) { }

    protected override void OnWake()
    {
        if ((Instance ??= this) != this)
        {
            Owner.Destroy();
        }

        Owner.KeepAcrossSceneLoads();
        // The unit has to be swapped before InitAds makes the first load, since loading, readiness
        // checks and showing read the same field.
        if (IsShowTestAds)
        {
            RewardedAdUnitId = TestAdUnitId;
        }
    }

    protected override void OnStart()
    {
        if (Instance == this)
        {
            InitSdk();
        }
    }

    private static IEnumerator<Wait> GrantReward()
    {
        yield return Wait.Seconds(0.1f);
        // The slot is read after the wait, so the action held at that moment is the one that runs.
        // Saving follows it so that the save can include what it granted.
        OnRewardedVideoComplete_Action?.Invoke();
        Saving_Manager.SaveSoon();
    }

    private void InitSdk()
    {
        // Handlers are attached before Initialize, so an event raised during that call is not
        // missed. They run in this order, so InitAds has finished by the time _isSdkInitialized
        // turns true.
        mediation.Initialized += InitAds;
        mediation.Initialized += () =>
        {
            Log.Info("The ad-mediation SDK is initialised.");
            _isSdkInitialized = true;
        };
        mediation.Initialize(AdSdkKey);
        Screen.SetSleepTimeout(Screen.NeverSleep);
    }

    /// <summary>
    /// Meant to run once: a second run would attach the handlers again and report each event twice.
    /// </summary>
    private void InitAds()
    {
        mediation.HasUserConsent = mediation.DoNotSell = false;
        mediation.Loaded += OnLoaded;
        mediation.LoadFailed += OnLoadFailed;
        mediation.DisplayFailed += (ad, error) => ReportAndReload(ad, "rewarded_ad_failed_to_display", $"Rewarded ad failed to display with error code: {error}");
        mediation.Displayed += ad => Report(ad, "rewarded_ad_displayed", "Rewarded ad displayed");
        mediation.Clicked += ad => Report(ad, "rewarded_ad_clicked", "Rewarded ad clicked");
        mediation.Hidden += ad => ReportAndReload(ad, "rewarded_ad_dismissed", "Rewarded ad dismissed");
        mediation.RewardReceived += OnRewardReceived;
        // The invariant culture keeps a point as the decimal sign on every device, which
        // AnalyticsAttributionLogger relies on when it parses the text back.
        mediation.RevenuePaid += ad => _Analytics.AdImpressionRecorded(ad.Format, ad.Network, ad.RevenueInDollars.ToString(CultureInfo.InvariantCulture));
        LoadRewardedAd();
        ServicesInitialization();
        CallAfter(5, AppInstalled);
    }

    private void OnLoaded(AdDetails ad)
    {
        Report(ad, "rewarded_ad_loaded", "Rewarded ad loaded");
        rewardedRetryAttempt = 0;
    }

    private void OnLoadFailed(string unitId, AdErrorCode error)
    {
        Report(new AdDetails(unitId, LocalAdMediation.Format, Network: "none", 0), "rewarded_ad_failed_to_load", $"Rewarded ad failed to load with error code: {error}");
        // The attempt is raised before the shift, so successive failures wait 2, 4, 8, 16, 32 and
        // then 64 each time. A successful load sets the count back to zero.
        CallAfter(1 << Math.Min(MostRetryDoublings, ++rewardedRetryAttempt), LoadRewardedAd);
    }

    private void OnRewardReceived(AdDetails ad)
    {
        LogAdsEvent(ad.Format, ad.Network, "rewarded_ad_reward_recieved");
        // The screen name has to be reported before the next line clears it.
        LogEvents("screen_name", ScreenName);
        ScreenName = null;
        StartRoutine(GrantReward());
        Log.Info("Rewarded ad received reward");
        Rewarded_count++;
    }

    private void Report(AdDetails ad, string status, string line)
    {
        LogAdsEvent(ad.Format, ad.Network, status);
        Log.Info(line);
    }

    private void ReportAndReload(AdDetails ad, string status, string line)
    {
        Report(ad, status, line);
        LoadRewardedAd();
    }

    private void LogIfDebugging(string line)
    {
        if (ShowDebugLogs)
        {
            Log.Info(line);
        }
    }
}
