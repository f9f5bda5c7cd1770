using System.Numerics;
using FowlPlay.Engine.Core;

namespace FowlPlay.Engine.Physics;

/// <summary>Where a ray or sweep struck a collider.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The object that owns the struck collider.</summary>
    public SceneObject SceneObject => Collider.SceneObject;

    /// <summary>The struck object's tag.</summary>
    public string Tag => Collider.SceneObject.Tag;

    /// <summary>The rigid body the struck collider moves with, or null for a static collider.</summary>
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
