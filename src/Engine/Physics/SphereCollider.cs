using System.Numerics;
using Jitter2.Collision.Shapes;

namespace FowlPlay.Engine.Physics;

/// <summary>A sphere collider; its radius scales with the object's largest scale component.</summary>
public sealed class SphereCollider : Collider
{
    private float _radius = 0.5f;
    private Vector3 _center;

    /// <summary>Radius before scale.</summary>
    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            ShapeChanged();
        }
    }

    /// <summary>Centre of the sphere in the object's space, before scale.</summary>
    public Vector3 Center
    {
        get => _center;
        set
        {
            _center = value;
            ShapeChanged();
        }
    }

    internal override void BuildShapes(Vector3 scale, List<RigidBodyShape> shapes)
    {
        float radius = Positive(_radius * MaxAbs(MaxAbs(scale.X, scale.Y), scale.Z));
        shapes.Add(new ColliderShape(new SphereShape(radius), (_center * scale).ToJitter(), this));
    }
}
