using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Physics;

namespace FowlPlay.Kits.FirstPerson;

/// <summary>Casts a shot's rays from the camera with spread, and the second cast behind water, handing each struck object to the weapon's hit routine once.</summary>
internal sealed class ShotCaster
{
    // Room for a ray through a crowded yard, so aiming somewhere new does not grow it in play.
    private readonly List<RaycastHit> _hits = new(16);

    public int RaysCast { get; private set; }

    public void Cast(Weapon weapon, FirstPersonPlayer player, float aim)
    {
        var physics = weapon.Engine.Physics;
        var d = weapon.Definition;
        var random = weapon.Engine.Random;
        var camera = player.Camera.Transform;
        Vector3 origin = camera.Position, forward = camera.Forward, right = camera.Right, up = camera.Up;
        float spread = float.Lerp(d.SpreadDegrees, d.AimSpreadDegrees, aim) * Angles.Deg2Rad;
        for (int pellet = 0; pellet < d.Pellets; pellet++)
        {
            // Uniform over the cone's disc: the square root keeps pellets from bunching at the centre.
            float radius = MathF.Tan(spread * MathF.Sqrt(random.Value()));
            float angle = random.Range(0f, MathF.Tau);
            Vector3 direction = Vector3.Normalize(forward + right * (radius * MathF.Cos(angle)) + up * (radius * MathF.Sin(angle)));
            CastRay(weapon, physics, player.SceneObject, origin, direction, pellet);
        }
    }

    private void CastRay(Weapon weapon, PhysicsWorld physics, SceneObject shooter, Vector3 origin, Vector3 direction, int pellet)
    {
        RaysCast++;
        float range = weapon.Definition.Range;
        if (!ShotRays.FindFirst(physics, _hits, origin, direction, range, shooter, null, out var hit)) return;
        weapon.HandleHit(new ShotHit(hit, direction, false, pellet));
        if (hit.Tag != KitTags.Water) return;
        RaysCast++;
        // Start just behind the surface; the water's own collider is never reported twice.
        Vector3 behind = hit.Point + direction * 0.01f;
        if (ShotRays.FindFirst(physics, _hits, behind, direction, range - hit.Distance, shooter, hit.Collider, out var under))
        {
            weapon.HandleHit(new ShotHit(under, direction, true, pellet));
        }
    }
}
