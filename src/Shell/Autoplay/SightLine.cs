using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Physics;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Shell.Autoplay;

/// <summary>
/// Ray casts as the weapon makes them: from the camera, skipping the player's own colliders and
/// triggers, and through water to what lies behind it.
/// </summary>
internal sealed class SightLine
{
    private readonly List<RaycastHit> _buffer = new(32);

    /// <summary>The first solid object along the ray (looking through water), skipping <paramref name="skip"/>.</summary>
    public bool First(PhysicsWorld physics, Vector3 origin, Vector3 direction, float range, SceneObject shooter, out RaycastHit hit, Collider? skip = null)
    {
        if (!ShotRays.FindFirst(physics, _buffer, origin, direction, range, shooter, skip, out hit)) return false;
        if (hit.Tag != KitTags.Water) return true;
        var water = hit.Collider;
        Vector3 behind = hit.Point + direction * 0.01f;
        float left = range - hit.Distance;
        if (!ShotRays.FindFirst(physics, _buffer, behind, direction, left, shooter, water, out var under)) return false;
        hit = under with { Distance = under.Distance + hit.Distance + 0.01f };
        return true;
    }

    /// <summary>True when the first object along the ray is <paramref name="target"/> or part of it.</summary>
    public bool Strikes(PhysicsWorld physics, Vector3 origin, Vector3 direction, float range, SceneObject shooter, SceneObject target) =>
        First(physics, origin, direction, range, shooter, out var hit) && ShotRays.IsUnder(hit.SceneObject, target);
}
