using System.Numerics;

namespace FowlPlay.Engine.Geometry;

/// <summary>Bakes transformed, coloured parts into one mesh with per-vertex colours.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Color32> _colors = [];
    private readonly List<ushort> _indices = [];

    /// <summary>Vertices added so far.</summary>
    public int VertexCount => _positions.Count;

    /// <summary>Triangles added so far.</summary>
    public int TriangleCount => _indices.Count / 3;

    /// <summary>
    /// Adds a part transformed by <paramref name="transform"/> (System.Numerics row-vector order,
    /// so scale * rotation * translation). Every vertex gets <paramref name="color"/>, multiplied
    /// with the part's own vertex colour when it has one.
    /// </summary>
    public MeshBuilder Add(MeshData part, Matrix4x4 transform, Color32 color)
    {
        ArgumentNullException.ThrowIfNull(part);
        Append(part, transform);
        if (part.Colors is { } own)
        {
            foreach (Color32 c in own)
            {
                _colors.Add(c * color);
            }
        }
        else
        {
            for (int i = 0; i < part.VertexCount; i++)
            {
                _colors.Add(color);
            }
        }

        return this;
    }

    /// <summary>Adds a part keeping its own vertex colours, or white where it has none.</summary>
    public MeshBuilder Add(MeshData part, Matrix4x4 transform) => Add(part, transform, Color32.White);

    /// <summary>Copies everything added so far into a new mesh; the builder can keep going.</summary>
    public MeshData Build() => new([.. _positions], [.. _indices], [.. _colors]);

    /// <summary>Forgets all parts, keeping the allocated capacity.</summary>
    public void Clear()
    {
        _positions.Clear();
        _colors.Clear();
        _indices.Clear();
    }

    private void Append(MeshData part, Matrix4x4 transform)
    {
        int offset = _positions.Count;
        if (offset + part.VertexCount > MeshData.MaxVertices)
        {
            throw new InvalidOperationException(
                $"Adding {part.VertexCount} vertices to the {offset} already built would exceed the " +
                $"{MeshData.MaxVertices}-vertex limit of 16-bit indices; split the model into several meshes.");
        }

        foreach (Vector3 p in part.Positions)
        {
            _positions.Add(Vector3.Transform(p, transform));
        }

        // A mirroring transform turns counter-clockwise into clockwise, so swap two corners back.
        bool mirrored = transform.GetDeterminant() < 0f;
        ushort[] source = part.Indices;
        for (int i = 0; i < source.Length; i += 3)
        {
            int a = source[i] + offset;
            int b = source[i + 1] + offset;
            int c = source[i + 2] + offset;
            _indices.Add((ushort)a);
            _indices.Add((ushort)(mirrored ? c : b));
            _indices.Add((ushort)(mirrored ? b : c));
        }
    }
}
