using System.Runtime.InteropServices;

namespace Quenmoor.Desktop.Hosting;

/// <summary>
/// Turns Ctrl+C, a shutdown and a closed terminal into a wish to stop, so that the game can end in order, and ask first when the disk
/// has not taken everything.
/// </summary>
internal sealed partial class StopSignals : IDisposable
{
    private const int Interrupt = 2;
    private const nint DefaultHandler = 0;

    private readonly PosixSignalRegistration[] registrations;
    private int received;

    public StopSignals()
    {
        // A script starts its background jobs deaf to SIGINT, and the runtime would leave the game so.
        if (!OperatingSystem.IsWindows())
            SetHandler(Interrupt, DefaultHandler);

        registrations = Array.ConvertAll(
            [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP], signal => PosixSignalRegistration.Create(signal, Receive));
    }

    /// <summary>Whether a signal came since the last call.</summary>
    public bool TakeRequest() => Interlocked.Exchange(ref received, 0) != 0;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    [LibraryImport("libc", EntryPoint = "signal")]
    private static partial nint SetHandler(int signal, nint handler);

    private void Receive(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Interlocked.Exchange(ref received, 1);
    }
}
