using System.Runtime.InteropServices;

namespace Quenmoor.Desktop.Hosting;

/// <summary>Turns Ctrl+C, a shutdown and a closed terminal into a wish to stop, so that the game can end in order.</summary>
internal sealed partial class StopSignals : IDisposable
{
    private const int Interrupt = 2;
    private const nint DefaultHandler = 0;

    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public StopSignals()
    {
        // A script starts its background jobs deaf to SIGINT, and the runtime would leave the game so.
        if (!OperatingSystem.IsWindows())
            SetHandler(Interrupt, DefaultHandler);

        registrations = Array.ConvertAll(
            [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP], signal => PosixSignalRegistration.Create(signal, Receive));
    }

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    [LibraryImport("libc", EntryPoint = "signal")]
    private static partial nint SetHandler(int signal, nint handler);

    private void Receive(PosixSignalContext signal)
    {
        signal.Cancel = true;
        received = true;
    }
}
