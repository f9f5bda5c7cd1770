#pragma warning disable IDE1006 // names are the scene's own
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Physics;

namespace FowlPlay.Game.Controls;

/// <summary>A probe that writes, every frame, the name of whatever lies straight ahead of its object.</summary>
public sealed class RayCaster : Component
{
    /// <summary>The probe's last ray hit.</summary>
    public RaycastHit hit;

    /// <summary>Raised with the line from the probe to the hit point (the red debug line); the engine has no debug-line list.</summary>
    public event Action<System.Numerics.Vector3, System.Numerics.Vector3>? DebugLine;

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        var physics = Engine.Physics;
        var from = Transform.Position;
        if (!physics.Raycast(from, Transform.Forward, float.PositiveInfinity, out var found)) return;
        hit = found;
        // The object's own name string is written as it is, so the line allocates nothing.
        Engine.Log.Write(found.Collider.SceneObject.Name);
        DebugLine?.Invoke(from, found.Point);
    }
}
