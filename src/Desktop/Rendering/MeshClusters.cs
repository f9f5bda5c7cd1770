using System.Numerics;
using System.Runtime.CompilerServices;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Desktop.Rendering;

/// <summary>
/// A large mesh (the ground, a fence line, the sky's clouds) cut into runs of consecutive triangles that
/// lie close together, each with its bounds, so a view draws only the runs it can see. The triangles keep
/// the mesh's own order, so what blends over what (the ground's baked shadows) stays as built; a narrow
/// view such as the kill view's inset then sends a fraction of the farm.
/// </summary>
public sealed class MeshClusters
{
    /// <summary>Meshes with fewer triangles are drawn whole.</summary>
    public const int MinTriangles = 256;

    /// <summary>Most a cluster spans along any axis, in the mesh's own units.</summary>
    public const float MaxExtent = 20f;

    /// <summary>Hidden triangles between two seen runs that are drawn anyway, since one draw costs about as much as this many triangles.</summary>
    public const int DrawnGap = 40;

    private static readonly ConditionalWeakTable<MeshData, MeshClusters> Built = new();

    private readonly int[] _first;
    private readonly int[] _count;
    private readonly Vector3[] _min;
    private readonly Vector3[] _max;

    private MeshClusters(List<(int First, int Count, Vector3 Min, Vector3 Max)> clusters)
    {
        _first = clusters.Select(c => c.First).ToArray();
        _count = clusters.Select(c => c.Count).ToArray();
        _min = clusters.Select(c => c.Min).ToArray();
        _max = clusters.Select(c => c.Max).ToArray();
    }

    /// <summary>Clusters in the mesh.</summary>
    public int Count => _first.Length;

    /// <summary>The first triangle and the triangle count of a cluster.</summary>
    public (int First, int Count) this[int index] => (_first[index], _count[index]);

    /// <summary>The clusters of a mesh worth cutting (made on its first sight), or null for one drawn whole.</summary>
    public static MeshClusters? Of(MeshData data)
    {
        if (data.TriangleCount < MinTriangles) return null;
        var size = data.Bounds.Max - data.Bounds.Min;
        if (MathF.Max(size.X, MathF.Max(size.Y, size.Z)) <= MaxExtent) return null;
        if (!Built.TryGetValue(data, out var clusters))
        {
            clusters = Build(data);
            Built.AddOrUpdate(data, clusters);
        }
        return clusters.Count > 1 ? clusters : null;
    }

    /// <summary>Cuts a mesh into clusters, in triangle order, each within <see cref="MaxExtent"/> on every axis where its triangles allow.</summary>
    public static MeshClusters Build(MeshData data)
    {
        var positions = data.Positions;
        var indices = data.Indices;
        var clusters = new List<(int, int, Vector3, Vector3)>();
        int first = 0;
        Vector3 min = default, max = default;
        for (int t = 0; t < data.TriangleCount; t++)
        {
            var a = positions[indices[3 * t]];
            var b = positions[indices[3 * t + 1]];
            var c = positions[indices[3 * t + 2]];
            var triangleMin = Vector3.Min(a, Vector3.Min(b, c));
            var triangleMax = Vector3.Max(a, Vector3.Max(b, c));
            if (t == first)
            {
                (min, max) = (triangleMin, triangleMax);
                continue;
            }
            var grownMin = Vector3.Min(min, triangleMin);
            var grownMax = Vector3.Max(max, triangleMax);
            var grown = grownMax - grownMin;
            if (MathF.Max(grown.X, MathF.Max(grown.Y, grown.Z)) > MaxExtent)
            {
                clusters.Add((first, t - first, min, max));
                (first, min, max) = (t, triangleMin, triangleMax);
            }
            else
            {
                (min, max) = (grownMin, grownMax);
            }
        }
        if (data.TriangleCount > first) clusters.Add((first, data.TriangleCount - first, min, max));
        return new MeshClusters(clusters);
    }

    /// <summary>
    /// Fills <paramref name="runs"/> with the stretches of triangles to draw, in order, for a mesh placed by
    /// <paramref name="world"/> in a view: every cluster that may be seen, hidden gaps of up to
    /// <see cref="DrawnGap"/> triangles drawn through, each stretch with the shading its clusters take from
    /// <paramref name="shading"/> (0 without one); neighbours that differ in it stay apart. A cluster that one of
    /// <paramref name="hidden"/> holds wholly (what an inset drawn over the view covers) is left out too.
    /// Returns the triangles left out.
    /// </summary>
    public int VisibleRuns(in Frustum frustum, Matrix4x4 world, List<(int First, int Count, int Shading)> runs, ShadingChoice? shading = null, List<Frustum>? hidden = null)
    {
        runs.Clear();
        int start = -1, end = -1, choice = 0;
        for (int i = 0; i < _first.Length; i++)
        {
            Frustum.BoundingSphere(_min[i], _max[i], world, out var center, out float radius);
            if (!frustum.Intersects(center, radius)) continue;
            if (hidden is not null && Frustum.AnyContains(hidden, center, radius)) continue;
            int own = shading?.For(center, radius) ?? 0;
            if (start >= 0 && _first[i] - end <= DrawnGap && own == choice)
            {
                end = _first[i] + _count[i];
                continue;
            }
            if (start >= 0) runs.Add((start, end - start, choice));
            (start, end, choice) = (_first[i], _first[i] + _count[i], own);
        }
        if (start >= 0) runs.Add((start, end - start, choice));
        int drawn = 0;
        foreach (var run in runs) drawn += run.Count;
        return _first.Length == 0 ? 0 : _first[^1] + _count[^1] - drawn;
    }
}
