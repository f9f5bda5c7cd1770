using System.Numerics;
using FowlPlay.Engine.Animation;
using static FowlPlay.Game.Content.Animation.Keys;

namespace FowlPlay.Game.Content.Animation;

/// <summary>The hen's walk, peck, run and fall, for both the white and the brown bird.</summary>
public static class ChickenMotions
{
    /// <summary>A bobbing strut: legs alternate, the head thrusts each step.</summary>
    public static readonly PoseMotion Walk = new("chicken.walk", 0.6f,
        PoseTrack.Swing("legL", Swing(32f, 0f, 0f)),
        PoseTrack.Swing("legR", Swing(32f, 0f, 0f, phase: 0.5f)),
        new PoseTrack("body", [], [Bounce(0.025f), Swing(0f, 0f, 4f)]),
        new PoseTrack("head", [], [Swing(8f, 0f, 0f, 2f), Sway(new Vector3(0f, 0f, -0.03f), 2f)]),
        PoseTrack.Swing("tail", Swing(6f, 0f, 0f, 2f, 0.25f)),
        PoseTrack.Swing("wingL", Swing(0f, 0f, 4f)),
        PoseTrack.Swing("wingR", Swing(0f, 0f, -4f)));

    /// <summary>Stands, dips to peck three times, comes up and glances aside.</summary>
    public static readonly PoseMotion Peck = new("chicken.peck", 2.4f,
        PoseTrack.Keyed("body", Turn(0f, 0f), Turn(0.5f, 0f), Turn(0.8f, 25f), Turn(1.5f, 25f), Turn(1.8f, 0f), Turn(2.4f, 0f)),
        PoseTrack.Keyed("head",
            Turn(0f, 0f), Turn(0.5f, 0f), Turn(0.8f, 55f), Turn(0.95f, 38f), Turn(1.1f, 58f), Turn(1.25f, 40f),
            Turn(1.4f, 58f), Turn(1.8f, 0f), Turn(2.05f, 0f, -28f), Turn(2.25f, 0f, -28f), Turn(2.4f, 0f)),
        PoseTrack.Keyed("tail", Turn(0f, 0f), Turn(0.8f, -15f), Turn(1.5f, -15f), Turn(1.8f, 0f), Turn(2.4f, 0f)));

    /// <summary>A flapping dash: fast legs, body pitched forward, wings beating.</summary>
    public static readonly PoseMotion Run = new("chicken.run", 0.36f,
        PoseTrack.Swing("legL", Swing(50f, 0f, 0f)),
        PoseTrack.Swing("legR", Swing(50f, 0f, 0f, phase: 0.5f)),
        new PoseTrack("body", [Turn(0f, 18f)], [Bounce(0.04f)]),
        new PoseTrack("head", [Turn(0f, -14f)], [Swing(6f, 0f, 0f, 2f)]),
        new PoseTrack("wingL", [Turn(0f, 0f, 0f, 30f)], [Swing(0f, 0f, 40f, 2f)]),
        new PoseTrack("wingR", [Turn(0f, 0f, 0f, -30f)], [Swing(0f, 0f, -40f, 2f)]),
        new PoseTrack("tail", [Turn(0f, -20f)], [Swing(8f, 0f, 0f, 2f)]));

    /// <summary>Tips onto its right side with a small bounce; legs stick out, wings fall open.</summary>
    public static readonly PoseMotion Dead = new("chicken.dead", 0.7f,
        PoseTrack.Keyed(Rig.RootName, Turn(0f, 0f), Turn(0.3f, 0f, 0f, 96f), Turn(0.42f, 0f, 0f, 84f), Turn(0.55f, 0f, 0f, 90f)),
        PoseTrack.Keyed("legL", Turn(0f, 0f), Turn(0.3f, -40f)),
        PoseTrack.Keyed("legR", Turn(0f, 0f), Turn(0.3f, -30f)),
        PoseTrack.Keyed("head", Turn(0f, 0f), Turn(0.45f, 25f, 0f, 20f)),
        PoseTrack.Keyed("wingL", Turn(0f, 0f), Turn(0.35f, 0f, 0f, 35f)),
        PoseTrack.Keyed("wingR", Turn(0f, 0f), Turn(0.35f, 0f, 0f, -20f)));
}
