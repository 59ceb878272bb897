using System.Runtime.InteropServices;

namespace Cinderwake.Desktop;

/// <summary>Linux's C allocator, which by itself holds on to freed blocks as large as a page of art, and for each thread apart.</summary>
internal static unsafe class NativeHeap
{
    // The settings' numbers for mallopt.
    private const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;
    private const int Megabyte = 1 << 20;

    /// <summary>Does nothing on a system with another library.</summary>
    public static void GiveBackWhatIsFreed()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "mallopt", out var export)) return;
        var set = (delegate* unmanaged[Cdecl]<int, int, int>)export;
        set(MapThreshold, Megabyte / 2);
        set(TrimThreshold, 4 * Megabyte);
        set(MostArenas, 2);
    }
}
