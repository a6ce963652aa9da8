using System.Runtime.InteropServices;

namespace Goldlap.Desktop;

/// <summary>Turns the signals that would end the process into a request to quit, so that the game saves first.</summary>
internal sealed class QuitSignals(Action quit) : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] _registrations = Array.ConvertAll(
        Signals,
        signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            quit();
        }));

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());
}
