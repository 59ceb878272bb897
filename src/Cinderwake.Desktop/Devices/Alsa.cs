using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cinderwake.Desktop;

/// <summary>Linux's sound library, which by itself prints a complaint for each device that it does not find.</summary>
internal static unsafe class Alsa
{
    /// <summary>Does nothing on a system without the library.</summary>
    public static void Hush()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
