using System.Numerics;
using Jitter2.Collision.Shapes;

namespace FowlPlay.Engine.Physics;

/// <summary>A capsule collider along the object's Y axis; the radius scales with X and Z, the height with Y.</summary>
public sealed class CapsuleCollider : Collider
{
    private float _radius = 0.5f;
    private float _height = 2f;
    private Vector3 _center;

    /// <summary>Radius of the rounded ends, before scale.</summary>
    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            ShapeChanged();
        }
    }

    /// <summary>Full height from tip to tip, before scale; a height up to twice the radius makes a sphere.</summary>
    public float Height
    {
        get => _height;
        set
        {
            _height = value;
            ShapeChanged();
        }
    }

    /// <summary>Centre of the capsule in the object's space, before scale.</summary>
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
        float radius = Positive(_radius * MaxAbs(scale.X, scale.Z));
        float height = MathF.Abs(_height * scale.Y);
        // Jitter2 measures only the straight middle part of a capsule.
        float straight = height - 2f * radius;
        RigidBodyShape shape = straight > 1e-4f ? new CapsuleShape(radius, straight) : new SphereShape(radius);
        shapes.Add(new ColliderShape(shape, (_center * scale).ToJitter(), this));
    }
}
