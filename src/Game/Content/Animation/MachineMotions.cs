using FowlPlay.Engine.Animation;
using static FowlPlay.Game.Content.Animation.Keys;

namespace FowlPlay.Game.Content.Animation;

/// <summary>Turning parts of farm machines.</summary>
public static class MachineMotions
{
    /// <summary>
    /// One full turn of all four truck wheels per second, rolling forward (−Z). Set the clip
    /// player's speed to the truck's speed over (2π × wheel radius) to match the ground.
    /// </summary>
    public static readonly PoseMotion Drive = new("truck.drive", 1f,
        PoseTrack.Keyed("wheelFL", Turn(0f, 0f), Turn(0.5f, 180f), Turn(1f, 360f)),
        PoseTrack.Keyed("wheelFR", Turn(0f, 0f), Turn(0.5f, 180f), Turn(1f, 360f)),
        PoseTrack.Keyed("wheelBL", Turn(0f, 0f), Turn(0.5f, 180f), Turn(1f, 360f)),
        PoseTrack.Keyed("wheelBR", Turn(0f, 0f), Turn(0.5f, 180f), Turn(1f, 360f)));

    /// <summary>One turn of the windmill rotor every four seconds.</summary>
    public static readonly PoseMotion Spin = new("windmill.spin", 4f,
        PoseTrack.Keyed("rotor", Turn(0f, 0f), Turn(2f, 0f, 0f, 180f), Turn(4f, 0f, 0f, 360f)));
}
