using System.Runtime.InteropServices;

namespace Chainfold.Desktop;

/// <summary>Turns Ctrl-C and a request to terminate into an orderly quit, which .NET would otherwise cut short.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool wasRaised;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, context => context.Cancel = wasRaised = true))];
    }

    public bool WasRaised => wasRaised;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
