using System.Numerics;
using FowlPlay.Engine.Animation;
using static FowlPlay.Game.Content.Animation.Keys;

namespace FowlPlay.Game.Content.Animation;

/// <summary>The crow's flight and fall.</summary>
public static class CrowMotions
{
    /// <summary>Wing beats with the body lifting on each downstroke.</summary>
    public static readonly PoseMotion Fly = new("crow.fly", 0.5f,
        PoseTrack.Swing("wingL", Swing(0f, 0f, 38f)),
        PoseTrack.Swing("wingR", Swing(0f, 0f, -38f)),
        PoseTrack.Swing("body", Sway(new Vector3(0f, 0.035f, 0f), 1f, 0.5f)),
        PoseTrack.Swing("tail", Swing(6f, 0f, 0f, 1f, 0.25f)),
        PoseTrack.Swing("head", Swing(-4f, 0f, 0f, 1f, 0.5f)));

    /// <summary>Wings fold, the body tumbles over and comes to rest on its back.</summary>
    public static readonly PoseMotion Death = new("crow.death", 1.2f,
        PoseTrack.Keyed(Rig.RootName,
            TurnMove(0f, Vector3.Zero, Vector3.Zero),
            TurnMove(0.5f, new(250f, 0f, 40f), new(0f, -0.03f, 0f)),
            TurnMove(0.85f, new(195f, 0f, 10f), new(0f, -0.06f, 0f)),
            TurnMove(1.1f, new(180f, 0f, 0f), new(0f, -0.075f, 0f))),
        PoseTrack.Keyed("wingL", Turn(0f, 0f), Turn(0.3f, 0f, 25f, -75f)),
        PoseTrack.Keyed("wingR", Turn(0f, 0f), Turn(0.3f, 0f, -25f, 75f)),
        PoseTrack.Keyed("head", Turn(0f, 0f), Turn(0.6f, 30f, 0f, 20f)),
        PoseTrack.Keyed("tail", Turn(0f, 0f), Turn(0.4f, 15f)));
}
