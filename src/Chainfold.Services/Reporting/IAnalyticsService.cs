namespace Chainfold.Services.Reporting;

/// <summary>Takes named events about what the player does.</summary>
public interface IAnalyticsService
{
    void LogEvent(string name, params (string Name, string? Value)[] parameters);
}
