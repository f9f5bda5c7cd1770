using System.Numerics;
using FowlPlay.Engine.Core;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace FowlPlay.Engine.Physics;

/// <summary>
/// Puts the object under physics together with the colliders on the same object. A dynamic body is
/// moved by the simulation, which writes its pose back into the transform after every step; a
/// kinematic body follows its transform (or <see cref="MovePosition"/>) at the speed that gets it
/// there in one step, so it pushes dynamic bodies out of its way. Moving the transform of a dynamic
/// body teleports it.
/// </summary>
public sealed class Rigidbody : Component
{
    private bool _isKinematic;
    private bool _useGravity = true;
    private float _mass = 1f;
    private bool _freezeRotation;
    private float _friction = 0.2f;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;

    /// <summary>True when scripts move the body and the simulation does not.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value) return;
            if (!value && Body is not null) PhysicsWorld.EnsureConvex(Body);
            _isKinematic = value;
            Body?.World.MotionChanged(Body);
        }
    }

    /// <summary>True when gravity pulls the body.</summary>
    public bool UseGravity
    {
        get => _useGravity;
        set
        {
            _useGravity = value;
            if (Body is not null) Body.Jitter.AffectedByGravity = value;
        }
    }

    /// <summary>Mass in kilograms.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            if (!(value > 0f) || float.IsInfinity(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "The mass must be positive and finite.");
            _mass = value;
            Body?.ApplyMass();
        }
    }

    /// <summary>True when the simulation never turns the body (a walking character).</summary>
    public bool FreezeRotation
    {
        get => _freezeRotation;
        set
        {
            _freezeRotation = value;
            Body?.ApplyAllowedMotion();
        }
    }

    /// <summary>Friction coefficient of the body's surfaces (0 slides freely).</summary>
    public float Friction
    {
        get => _friction;
        set
        {
            if (value < 0f || float.IsNaN(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "Friction cannot be negative.");
            _friction = value;
            if (Body is not null) Body.Jitter.Friction = value;
        }
    }

    /// <summary>Linear velocity in world space, metres per second.</summary>
    public Vector3 Velocity
    {
        get => Body is { IsDynamic: true } ? Body.Jitter.Velocity.ToNumerics() : _velocity;
        set
        {
            _velocity = value;
            if (Body is { IsDynamic: true }) Body.Jitter.Velocity = value.ToJitter();
        }
    }

    /// <summary>Angular velocity in world space, radians per second about the vector's axis.</summary>
    public Vector3 AngularVelocity
    {
        get => Body is { IsDynamic: true } ? Body.Jitter.AngularVelocity.ToNumerics() : _angularVelocity;
        set
        {
            _angularVelocity = value;
            if (Body is { IsDynamic: true }) Body.Jitter.AngularVelocity = value.ToJitter();
        }
    }

    /// <summary>True while the body takes part in the simulation.</summary>
    public bool IsInWorld => Body is not null;

    internal PhysicsBody? Body { get; set; }

    internal Vector3 StoredVelocity => _velocity;

    internal Vector3 StoredAngularVelocity => _angularVelocity;

    internal Vector3 PendingVelocityChange { get; set; }

    internal Vector3 PendingAngularImpulse { get; set; }

    internal Vector3 PendingAngularVelocityChange { get; set; }

    internal Vector3? MoveTarget { get; private set; }

    internal Quaternion? RotateTarget { get; private set; }

    /// <summary>Pushes the body; Force and Acceleration act over the next physics step, the others at its start.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        PendingVelocityChange += mode switch
        {
            ForceMode.Force => force * (PhysicsWorld.StepSeconds / _mass),
            ForceMode.Impulse => force / _mass,
            ForceMode.VelocityChange => force,
            ForceMode.Acceleration => force * PhysicsWorld.StepSeconds,
            _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, null),
        };
    }

    /// <summary>Turns the body; Force and Acceleration act over the next physics step, the others at its start.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force: PendingAngularImpulse += torque * PhysicsWorld.StepSeconds; break;
            case ForceMode.Impulse: PendingAngularImpulse += torque; break;
            case ForceMode.VelocityChange: PendingAngularVelocityChange += torque; break;
            case ForceMode.Acceleration: PendingAngularVelocityChange += torque * PhysicsWorld.StepSeconds; break;
            default: throw new ArgumentOutOfRangeException(nameof(mode), mode, null);
        }
    }

    /// <summary>Moves a kinematic body to a world position during the next physics step, pushing what is in the way.</summary>
    public void MovePosition(Vector3 position) => MoveTarget = position;

    /// <summary>Turns a kinematic body to a world rotation during the next physics step.</summary>
    public void MoveRotation(Quaternion rotation) => RotateTarget = Quaternion.Normalize(rotation);

    internal void ClearMoveTargets()
    {
        MoveTarget = null;
        RotateTarget = null;
    }

    internal void ClearPending()
    {
        PendingVelocityChange = Vector3.Zero;
        PendingAngularImpulse = Vector3.Zero;
        PendingAngularVelocityChange = Vector3.Zero;
    }

    internal void Remember(JVector velocity, JVector angularVelocity)
    {
        _velocity = velocity.ToNumerics();
        _angularVelocity = angularVelocity.ToNumerics();
    }

    /// <inheritdoc />
    protected internal override void OnEnable() => Engine.Physics.AddRigidbody(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => Body?.World.RemoveRigidbody(this);
}
