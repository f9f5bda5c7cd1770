using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Physics;

namespace FowlPlay.Engine.Tests.Physics;

/// <summary>Drives a rigid body horizontally as a character controller would, keeping gravity's vertical speed.</summary>
internal sealed class Walker : Component
{
    public Vector3 Speed { get; set; }

    protected internal override void FixedUpdate()
    {
        var body = SceneObject.GetComponent<Rigidbody>()!;
        body.Velocity = new Vector3(Speed.X, body.Velocity.Y, Speed.Z);
    }
}
