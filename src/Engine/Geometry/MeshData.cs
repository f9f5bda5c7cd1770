using System.Numerics;

namespace FowlPlay.Engine.Geometry;

/// <summary>
/// An indexed triangle mesh with shared vertices, counter-clockwise front faces and optional
/// per-vertex colours. The arrays are handed to the renderer as they are, so treat them as read-only.
/// </summary>
public sealed class MeshData
{
    /// <summary>Most vertices a mesh can hold, since indices are 16-bit.</summary>
    public const int MaxVertices = ushort.MaxValue + 1;

    private static int _nextId;

    /// <summary>Wraps the arrays without copying them, after checking they describe a valid mesh.</summary>
    public MeshData(Vector3[] positions, ushort[] indices, Color32[]? colors = null)
    {
        ArgumentNullException.ThrowIfNull(positions);
        ArgumentNullException.ThrowIfNull(indices);
        if (positions.Length > MaxVertices)
        {
            throw new ArgumentException(
                $"A mesh holds at most {MaxVertices} vertices (16-bit indices); got {positions.Length}.", nameof(positions));
        }

        if (indices.Length % 3 != 0)
        {
            throw new ArgumentException($"Index count {indices.Length} is not a multiple of 3.", nameof(indices));
        }

        for (int i = 0; i < indices.Length; i++)
        {
            if (indices[i] >= positions.Length)
            {
                throw new ArgumentException(
                    $"Index {indices[i]} at {i} is out of range for {positions.Length} vertices.", nameof(indices));
            }
        }

        if (colors is not null && colors.Length != positions.Length)
        {
            throw new ArgumentException(
                $"Got {colors.Length} colours for {positions.Length} vertices.", nameof(colors));
        }

        Positions = positions;
        Indices = indices;
        Colors = colors;
        Bounds = BoundingBox.FromPoints(positions);
        Id = Interlocked.Increment(ref _nextId);
    }

    /// <summary>Identifier unique to this instance, for caching uploaded GPU meshes.</summary>
    public int Id { get; }

    /// <summary>Vertex positions, each stored once.</summary>
    public Vector3[] Positions { get; }

    /// <summary>Three indices per triangle, counter-clockwise when seen from outside.</summary>
    public ushort[] Indices { get; }

    /// <summary>Per-vertex colours, or null when the mesh is tinted as a whole.</summary>
    public Color32[]? Colors { get; }

    /// <summary>Axis-aligned box around all positions.</summary>
    public BoundingBox Bounds { get; }

    /// <summary>Number of vertices.</summary>
    public int VertexCount => Positions.Length;

    /// <summary>Number of triangles.</summary>
    public int TriangleCount => Indices.Length / 3;

    /// <summary>Area-weighted per-vertex normals; a vertex touching no triangle gets a zero vector.</summary>
    public Vector3[] ComputeSmoothNormals()
    {
        var normals = new Vector3[Positions.Length];
        for (int i = 0; i < Indices.Length; i += 3)
        {
            int a = Indices[i];
            int b = Indices[i + 1];
            int c = Indices[i + 2];

            // The unnormalised cross product is twice the area, so big faces weigh more.
            Vector3 face = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }

        for (int i = 0; i < normals.Length; i++)
        {
            float length = normals[i].Length();
            normals[i] = length > 0f ? normals[i] / length : Vector3.Zero;
        }

        return normals;
    }
}
