using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Physics;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Shell.Autoplay;

/// <summary>How a bot puts the crosshair on a target and when it judges the shot worth firing.</summary>
internal interface IMarksman
{
    /// <summary>The direction the view is turned to for a target that lies along <paramref name="toward"/> from the eye.</summary>
    Vector3 Aim(in Candidate target, Vector3 toward, Weapon? weapon);

    /// <summary>
    /// True when a shot along <paramref name="predicted"/> (where the view will point in the coming frame) is one
    /// this marksman takes, with the view turned towards <paramref name="aimed"/>; goats are the gunner's concern.
    /// </summary>
    bool Takes(PhysicsWorld physics, SightLine sight, SceneObject shooter, Weapon weapon, in Candidate target, Vector3 eye,
        Vector3 aimed, Vector3 predicted);
}
