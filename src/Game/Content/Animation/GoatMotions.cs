using System.Numerics;
using FowlPlay.Engine.Animation;
using static FowlPlay.Game.Content.Animation.Keys;

namespace FowlPlay.Game.Content.Animation;

/// <summary>The goat's walk, graze, run and fall.</summary>
public static class GoatMotions
{
    /// <summary>A diagonal-pair walk with a nodding neck and a wagging tail.</summary>
    public static readonly PoseMotion Walk = QuadrupedMotions.Walk("goat.walk", 0.9f, 24f, 0.02f, hasNeck: true);

    /// <summary>Neck down to the grass, chewing, then up again.</summary>
    public static readonly PoseMotion Graze = new("goat.graze", 4f,
        PoseTrack.Keyed("neck", Turn(0f, 0f), Turn(0.6f, 55f), Turn(3f, 55f), Turn(3.6f, 0f), Turn(4f, 0f)),
        new PoseTrack("head", [Turn(0f, 0f), Turn(0.6f, 30f), Turn(3f, 30f), Turn(3.6f, 0f), Turn(4f, 0f)], [Swing(4f, 0f, 0f, 12f)]),
        PoseTrack.Swing("tail", Swing(0f, 25f, 0f, 6f)));

    /// <summary>A bounding gallop, head up.</summary>
    public static readonly PoseMotion Run = new("goat.run", 0.5f,
        PoseTrack.Swing("legFL", Swing(38f, 0f, 0f)),
        PoseTrack.Swing("legFR", Swing(38f, 0f, 0f, phase: 0.1f)),
        PoseTrack.Swing("legBL", Swing(38f, 0f, 0f, phase: 0.5f)),
        PoseTrack.Swing("legBR", Swing(38f, 0f, 0f, phase: 0.6f)),
        new PoseTrack("body", [], [Bounce(0.06f), Swing(5f, 0f, 0f)]),
        new PoseTrack("neck", [Turn(0f, -12f)], [Swing(6f, 0f, 0f, 1f, 0.25f)]),
        PoseTrack.Keyed("tail", Turn(0f, -30f)));

    /// <summary>Tips onto its right side; legs go stiff.</summary>
    public static readonly PoseMotion Dead = QuadrupedMotions.Death("goat.dead", hasNeck: true);

    /// <summary>Standing still, chewing, with the odd ear-twitch of the head (for a goat out of the controller).</summary>
    public static readonly PoseMotion Stand = new("goat.stand", 3f,
        PoseTrack.Swing("head", Swing(3f, 0f, 0f, 9f), Swing(0f, 8f, 0f, 1f)),
        PoseTrack.Swing("tail", Swing(0f, 20f, 0f, 4f)),
        PoseTrack.Swing("body", new PoseWave(default, new Vector3(0f, 0.008f, 0f), 2f)));
}
