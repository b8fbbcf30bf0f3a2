using System.Runtime.InteropServices;

namespace Orindel.Benchmarks.Measures;

/// <summary>The processor time that the calling thread has used, where the system keeps it (Linux).</summary>
internal static class ThreadCpu
{
    private const int ThreadClock = 3;

    /// <summary>Null where the system does not tell it.</summary>
    public static double? Milliseconds()
    {
        if (!OperatingSystem.IsLinux() || ClockGetTime(ThreadClock, out var time) != 0)
            return null;
        return time.Seconds * 1000.0 + time.Nanoseconds / 1_000_000.0;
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
