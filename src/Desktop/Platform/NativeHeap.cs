using System.Runtime.InteropServices;

namespace FowlPlay.Desktop.Platform;

/// <summary>
/// The C library's allocator (glibc on Linux), which the software renderer, the window and the sound
/// library allocate through, set up to hand freed memory back rather than keep it for later, but for a
/// frame's worth at the top of the heap. Left as it is on other systems and C libraries.
/// </summary>
public static partial class NativeHeap
{
    // mallopt's parameter numbers (malloc.h).
    private const int TrimThreshold = -1, TopPad = -2, MmapThreshold = -3, ArenaMax = -8;

    // Blocks this large or larger get their own mapping, returned whole when freed. Fixing the threshold also
    // stops glibc from raising it after each large free, which let later blocks of many megabytes (textures,
    // shader builds) stay in the heap after use.
    private const int OwnMappingBytes = 128 * 1024;

    // Once this much is free at the top of the heap, all of it beyond what is kept for the next frame goes back at once.
    private const int KeptFreeBytes = 128 * 1024;

    // Drawing a frame takes memory from the top of the heap and frees it again, over and over (26 times a frame,
    // about 230 pages, in a goat's kill view); given back each time, it came back page by page, each page
    // faulted in and cleared by the kernel. This much stays at the top for the next time.
    private const int KeptForNextFrameBytes = 8 * 1024 * 1024;

    // The renderer's and the runtime's threads would otherwise each get a heap of their own, where freed
    // memory waits for that thread.
    private const int Heaps = 2;

    /// <summary>Sets the allocator up; call first, before other threads start allocating.</summary>
    public static void Configure()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            MallocOption(ArenaMax, Heaps);
            MallocOption(MmapThreshold, OwnMappingBytes);
            MallocOption(TrimThreshold, KeptFreeBytes);
            MallocOption(TopPad, KeptForNextFrameBytes);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library than glibc: its own defaults stay.
        }
    }

    /// <summary>Returns the free pages inside the heap, not only at its top; after a load, when much was freed.</summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            MallocTrim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // Not glibc: nothing to ask for.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallocOption(int parameter, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
