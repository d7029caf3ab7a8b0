using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quenmoor.Desktop.Sound;

/// <summary>Linux's sound library, which prints a page of complaints on a computer without a sound card unless told not to.</summary>
internal static unsafe class Alsa
{
    public static void Hush()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
