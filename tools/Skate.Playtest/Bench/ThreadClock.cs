using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Skate.Playtest;

/// <summary>
/// In milliseconds: the calling thread's own running time where the system tells it, else the wall clock. While another
/// process has the core, this clock stands still; whatever makes the core itself slower slows it as much as any work.
/// </summary>
internal static class ThreadClock
{
    /// <summary>The system's clock of the calling thread's own running time.</summary>
    private const int ThreadCpuClock = 3;

    public static bool IsOwnTime { get; } = OperatingSystem.IsLinux() && ClockGetTime(ThreadCpuClock, out _) == 0;

    public static double Now()
    {
        if (IsOwnTime && ClockGetTime(ThreadCpuClock, out TimeSpec time) == 0)
            return time.Seconds * 1000.0 + time.Nanoseconds / 1e6;
        return Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);
}
