using System.Numerics;
using FowlPlay.Engine.Geometry;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace FowlPlay.Engine.Physics;

/// <summary>
/// A collider made from a mesh: convex, it is the mesh's convex hull; otherwise it is the triangle
/// surface itself, which only a static or kinematic body may carry.
/// </summary>
public sealed class MeshCollider : Collider
{
    // Past this many points the hull is sampled first, as Jitter2 advises for point clouds.
    private const int MaxHullPoints = 300;

    private MeshData? _mesh;
    private bool _convex;

    /// <summary>The mesh to collide with, or null for none.</summary>
    public MeshData? Mesh
    {
        get => _mesh;
        set
        {
            _mesh = value;
            ShapeChanged();
        }
    }

    /// <summary>True to collide with the mesh's convex hull instead of its triangles.</summary>
    public bool Convex
    {
        get => _convex;
        set
        {
            if (_convex == value) return;
            _convex = value;
            try
            {
                ShapeChanged();
            }
            catch
            {
                _convex = !value;
                throw;
            }
        }
    }

    internal override bool IsConvex => _convex || _mesh is null;

    internal override void BuildShapes(Vector3 scale, List<RigidBodyShape> shapes)
    {
        if (_mesh is null || _mesh.VertexCount == 0) return;
        var vertices = new JVector[_mesh.VertexCount];
        for (int i = 0; i < vertices.Length; i++) vertices[i] = (_mesh.Positions[i] * scale).ToJitter();
        if (_convex)
        {
            RigidBodyShape hull = vertices.Length > MaxHullPoints
                ? new PointCloudShape(ShapeHelper.SampleHull(vertices, 3).ToArray())
                : new PointCloudShape(vertices);
            shapes.Add(new ColliderShape(hull, JVector.Zero, this));
            return;
        }
        var triangles = new TriangleMesh(vertices, _mesh.Indices, true);
        for (int i = 0; i < triangles.Indices.Length; i++) shapes.Add(new ColliderTriangle(triangles, i, this));
    }
}
