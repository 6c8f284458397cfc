using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ravodozevod.Desktop;

/// <summary>On a Linux machine without a sound card, ALSA prints some thirty lines to the terminal while devices are tried.</summary>
static unsafe class AlsaChatter
{
    public static void Silence()
    {
        // The library is never freed, or it would forget the handler.
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }
}
