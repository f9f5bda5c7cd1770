#pragma warning disable IDE1006 // names are the scene's own
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Game.Content.Level;

namespace FowlPlay.Game.Targets;

/// <summary>
/// The chaser: turns gradually towards the first chicken tagged "ch_run" that it finds at start-up and
/// moves forward, setting its placement directly (no navigation, no physics).
/// </summary>
public sealed class EnemyAI : Component
{
    /// <summary>What it chases, found at start-up.</summary>
    public Transform? target;

    /// <summary>Forward speed, units per second.</summary>
    public int moveSpeed = 3;

    /// <summary>Turning factor per second.</summary>
    public int rotationSpeed = 3;

    /// <summary>Its own placement.</summary>
    public Transform? myTransform;

    /// <inheritdoc />
    protected override void Awake() => myTransform = Transform;

    /// <inheritdoc />
    protected override void Start()
    {
        target = Engine.Scenes.FindWithTag(TargetTags.Runner)?.Transform;
        if (target is null) FaultLog.Once(Engine, $"EnemyAI on \"{SceneObject.Name}\" found no object tagged \"ch_run\" to chase; it stands still.");
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (target is null || myTransform is null) return;
        float dt = Engine.Time.DeltaTime;
        var look = target.Position - myTransform.Position;
        if (look.LengthSquared() > 1e-12f)
        {
            var wanted = Angles.LookRotation(look, Vector3.UnitY);
            myTransform.Rotation = Quaternion.Slerp(myTransform.Rotation, wanted, Math.Clamp(rotationSpeed * dt, 0f, 1f));
        }
        myTransform.Position += myTransform.Forward * (moveSpeed * dt);
    }
}
