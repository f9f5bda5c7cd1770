namespace FowlPlay.Bench.Levels;

/// <summary>
/// Frame marks for an allocation trace taken by the runtime (an EventPipe session started by its
/// environment, with every object's allocation and stack): each frame starts by allocating one marker,
/// an array of <see cref="FrameMarker"/> one longer than the frame's place in the list modulo 1024, which
/// comes through in the trace in order with the frame's own objects (a reader can tell where it is even
/// when the runtime drops events), and the frames' names are written beside it, one a line.
/// </summary>
public sealed class AllocationTrace(string path)
{
    // Room for every mark up front, so marking allocates only the marker.
    private readonly List<(string Phase, int Frame)> _marks = new(1 << 16);
    private FrameMarker[]? _last;

    /// <summary>Starts frame <paramref name="frame"/> of <paramref name="phase"/>; allocations until the next mark belong to it.</summary>
    public void Mark(string phase, int frame)
    {
        // Kept in a field so the runtime cannot make it on the stack instead.
        _last = new FrameMarker[1 + _marks.Count % 1024];
        _marks.Add((phase, frame));
    }

    /// <summary>Writes the frames' names in order.</summary>
    public void Write()
    {
        GC.KeepAlive(_last);
        File.WriteAllLines(path, _marks.Select(m => $"{m.Phase} {m.Frame}"));
    }

    /// <summary>The element type of the frame marks.</summary>
    public sealed class FrameMarker;
}
