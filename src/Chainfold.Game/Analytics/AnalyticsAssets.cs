/*
 * Builds the analytics objects and wires them to each other in one constructor. The tracker comes
 * first because the facade and both loggers hold it, and the facade then receives the loggers in
 * the order in which they will get reports. Gems is added last, closing the circle, as the
 * currency needs the finished facade while living on the tracker.
 */
using Analytics;
using Chainfold.Services;
using ProjectCore.Events;
using ProjectCore.Variables;
using Vorn.Inventory;

namespace Chainfold.Game.Analytics;

/// <summary>The analytics facade with its tracker and its two loggers.</summary>
public sealed class AnalyticsAssets
{
    public AnalyticsAssets(ServiceSet services, Counters counters, GameStatsData_SO stats, UserPersona_SO persona)
    {
        // Counters taken from the counters argument are shared objects, so a change made elsewhere
        // in the game shows up in the tracker without copying.
        Tracker = new AnalyticsTracker
        {
            inGameTimeSpent = counters.InGameTimeSpent,
            GamestatsDataSo = stats,
            userPersona_SO = persona,
            CurrentLevel = new Int { DefaultValue = 1 }.Enabled(),
            HammerUsed = counters.HammerUsed,
            MagnetUsed = counters.MagnetUsed,
            SwapUsed = counters.SwapUsed,
            RvWatched = counters.RvWatched,
            AdsBreakCount = Counters.Stored("AdsBreakCount"),
            TimeTakenToHighestNumber = new DBFloat { Key = "TimeTakenToHighestNumber" }.Enabled(),
            TotalBoosterUsed = Counters.Stored("TotalBoosterUsed"),

            // The use counts span the player's lifetime already, so they serve as the totals too.
            TotalMagnetUsed = counters.MagnetUsed,
            TotalSwapUsed = counters.SwapUsed,
            TotalHammerUsed = counters.HammerUsed,
            Totalspending = counters.TotalSpending,
            TotalEarning = counters.TotalEarning,
            TotalRvAds = Counters.Stored("TotalRvAds"),
            TotalIntersetitial_ads = Counters.Stored("TotalInterstitialAds"),
            Total_Iaps = Counters.Stored("TotalPurchases"),
            FirstSessionAnalytics = new DBBool { Key = "FirstSessionAnalytics" }.Enabled(),
        };

        // Both loggers share this one switch, so setting it affects their diagnostic lines
        // together.
        var isDebugging = new Bool().Enabled();
        Facade = new AnalyticsSystem
        {
            Tracker = Tracker,
            AnalyticsLoggers =
            [
                new AnalyticsServiceLogger(services.Analytics) { Tracker = Tracker, AnalyticsDebuggingEnabled = isDebugging, GamePause = AppPaused }.Enabled(),
                new AnalyticsAttributionLogger(services.Attribution) { Tracker = Tracker, AnalyticsDebuggingEnabled = isDebugging },
            ],
        };
        Tracker.Gems = new Currency { Key = "Gems", CurrencyName = "Gems", CurrencyValueChanged = new GameEvent(), Analytics = Facade }.Enabled();
    }

    public AnalyticsSystem Facade { get; }
    public AnalyticsTracker Tracker { get; }
    /// <summary>
    /// Its initialiser runs before the constructor body, so the event exists when the service
    /// logger takes it as GamePause.
    /// </summary>
    public GameEvent AppPaused { get; } = new();
}
