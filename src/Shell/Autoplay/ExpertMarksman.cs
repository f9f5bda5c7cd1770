using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Physics;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Shell.Autoplay;

/// <summary>
/// The expert's eye and hand: aims at the target's centre and fires only when the coming frame's shot
/// line strikes the target first and the weapon's spread fits the target.
/// </summary>
internal sealed class ExpertMarksman : IMarksman
{
    /// <inheritdoc />
    public Vector3 Aim(in Candidate target, Vector3 toward, Weapon? weapon) => toward;

    /// <inheritdoc />
    public bool Takes(PhysicsWorld physics, SightLine sight, SceneObject shooter, Weapon weapon, in Candidate target, Vector3 eye,
        Vector3 aimed, Vector3 predicted)
    {
        var d = weapon.Definition;
        float spread = float.Lerp(d.SpreadDegrees, d.AimSpreadDegrees, weapon.AimAmount);
        float error = ViewAngles.Between(predicted, target.Centre - eye);
        float room = Gunner.AngularRadius(target);
        bool fits = d.Pellets > 1 ? error <= room && room >= spread / 3f : error + 0.7f * spread <= room;
        return fits && sight.Strikes(physics, eye, predicted, d.Range, shooter, target.Object);
    }
}
