using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Physics;

namespace FowlPlay.Kits.FirstPerson;

/// <summary>Ray casts that skip the caster's own colliders (and one more), into a list the caller keeps.</summary>
public static class ShotRays
{
    /// <summary>The nearest hit that is not on <paramref name="ignoreRoot"/> or below it, and not <paramref name="ignoreCollider"/>.</summary>
    public static bool FindFirst(PhysicsWorld physics, List<RaycastHit> buffer, Vector3 origin, Vector3 direction, float maxDistance,
        SceneObject? ignoreRoot, Collider? ignoreCollider, out RaycastHit hit, bool hitTriggers = false)
    {
        int count = physics.RaycastAll(origin, direction, maxDistance, buffer, hitTriggers);
        for (int i = 0; i < count; i++)
        {
            var candidate = buffer[i];
            if (candidate.Collider == ignoreCollider || (ignoreRoot is not null && IsUnder(candidate.SceneObject, ignoreRoot))) continue;
            hit = candidate;
            return true;
        }
        hit = default;
        return false;
    }

    /// <summary>True when <paramref name="obj"/> is <paramref name="root"/> or one of its descendants.</summary>
    public static bool IsUnder(SceneObject obj, SceneObject root)
    {
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            if (t.SceneObject == root) return true;
        }
        return false;
    }
}
