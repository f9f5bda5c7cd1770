using System.Numerics;
using Jitter2.Collision.Shapes;

namespace FowlPlay.Engine.Physics;

/// <summary>A box collider, axis-aligned in its object's space.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;
    private Vector3 _center;

    /// <summary>Full extents in the object's space, before scale.</summary>
    public Vector3 Size
    {
        get => _size;
        set
        {
            _size = value;
            ShapeChanged();
        }
    }

    /// <summary>Centre of the box in the object's space, before scale.</summary>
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
        var size = _size * scale;
        var box = new BoxShape(Positive(size.X), Positive(size.Y), Positive(size.Z));
        shapes.Add(new ColliderShape(box, (_center * scale).ToJitter(), this));
    }
}
