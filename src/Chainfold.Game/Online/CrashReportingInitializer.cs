/*
 * Checks the app services' dependencies at start and enables crash collection only if the check
 * succeeds and reports them available; otherwise it logs and leaves collection alone.
 */
using Chainfold.Services.AppCore;
using Chainfold.Services.Reporting;

namespace Chainfold.Game.Online;

/// <summary>Switches crash collection on once the app services are available.</summary>
public sealed class CrashReportingInitializer(IAppServicesCore core, ICrashReporter reporter) : Component
{
    public bool isTesting;

    /// <summary>
    /// Reports an exception without throwing it, so the game carries on.
    /// </summary>
    public void TestCrashReporting()
    {
        reporter.ReportException(new InvalidOperationException("A test of crash reporting."));
        reporter.AddLogLine("A test line of crash reporting.");
    }

    protected override void OnStart() => MainThread.Current.ContinueWith(core.CheckAndFixDependenciesAsync(), check =>
    {
        // A failed or cancelled check stops here too. Exception is null when the check finished
        // with another status, so the log line then ends without a cause.
        if (check is not { IsCompletedSuccessfully: true, Result: DependencyStatus.Available })
        {
            Log.Error($"Not all app-services dependencies could be resolved: {check.Exception}");
            return;
        }

        reporter.EnableCollection();
        Log.Info("Crash reporting is initialised.");
        if (isTesting)
        {
            TestCrashReporting();
        }
    });
}
