using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Physics;

namespace FowlPlay.Kits.FirstPerson;

/// <summary>What one ray of a shot struck: the collider with its object and tag, point, normal, rigid body, the shot direction, and whether it was found behind water.</summary>
/// <param name="Hit">The ray hit.</param>
/// <param name="Direction">The ray's direction (unit length).</param>
/// <param name="IsSecondCast">True for the object found by the second cast behind a surface tagged "Water".</param>
/// <param name="Pellet">Which ray of the shot, from 0.</param>
public readonly record struct ShotHit(RaycastHit Hit, Vector3 Direction, bool IsSecondCast, int Pellet)
{
    /// <summary>The struck collider.</summary>
    public Collider Collider => Hit.Collider;

    /// <summary>The struck object.</summary>
    public SceneObject SceneObject => Hit.SceneObject;

    /// <summary>The struck object's tag.</summary>
    public string Tag => Hit.Tag;

    /// <summary>Where the ray struck.</summary>
    public Vector3 Point => Hit.Point;

    /// <summary>The surface normal there.</summary>
    public Vector3 Normal => Hit.Normal;

    /// <summary>The struck rigid body, or null for a static collider.</summary>
    public Rigidbody? Rigidbody => Hit.Rigidbody;

    /// <summary>Distance from the ray's origin (the camera, or the water surface for a second cast).</summary>
    public float Distance => Hit.Distance;
}
