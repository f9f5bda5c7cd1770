using System.Numerics;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Engine.Tests.Geometry;

/// <summary>Shape checks shared by the geometry tests.</summary>
internal static class MeshAssert
{
    /// <summary>Unnormalised normal of triangle t by its counter-clockwise winding.</summary>
    public static Vector3 FaceNormal(MeshData mesh, int t)
    {
        Vector3 a = mesh.Positions[mesh.Indices[3 * t]];
        Vector3 b = mesh.Positions[mesh.Indices[3 * t + 1]];
        Vector3 c = mesh.Positions[mesh.Indices[3 * t + 2]];
        return Vector3.Cross(b - a, c - a);
    }

    /// <summary>Every triangle has area and faces away from a point inside the convex shape.</summary>
    public static void Outward(MeshData mesh, Vector3 inside)
    {
        for (int t = 0; t < mesh.TriangleCount; t++)
        {
            Vector3 normal = FaceNormal(mesh, t);
            Assert.True(normal.Length() > 1e-6f, $"triangle {t} is degenerate");
            Vector3 centroid = (mesh.Positions[mesh.Indices[3 * t]]
                + mesh.Positions[mesh.Indices[3 * t + 1]]
                + mesh.Positions[mesh.Indices[3 * t + 2]]) / 3f;
            float facing = Vector3.Dot(Vector3.Normalize(normal), centroid - inside);
            Assert.True(facing > 1e-4f, $"triangle {t} faces inwards ({facing})");
        }
    }

    /// <summary>
    /// Every directed edge appears once and its reverse once: each edge joins exactly two
    /// consistently wound triangles, so the surface is closed.
    /// </summary>
    public static void Watertight(MeshData mesh)
    {
        Dictionary<(int, int), int> edges = DirectedEdges(mesh);
        foreach (((int from, int to), int count) in edges)
        {
            Assert.True(count == 1, $"edge {from}->{to} is used {count} times");
            Assert.True(edges.ContainsKey((to, from)), $"edge {from}->{to} has no neighbour");
        }
    }

    /// <summary>Directed edges with how often each occurs.</summary>
    public static Dictionary<(int, int), int> DirectedEdges(MeshData mesh)
    {
        var edges = new Dictionary<(int, int), int>();
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            for (int k = 0; k < 3; k++)
            {
                var edge = (mesh.Indices[i + k], mesh.Indices[i + (k + 1) % 3]);
                edges[edge] = edges.GetValueOrDefault(edge) + 1;
            }
        }

        return edges;
    }

    /// <summary>No position is stored twice.</summary>
    public static void SharedVertices(MeshData mesh) =>
        Assert.Equal(mesh.VertexCount, mesh.Positions.Distinct().Count());

    /// <summary>Component-wise closeness of two vectors.</summary>
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
