using System.Runtime.InteropServices;

namespace Quenmoor.Desktop.Hosting;

/// <summary>Turns Ctrl+C, a shutdown and a closed terminal into a wish to stop, so that the game can end in order.</summary>
internal sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public StopSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP], signal => PosixSignalRegistration.Create(signal, Receive));

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void Receive(PosixSignalContext signal)
    {
        signal.Cancel = true;
        received = true;
    }
}
