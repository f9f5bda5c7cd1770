namespace FowlPlay.Tests.Shared;

/// <summary>
/// Managed bytes that repeated work allocates on this thread, as the quietest of a few windows: the
/// runtime may finish compiling a hot path inside any one window, while an allocation per frame or per
/// shot shows in every window.
/// </summary>
internal static class AllocationMeter
{
    /// <summary>The fewest bytes any of <paramref name="windows"/> runs of <paramref name="window"/> allocated.</summary>
    public static long Quietest(int windows, Action window)
    {
        long quietest = long.MaxValue;
        // Every window runs, so what a test asserts afterwards does not depend on which one was quiet.
        for (int i = 0; i < windows; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            window();
            quietest = Math.Min(quietest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return quietest;
    }
}
