using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velmora.Desktop.Speakers;

/// <summary>On a Linux machine without a sound card, ALSA prints dozens of errors while it is being searched.</summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        // The library is never unloaded, or it would forget the handler.
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var address)
        )
        {
            var setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)address;
            setHandler(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
