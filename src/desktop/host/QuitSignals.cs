using System.Collections.Immutable;
using System.Runtime.InteropServices;

namespace Heartwood.Desktop;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into a request that the main loop can answer in its own time.</summary>
sealed class QuitSignals : IDisposable
{
    static readonly ImmutableArray<PosixSignal> Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    readonly PosixSignalRegistration[] registrations;
    volatile bool raised;

    public QuitSignals() =>
        registrations = [
            .. Signals.Select(signal =>
                PosixSignalRegistration.Create(signal, context => context.Cancel = raised = true)
            ),
        ];

    public bool Raised => raised;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
