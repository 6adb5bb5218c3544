/*
 * Holds one advertisement's revenue and replaces the record's generated text for AnalyticsLogger's
 * AdPaid line.
 */
namespace Analytics;

/// <summary>What an advertisement earned.</summary>
public sealed record AdInfo(string Network, double AdValue, string AdCurrency, string Precision)
{
    public override string ToString() => $"Network: {Network}, AdValue:{AdValue}, AdCurrency{AdCurrency}, Precision{Precision}";
}
