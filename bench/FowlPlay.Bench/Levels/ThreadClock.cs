using System.Runtime.InteropServices;

namespace FowlPlay.Bench.Levels;

/// <summary>
/// CPU time of the calling thread, or of the whole process (Linux), which a busy machine does not inflate
/// the way it inflates wall time: a frame preempted by another process costs wall time but not CPU time.
/// The process's time includes the renderer's worker threads, so a drawn frame's work shows in it.
/// </summary>
internal static partial class ThreadClock
{
    private const int ProcessCpuTime = 2; // CLOCK_PROCESS_CPUTIME_ID
    private const int ThreadCpuTime = 3; // CLOCK_THREAD_CPUTIME_ID

    /// <summary>True when the clock can be read here.</summary>
    public static bool IsAvailable { get; } = OperatingSystem.IsLinux() && Probe();

    /// <summary>CPU milliseconds this thread has used, or NaN where the clock is not available.</summary>
    public static double Milliseconds() => Read(ThreadCpuTime);

    /// <summary>CPU milliseconds every thread of this process has used, or NaN where the clock is not available.</summary>
    public static double ProcessMilliseconds() => Read(ProcessCpuTime);

    private static double Read(int clock)
    {
        if (!IsAvailable || clock_gettime(clock, out var now) != 0) return double.NaN;
        return now.Seconds * 1000.0 + now.Nanoseconds / 1e6;
    }

    private static bool Probe()
    {
        try
        {
            return clock_gettime(ThreadCpuTime, out _) == 0;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", SetLastError = false)]
    private static partial int clock_gettime(int clock, out TimeSpec time);
}
