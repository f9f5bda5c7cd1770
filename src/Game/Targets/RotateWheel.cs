using System.Numerics;
using FowlPlay.Engine.Core;

namespace FowlPlay.Game.Targets;

/// <summary>Spins its object about its own up axis at 50° per second of game time, so it stands still while the game is paused.</summary>
public sealed class RotateWheel : Component
{
    /// <summary>Degrees per second of game time.</summary>
    public const float DegreesPerSecond = 50f;

    /// <inheritdoc />
    protected override void Update() => Transform.Rotate(Vector3.UnitY, DegreesPerSecond * Engine.Time.DeltaTime, Space.Self);
}
