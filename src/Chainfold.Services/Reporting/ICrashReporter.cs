namespace Chainfold.Services.Reporting;

/// <summary>Collects exceptions and the lines that led up to them, once it is switched on.</summary>
public interface ICrashReporter
{
    void EnableCollection();
    void ReportException(Exception exception);
    void AddLogLine(string line);
}
