using System.Runtime.CompilerServices;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Desktop.Rendering;

/// <summary>
/// The stretches of a mesh's triangles that have to blend: those with a vertex whose alpha is below 255,
/// such as the soft shadows baked into the ground. The rest of a solid part draws with blending off. A blend
/// at alpha 1 leaves the colour as it is, so the picture is the same, but llvmpipe still reads and mixes
/// every pixel under it, and that was the larger part of a frame's cost on grass and walls.
/// </summary>
public sealed class BlendedTriangles
{
    /// <summary>A mesh with no triangle to blend.</summary>
    public static readonly BlendedTriangles None = new([], []);

    private static readonly ConditionalWeakTable<MeshData, BlendedTriangles> Built = new();

    private readonly int[] _first;
    private readonly int[] _end;

    private BlendedTriangles(int[] first, int[] end)
    {
        _first = first;
        _end = end;
    }

    /// <summary>Stretches of consecutive triangles that blend.</summary>
    public int Count => _first.Length;

    /// <summary>Whether any triangle of the mesh blends.</summary>
    public bool Any => _first.Length > 0;

    /// <summary>The first triangle and the triangle count of a stretch.</summary>
    public (int First, int Count) this[int index] => (_first[index], _end[index] - _first[index]);

    /// <summary>The blending stretches of a mesh (worked out on its first sight); <see cref="None"/> for a mesh without vertex colours.</summary>
    public static BlendedTriangles Of(MeshData data)
    {
        if (data.Colors is null) return None;
        if (!Built.TryGetValue(data, out var blended))
        {
            blended = Build(data);
            Built.AddOrUpdate(data, blended);
        }
        return blended;
    }

    /// <summary>Finds, in triangle order, the stretches of triangles with a vertex whose alpha is below 255.</summary>
    public static BlendedTriangles Build(MeshData data)
    {
        if (data.Colors is not { } colors) return None;
        var indices = data.Indices;
        var first = new List<int>();
        var end = new List<int>();
        for (int t = 0; t < data.TriangleCount; t++)
        {
            bool blends = colors[indices[3 * t]].A < 255 || colors[indices[3 * t + 1]].A < 255 || colors[indices[3 * t + 2]].A < 255;
            if (!blends) continue;
            if (end.Count > 0 && end[^1] == t) end[^1] = t + 1;
            else
            {
                first.Add(t);
                end.Add(t + 1);
            }
        }
        return first.Count == 0 ? None : new BlendedTriangles([.. first], [.. end]);
    }

    /// <summary>
    /// Cuts the triangles from <paramref name="first"/> on, <paramref name="count"/> of them, into
    /// <paramref name="segments"/>: consecutive stretches, in order, each wholly solid or wholly blended.
    /// </summary>
    public void Split(int first, int count, List<(int First, int Count, bool Blended)> segments)
    {
        segments.Clear();
        int at = first, stop = first + count;
        for (int i = 0; i < _first.Length && at < stop; i++)
        {
            if (_end[i] <= at) continue;
            if (_first[i] >= stop) break;
            if (_first[i] > at) segments.Add((at, _first[i] - at, false));
            int blendEnd = Math.Min(_end[i], stop);
            int blendStart = Math.Max(_first[i], at);
            segments.Add((blendStart, blendEnd - blendStart, true));
            at = blendEnd;
        }
        if (at < stop) segments.Add((at, stop - at, false));
    }
}
