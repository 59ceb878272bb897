using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Raylib_cs;

namespace Cinderwake.Desktop;

/// <summary>
/// Ends the process with one clear line when no window can be opened. Raylib only logs that and then crashes, and no
/// exception can be thrown through it, so its log is the place to stop.
/// </summary>
internal static unsafe partial class DisplayGuard
{
    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        if (!Fatal().IsMatch(Logging.GetLogMessage((nint)format, (nint)arguments))) return;
        Console.Error.WriteLine("Cinderwake cannot open a window: it needs a display with OpenGL 3.3.");
        Environment.Exit(1);
    }

    // The two numbers are GLFW's for no OpenGL at all, and for one that is too old.
    [GeneratedRegex("^GLFW: (Failed to initialize|Error: (65542|65543) )")]
    private static partial Regex Fatal();
}
