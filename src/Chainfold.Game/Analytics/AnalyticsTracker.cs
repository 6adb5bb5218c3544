/*
 * Gathers the figures that analytics events carry, reading them from counters in shared variable
 * assets. AddDefaultParameters copies the caller's pairs and then adds the standard ones with Add,
 * so a caller's key that matches a standard one, such as "hammer", throws. Those standard values
 * come from getters that only read, so building an event changes no counter. The getters for
 * lifetime booster and rewarded-video totals are different: they go through Accumulate, which
 * writes to the stored total before returning it.
 */
using Chainfold.Game.Analytics;
using Chainfold.Game.Jigsaw;
using ProjectCore.Inventory;
using ProjectCore.Variables;
using Vorn.Inventory;

namespace Analytics;

/// <summary>The counters that analytics reports on, and the standard parameters of the record and lifetime events.</summary>
public sealed class AnalyticsTracker : DataAsset
{
    public required InGameTimeSpent inGameTimeSpent;
    public required GameStatsData_SO GamestatsDataSo;
    public required UserPersona_SO userPersona_SO;
    public required Int CurrentLevel;
    /// <summary>
    /// Not marked required, so whoever builds the tracker has to assign it before GetGems reads it.
    /// The "cash_in_wallet" parameter does not use it; that comes from GamestatsDataSo.Diamonds.
    /// </summary>
    public Currency Gems = null!;
    public required DBInt HammerUsed;
    public required DBInt MagnetUsed;
    public required DBInt SwapUsed;
    public required DBInt RvWatched;
    public required DBInt AdsBreakCount;
    public required DBFloat TimeTakenToHighestNumber;
    /// <summary>
    /// Derived: GetTotalBoosterUsed overwrites it with a fresh sum, so a value written here by
    /// other means lasts only until that call.
    /// </summary>
    public required DBInt TotalBoosterUsed;
    public required DBInt TotalMagnetUsed;
    public required DBInt TotalSwapUsed;
    public required DBInt TotalHammerUsed;
    public required DBInt Totalspending;
    public required DBInt TotalEarning;
    public required DBInt TotalRvAds;
    public required DBInt TotalIntersetitial_ads;
    public required DBInt Total_Iaps;
    public DBInt? IncorrectTileMerge;
    public ProjectCore.Variables.String? BucketName;
    public ProjectCore.Variables.String? LastAdPlacement;
    public required DBBool FirstSessionAnalytics;

    /// <summary>A new dictionary: the given pairs, then the seventeen standard ones.</summary>
    public Dictionary<string, string> AddDefaultParameters(Dictionary<string, string>? existingParam) => new(existingParam ?? [])
    {
        { "hammer", $"{GetHammerUsed()}" },
        { "swap", $"{GetSwapUsed()}" },
        { "magnet", $"{GetMagnetUsed()}" },
        { "rv_watched_ingame", $"{GetTotalRVWatched()}" },
        { "ad breaks", $"{GetAdsBreakCount()}" },
        { "cash_in_wallet", $"{GamestatsDataSo.Diamonds}" },
        { "avg_framerate", $"{CalculateFrameRate.GetAvgFrameRate_func?.Invoke()}" },
        { "time_taken", $"{GetTimeTakenToHighestNumber()}" },
        { "current_theme", $"{GamestatsDataSo.currentTheme}" },
        { "num_of_themes_unlocked", $"{JigsawPrefs.NewLevel}" },
        { "num_of_jigsawpc_gallery", $"{JigsawPrefs.NoOfClues}" },
        { "user_persona_category", $"{userPersona_SO.category}" },
        { "singleLink", $"{userPersona_SO.singleLink}" },
        { "straightSwipe", $"{userPersona_SO.straightSwipe}" },
        { "complex_1", $"{userPersona_SO.complex_1}" },
        { "complex_2", $"{userPersona_SO.complex_2}" },
        { "complex_3", $"{userPersona_SO.complex_3}" },
    };

    /// <summary>
    /// Sums the three lifetime totals as they stand, without the current counts. Totals of 4, 2 and
    /// 1 give 7; if GetTotalHammerUsed runs first with a current count of 3, the hammer total
    /// becomes 7 and the sum 10.
    /// </summary>
    public int GetTotalBoosterUsed()
    {
        TotalBoosterUsed.SetValue(TotalHammerUsed.GetValue() + TotalMagnetUsed.GetValue() + TotalSwapUsed.GetValue());
        return TotalBoosterUsed.GetValue();
    }

    // Each call of these four adds the current count to the lifetime total again.
    public int GetTotalHammerUsed() => Accumulate(TotalHammerUsed, HammerUsed);
    public int GetTotalMagnetUsed() => Accumulate(TotalMagnetUsed, MagnetUsed);
    public int GetTotalSwapUsed() => Accumulate(TotalSwapUsed, SwapUsed);
    public int GetTotalRvAds() => Accumulate(TotalRvAds, RvWatched);

    /// <summary>
    /// The four getters from here read stored totals that nothing in this class adds to, so calling
    /// them repeatedly is harmless.
    /// </summary>
    public int GetTotalSpending() => Totalspending.GetValue();
    public int GetTotalEarning() => TotalEarning.GetValue();
    public int GetTotalInterstatialAds() => TotalIntersetitial_ads.GetValue();
    public int GetTotalIAP() => Total_Iaps.GetValue();
    public int GetHammerUsed() => HammerUsed.GetValue();
    public int GetMagnetUsed() => MagnetUsed.GetValue();
    public int GetSwapUsed() => SwapUsed.GetValue();
    public int GetAdsBreakCount() => AdsBreakCount.GetValue();
    /// <summary>
    /// Returns the current count, despite its name; the lifetime figure comes from GetTotalRvAds,
    /// which also changes it.
    /// </summary>
    public int GetTotalRVWatched() => RvWatched.GetValue();
    public int GetCurrentLevel() => CurrentLevel.GetValue();
    public int GetGems() => Gems.GetValue();
    /// <summary>
    /// Takes the level before the current one as the last completed: 5 gives 4, and 1 gives 0.
    /// </summary>
    public int GetMaxCompletedLevel() => GetCurrentLevel() - 1;
    public int GetTotalInAppTime() => inGameTimeSpent.Value;
    public float GetTimeTakenToHighestNumber() => TimeTakenToHighestNumber.GetValue();

    public void SetTimeTakenToHighestNumber(float value) => TimeTakenToHighestNumber.SetValue(value);

    /// <summary>
    /// Clears only the time to the highest number; booster and advertisement counts keep their
    /// values.
    /// </summary>
    public void ResetLevelProgress() => SetTimeTakenToHighestNumber(0);

    // This game has no levels to describe.
    public Dictionary<string, string>? GetLevelInfo() => null;

    public string GetLevelFailInfo() => "";

    public void IncrementLevelAttempts() { }

    public void SaveLevelInfo(int layoutId, int layerCount, int tileCount, int defaultAlgoDiff, int updatedAlgoDiff, int dailyChallengeDay) { }

    /// <summary>
    /// Adds count to total and leaves count alone: a total of 10 and a count of 3 return 13, then
    /// 16 on a second call.
    /// </summary>
    private static int Accumulate(DBInt total, DBInt count)
    {
        total.ApplyChange(count);
        return total.GetValue();
    }
}
