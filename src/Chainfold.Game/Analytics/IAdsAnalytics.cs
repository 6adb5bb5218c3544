namespace Analytics;

/// <summary>Reports of advertisements: a format, a network, and a revenue or a status.</summary>
public interface IAdsAnalytics
{
    void AdImpressionRecorded(string adtype, string adapter, string placementId);
    void AdClicked(string adtype, string adapter, string placementId);
    void AdPaid(string adtype, AdInfo adInfo);
    void AdClose(string adtype, string adapter, string placementId);
}
