using System.Numerics;

namespace FowlPlay.Engine.Geometry;

/// <summary>
/// Fills exactly-sized arrays for a primitive. Rings run with the angle turning from +X towards +Z,
/// and every helper emits counter-clockwise triangles for a surface seen from outside.
/// </summary>
internal sealed class MeshWriter
{
    private readonly Vector3[] _positions;
    private readonly ushort[] _indices;
    private int _vertexCount;
    private int _indexCount;

    /// <summary>Reserves room for the exact counts the primitive will write.</summary>
    public MeshWriter(int vertexCount, int triangleCount)
    {
        if (vertexCount > MeshData.MaxVertices)
        {
            throw new ArgumentOutOfRangeException(
                nameof(vertexCount),
                vertexCount,
                $"The requested shape needs {vertexCount} vertices; a mesh holds at most {MeshData.MaxVertices}.");
        }

        _positions = new Vector3[vertexCount];
        _indices = new ushort[triangleCount * 3];
    }

    /// <summary>Appends a vertex and returns its index.</summary>
    public int Vertex(Vector3 position)
    {
        _positions[_vertexCount] = position;
        return _vertexCount++;
    }

    /// <summary>Appends a ring of vertices at height y and returns the index of its first vertex.</summary>
    public int Ring(float y, float radius, int segments)
    {
        int first = _vertexCount;
        for (int i = 0; i < segments; i++)
        {
            float angle = MathF.Tau * i / segments;
            Vertex(new Vector3(radius * MathF.Cos(angle), y, radius * MathF.Sin(angle)));
        }

        return first;
    }

    /// <summary>Appends a triangle given counter-clockwise from outside.</summary>
    public void Triangle(int a, int b, int c)
    {
        _indices[_indexCount++] = (ushort)a;
        _indices[_indexCount++] = (ushort)b;
        _indices[_indexCount++] = (ushort)c;
    }

    /// <summary>Appends a quad given counter-clockwise from outside, as two triangles.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins a ring to the ring below it with a band of quads facing outwards.</summary>
    public void Band(int upper, int lower, int segments)
    {
        for (int i = 0; i < segments; i++)
        {
            int next = (i + 1) % segments;
            Quad(upper + i, upper + next, lower + next, lower + i);
        }
    }

    /// <summary>Joins a pole above a ring with a fan.</summary>
    public void FanFromTop(int pole, int ring, int segments)
    {
        for (int i = 0; i < segments; i++)
        {
            Triangle(pole, ring + ((i + 1) % segments), ring + i);
        }
    }

    /// <summary>Joins a ring to a pole below it with a fan.</summary>
    public void FanToBottom(int ring, int pole, int segments)
    {
        for (int i = 0; i < segments; i++)
        {
            Triangle(ring + i, ring + ((i + 1) % segments), pole);
        }
    }

    /// <summary>Closes a ring with a flat fan from its first vertex, facing up or down.</summary>
    public void Cap(int ring, int segments, bool facingUp)
    {
        for (int k = 1; k < segments - 1; k++)
        {
            if (facingUp)
            {
                Triangle(ring, ring + k + 1, ring + k);
            }
            else
            {
                Triangle(ring, ring + k, ring + k + 1);
            }
        }
    }

    /// <summary>Wraps the filled arrays; the primitive must have written exactly what it reserved.</summary>
    public MeshData ToMesh()
    {
        if (_vertexCount != _positions.Length || _indexCount != _indices.Length)
        {
            throw new InvalidOperationException(
                $"Primitive wrote {_vertexCount}/{_positions.Length} vertices and {_indexCount}/{_indices.Length} indices.");
        }

        return new MeshData(_positions, _indices);
    }
}
