using System.Runtime.InteropServices;

namespace Quenmoor.Desktop.Hosting;

/// <summary>Tunes the native heap, from which a software graphics driver takes and frees many megabytes every frame.</summary>
internal static partial class Heap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int Megabyte = 1 << 20;

    /// <summary>Left alone, glibc hands that memory back each time and faults it in again, which nearly doubles a frame.</summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(TrimThreshold, 256 * Megabyte);
            _ = SetOption(TopPad, 64 * Megabyte);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which has no such settings.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
