#pragma warning disable IDE1006 // names are the scene's own
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Physics;

namespace FowlPlay.Game.Targets;

/// <summary>Pushes its object's rigid body along the world's Z axis with an impulse on every physics step.</summary>
public sealed class AddForce : Component
{
    /// <summary>The impulse per physics step along world Z; negative pushes along minus Z.</summary>
    public float trusht;

    /// <summary>The object's own rigid body, fetched at start-up.</summary>
    public Rigidbody? rb;

    /// <inheritdoc />
    protected override void Start() => rb = SceneObject.GetComponent<Rigidbody>();

    /// <inheritdoc />
    protected override void FixedUpdate() => rb?.AddForce(new Vector3(0f, 0f, trusht), ForceMode.Impulse);
}
