namespace Chainfold.Services.Reporting;

/// <summary>Takes the events and revenue reports by which installs are credited to their sources.</summary>
public interface IAttributionService
{
    void SendEvent(string name, Dictionary<string, string?> values);

    void LogAdRevenue(string network, string mediation, double revenue, string currency, Dictionary<string, string?> extras);
}
