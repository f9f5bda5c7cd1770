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

    private readonly List<Entry> _entries = new(64);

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
