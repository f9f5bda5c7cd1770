using System.Numerics;
using FowlPlay.Engine.Core;
using Jitter2.Collision.Shapes;

namespace FowlPlay.Engine.Physics;

/// <summary>
/// A collision shape on a scene object. The colliders of an object move with the object's own
/// <see cref="Rigidbody"/> (colliders on child objects are not gathered: without a rigid body of
/// their own they form a static body that follows their transform). Without a rigid body the
/// colliders form a static body. The object's scale is taken when the collider is enabled.
/// Contact begin calls go to the enabled components of both objects, once per collider pair each
/// time the pair starts touching: a collision pair reports when at least one side is a dynamic
/// rigid body; a pair with a trigger reports when at least one side has a rigid body, dynamic or
/// kinematic. Kinematic–static, kinematic–kinematic and static–static pairs report nothing.
/// A contact's normal points from the other collider towards the receiving object.
/// </summary>
public abstract class Collider : Component
{
    private bool _isTrigger;

    /// <summary>True when the collider only reports overlaps and blocks nothing.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            ShapeChanged();
        }
    }

    /// <summary>The rigid body this collider moves with, or null when it is static.</summary>
    public Rigidbody? AttachedRigidbody => Body?.Component;

    /// <summary>True while the collider is part of the simulation.</summary>
    public bool IsInWorld => Body is not null;

    internal PhysicsBody? Body { get; set; }

    internal PhysicsWorld? World { get; private set; }

    /// <summary>Identifies the collider's current stay in the world; renewed on every join.</summary>
    internal int Id { get; set; }

    internal List<RigidBodyShape> Shapes { get; } = new();

    /// <summary>False for shapes only a static or kinematic body may carry.</summary>
    internal virtual bool IsConvex => true;

    /// <summary>Adds the Jitter2 shapes for the given world scale, in the object's space.</summary>
    internal abstract void BuildShapes(Vector3 scale, List<RigidBodyShape> shapes);

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        World = Engine.Physics;
        World.AddCollider(this);
    }

    /// <inheritdoc />
    protected internal override void OnDisable() => World?.RemoveCollider(this);

    /// <summary>Rebuilds the collider's shapes when a property that shapes it changes while it is in the world.</summary>
    protected void ShapeChanged()
    {
        if (Body is not null) World!.RebuildCollider(this);
    }

    /// <summary>The largest absolute component, for sizes that scale uniformly.</summary>
    protected static float MaxAbs(float a, float b) => MathF.Max(MathF.Abs(a), MathF.Abs(b));

    /// <summary>A size kept above zero, since Jitter2 refuses empty shapes.</summary>
    protected static float Positive(float value) => MathF.Max(MathF.Abs(value), 1e-4f);
}
