using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Cinderwake.Desktop;

/// <summary>
/// The time that the calling thread has spent working, which a loaded machine does not stretch as it stretches the wall clock: a
/// thread that waits for a turn on the processor counts nothing meanwhile. Off Linux it is the wall clock.
/// </summary>
public static partial class ThreadClock
{
    private const int ThreadCpuTime = 3;

    public static TimeSpan Now
    {
        get
        {
            if (!OperatingSystem.IsLinux()) return Stopwatch.GetElapsedTime(0);
            ClockGetTime(ThreadCpuTime, out var time);
            return TimeSpan.FromTicks((time.Seconds * TimeSpan.TicksPerSecond) + (time.Nanoseconds / 100));
        }
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out Time time);

    [StructLayout(LayoutKind.Sequential)]
    private struct Time
    {
        public long Seconds, Nanoseconds;
    }
}
