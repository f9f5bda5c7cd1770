using System.Numerics;
using FowlPlay.Engine.Core;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace FowlPlay.Engine.Physics;

/// <summary>The Jitter2 body of one scene object: its colliders' shapes and, if any, its rigid body.</summary>
internal sealed class PhysicsBody
{
    // A kinematic body asked to cover more than this in one step is placed there instead of swept.
    private const float TeleportDistance = 5f;

    private Vector3 _syncedPosition;
    private Quaternion _syncedRotation;

    public PhysicsBody(PhysicsWorld world, SceneObject owner, RigidBody jitter)
    {
        World = world;
        Owner = owner;
        Jitter = jitter;
        jitter.Tag = this;
        jitter.Damping = (0f, 0.005f);
    }

    public PhysicsWorld World { get; }

    public SceneObject Owner { get; }

    public RigidBody Jitter { get; }

    public Rigidbody? Component { get; set; }

    public List<Collider> Colliders { get; } = new();

    public bool IsDynamic => Component is { IsKinematic: false };

    public bool IsKinematic => Component is { IsKinematic: true };

    /// <summary>Sets the Jitter2 motion type and body settings from the rigid body component.</summary>
    public void ApplyMotion()
    {
        var component = Component;
        var motion = component is null ? MotionType.Static : component.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (Jitter.MotionType != motion) Jitter.MotionType = motion;
        if (component is null) return;
        Jitter.AffectedByGravity = component.UseGravity;
        Jitter.Friction = component.Friction;
        ApplyMass();
        ApplyAllowedMotion();
        if (motion == MotionType.Dynamic)
        {
            Jitter.Velocity = component.StoredVelocity.ToJitter();
            Jitter.AngularVelocity = component.FreezeRotation ? JVector.Zero : component.StoredAngularVelocity.ToJitter();
        }
    }

    public void ApplyMass()
    {
        // Only a dynamic body uses its mass, and only it is sure to have shapes with mass properties.
        if (Component is { IsKinematic: false } component) Jitter.SetMassInertia(component.Mass);
    }

    public void ApplyAllowedMotion()
    {
        var allowed = Component is { IsKinematic: false, FreezeRotation: true } ? MotionAxes.Linear : MotionAxes.All;
        if (Jitter.AllowedMotion != allowed) Jitter.AllowedMotion = allowed;
    }

    /// <summary>Puts the body where its transform is, at once.</summary>
    public void PlaceAtTransform()
    {
        var transform = Owner.Transform;
        _syncedPosition = transform.Position;
        _syncedRotation = transform.Rotation;
        Jitter.Position = _syncedPosition.ToJitter();
        Jitter.Orientation = _syncedRotation.ToJitter();
    }

    /// <summary>Takes script changes into the body before the simulation runs.</summary>
    public void BeforeStep(float deltaTime)
    {
        var transform = Owner.Transform;
        Vector3 position = transform.Position;
        Quaternion rotation = transform.Rotation;
        var component = Component;
        if (component is null)
        {
            if (position != _syncedPosition || rotation != _syncedRotation) PlaceAtTransform();
        }
        else if (component.IsKinematic)
        {
            Follow(component.MoveTarget ?? position, component.RotateTarget ?? rotation, deltaTime);
            component.ClearPending();
        }
        else
        {
            if (position != _syncedPosition || rotation != _syncedRotation) PlaceAtTransform();
            ApplyPending(component);
        }
    }

    /// <summary>Writes the simulated pose back into the transform.</summary>
    public void AfterStep()
    {
        var component = Component;
        if (component is null) return;
        var transform = Owner.Transform;
        if (component.IsKinematic)
        {
            if (component.MoveTarget is { } target) transform.Position = target;
            if (component.RotateTarget is { } turn) transform.Rotation = turn;
            component.ClearMoveTargets();
        }
        else
        {
            if (!Jitter.IsActive) return;
            transform.Position = Jitter.Position.ToNumerics();
            if (!component.FreezeRotation) transform.Rotation = Jitter.Orientation.ToNumerics();
        }
        // Read back rather than keep what was written, so a child's float round trip is not taken for a script move.
        _syncedPosition = transform.Position;
        _syncedRotation = transform.Rotation;
    }

    private void Follow(Vector3 targetPosition, Quaternion targetRotation, float deltaTime)
    {
        bool moved = targetPosition != _syncedPosition || targetRotation != _syncedRotation;
        _syncedPosition = targetPosition;
        _syncedRotation = targetRotation;
        if (!moved)
        {
            if (Jitter.Velocity != JVector.Zero) Jitter.Velocity = JVector.Zero;
            if (Jitter.AngularVelocity != JVector.Zero) Jitter.AngularVelocity = JVector.Zero;
            return;
        }
        Vector3 offset = targetPosition - Jitter.Position.ToNumerics();
        Quaternion turn = targetRotation * Quaternion.Conjugate(Jitter.Orientation.ToNumerics());
        if (turn.W < 0f) turn = -turn;
        if (offset.LengthSquared() > TeleportDistance * TeleportDistance || turn.W < 0.7071f)
        {
            Jitter.Position = targetPosition.ToJitter();
            Jitter.Orientation = targetRotation.ToJitter();
            Jitter.Velocity = JVector.Zero;
            Jitter.AngularVelocity = JVector.Zero;
            return;
        }
        Jitter.Velocity = (offset / deltaTime).ToJitter();
        Jitter.AngularVelocity = (AngleAxis(turn) / deltaTime).ToJitter();
    }

    private void ApplyPending(Rigidbody component)
    {
        if (component.PendingVelocityChange != Vector3.Zero)
        {
            Jitter.Velocity += component.PendingVelocityChange.ToJitter();
        }
        if (!component.FreezeRotation && (component.PendingAngularImpulse != Vector3.Zero || component.PendingAngularVelocityChange != Vector3.Zero))
        {
            var orientation = Jitter.Orientation;
            var impulse = component.PendingAngularImpulse.ToJitter();
            var local = JVector.ConjugatedTransform(impulse, orientation);
            var inverseInertia = Jitter.InverseInertia;
            var change = JVector.Transform(JVector.Transform(local, inverseInertia), orientation);
            Jitter.AngularVelocity += change + component.PendingAngularVelocityChange.ToJitter();
        }
        component.ClearPending();
    }

    // Rotation vector (axis times angle) of a unit quaternion with a non-negative scalar part.
    private static Vector3 AngleAxis(Quaternion q)
    {
        var axis = new Vector3(q.X, q.Y, q.Z);
        float sinHalf = axis.Length();
        if (sinHalf < 1e-6f) return axis * 2f;
        float angle = 2f * MathF.Atan2(sinHalf, q.W);
        return axis * (angle / sinHalf);
    }
}
