using System.Numerics;
using System.Runtime.InteropServices;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Desktop.Rendering;

/// <summary>
/// See-through parts of a frame, held back until the solid ones are drawn, then handed out farthest
/// first so nearer fading parts blend over farther ones. Parts at the same distance keep the order they came in.
/// </summary>
public sealed class SeeThroughQueue
{
    private static readonly Comparison<Entry> FarthestFirst = (a, b) =>
        a.DistanceSquared != b.DistanceSquared ? b.DistanceSquared.CompareTo(a.DistanceSquared) : a.Order.CompareTo(b.Order);

    // Past this many parts the sort partitions before it sorts by insertion, which is more code to compile.
    private const int PartsSortedByInsertion = 16;

    private readonly List<Entry> _entries = new(64);

    // The sort over this entry type is compiled at its first use, even in a ReadyToRun build (it is generic over
    // our own struct): 2 ms in the frame that first shows two see-through parts, in the middle of play. Sorting
    // throwaway entries, more than insertion sorts alone so the partitioning is compiled too, pays it where the
    // renderer is made, with the level.
    static SeeThroughQueue()
    {
        var throwaway = new Entry[PartsSortedByInsertion + 4];
        for (int i = 0; i < throwaway.Length; i++) throwaway[i] = new Entry(null!, Matrix4x4.Identity, default, i % 5, i);
        throwaway.AsSpan().Sort(FarthestFirst);
    }

    /// <summary>Parts queued.</summary>
    public int Count => _entries.Count;

    /// <summary>Empties the queue for a new frame.</summary>
    public void Clear() => _entries.Clear();

    /// <summary>Queues a part whose bounds are centred <paramref name="distanceSquared"/> (squared) from the eye.</summary>
    public void Add(MeshData mesh, Matrix4x4 world, Color32 color, float distanceSquared) =>
        _entries.Add(new Entry(mesh, world, color, distanceSquared, _entries.Count));

    /// <summary>Puts the parts farthest first.</summary>
    public void Sort() => CollectionsMarshal.AsSpan(_entries).Sort(FarthestFirst);

    /// <summary>The part at <paramref name="index"/> in drawing order (after <see cref="Sort"/>).</summary>
    public ref readonly Entry this[int index] => ref CollectionsMarshal.AsSpan(_entries)[index];

    /// <summary>One queued part.</summary>
    public readonly record struct Entry(MeshData Mesh, Matrix4x4 World, Color32 Color, float DistanceSquared, int Order);
}
