using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Physics;

namespace FowlPlay.Game.Tests.Targets.Support;

/// <summary>Moves its object's kinematic body at a steady velocity, as an animation or a walk would.</summary>
internal sealed class Slider : Component
{
    public Vector3 Velocity { get; set; }

    protected override void FixedUpdate()
    {
        var body = SceneObject.GetComponent<Rigidbody>()!;
        body.MovePosition(Transform.Position + Velocity * Engine.Time.DeltaTime);
    }
}
