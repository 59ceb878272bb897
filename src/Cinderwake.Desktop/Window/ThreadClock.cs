using System.Diagnostics;
using Microsoft.Win32.SafeHandles;

namespace Cinderwake.Desktop;

/// <summary>
/// The wall clock less the time that the calling thread has stood waiting for a turn on a processor, which a loaded machine
/// stretches without end. Waiting for a disk or another thread still counts, as a player feels it. Off Linux it is the wall clock.
/// </summary>
public static class ThreadClock
{
    private const string Statistics = "/proc/thread-self/schedstat";

    [ThreadStatic]
    private static SafeFileHandle? statistics;

    [ThreadStatic]
    private static byte[]? line;

    public static TimeSpan Now => Stopwatch.GetElapsedTime(0) - Queued();

    /// <summary>The time that the thread has been ready to run but not running, from the second number of its statistics.</summary>
    private static TimeSpan Queued()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists(Statistics)) return TimeSpan.Zero;
        statistics ??= File.OpenHandle(Statistics);
        line ??= new byte[96];
        var length = RandomAccess.Read(statistics, line, 0);
        var (number, field) = (0L, 0);
        for (var i = 0; i < length && field < 2; i++)
        {
            if (line[i] == ' ') (number, field) = (field == 0 ? 0 : number, field + 1);
            else number = (number * 10) + (line[i] - '0');
        }

        return TimeSpan.FromTicks(number / 100);
    }
}
