using FowlPlay.Engine.Core;
using FowlPlay.Engine.Physics;

namespace FowlPlay.Kits.FirstPerson;

/// <summary>
/// On the player: every frame finds the pick-up straight ahead of the camera within
/// <see cref="Reach"/> (the crosshair then shows the hand), and takes it on the use control.
/// </summary>
public sealed class PickUpFinder : Component
{
    // Room for whatever lies within reach, so looking somewhere new does not grow it in play.
    private readonly List<RaycastHit> _hits = new(16);
    private FirstPersonPlayer? _player;

    /// <summary>Farthest a pick-up can be taken from, metres from the camera.</summary>
    public float Reach { get; set; } = 2.5f;

    /// <summary>The pick-up the player looks at now, or null.</summary>
    public PickUp? Focused { get; private set; }

    /// <summary>Pick-ups taken since the scene began.</summary>
    public int Taken { get; private set; }

    /// <inheritdoc />
    protected override void Awake() => _player = SceneObject.GetComponent<FirstPersonPlayer>();

    /// <inheritdoc />
    protected override void Update()
    {
        Focused = null;
        var physics = Engine.Physics;
        if (_player is null) return;
        var camera = _player.Camera.Transform;
        if (ShotRays.FindFirst(physics, _hits, camera.Position, camera.Forward, Reach, SceneObject, null, out var hit, hitTriggers: true)
            && hit.SceneObject.GetComponent<PickUp>() is { IsActiveAndEnabled: true } pickUp)
        {
            Focused = pickUp;
        }
        if (Focused is not null && _player.TakesControls && _player.Controls.UsePress && Focused.Take(_player))
        {
            Taken++;
            Focused = null;
        }
    }
}
