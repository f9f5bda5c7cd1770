using Jitter2.Collision.Shapes;

namespace FowlPlay.Engine.Physics;

/// <summary>One triangle of a non-convex mesh collider.</summary>
internal sealed class ColliderTriangle(TriangleMesh mesh, int index, Collider owner) : TriangleShape(mesh, index), IColliderShape
{
    public Collider Owner { get; } = owner;
}
