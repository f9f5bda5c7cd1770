using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace FowlPlay.Engine.Physics;

/// <summary>A convex shape placed at the collider's centre in its object's space.</summary>
internal sealed class ColliderShape(RigidBodyShape shape, JVector translation, Collider owner)
    : TransformedShape(shape, translation, JMatrix.Identity), IColliderShape
{
    public Collider Owner { get; } = owner;
}
