using FowlPlay.Engine.Animation;
using static FowlPlay.Game.Content.Animation.Keys;

namespace FowlPlay.Game.Content.Animation;

/// <summary>
/// Motions any four-legged farm model with body, head, legFL/FR/BL/BR and tail can play; those
/// with a neck lower it to graze, the others dip the head alone.
/// </summary>
internal static class QuadrupedMotions
{
    /// <summary>Diagonal pairs of legs swinging by <paramref name="legSwing"/> degrees, the body bobbing.</summary>
    public static PoseMotion Walk(string name, float length, float legSwing, float bob, bool hasNeck) => new(name, length,
        PoseTrack.Swing("legFL", Swing(legSwing, 0f, 0f)),
        PoseTrack.Swing("legBR", Swing(legSwing, 0f, 0f)),
        PoseTrack.Swing("legFR", Swing(legSwing, 0f, 0f, phase: 0.5f)),
        PoseTrack.Swing("legBL", Swing(legSwing, 0f, 0f, phase: 0.5f)),
        new PoseTrack("body", [], [Bounce(bob), Swing(0f, 0f, 2f)]),
        PoseTrack.Swing(hasNeck ? "neck" : "head", Swing(5f, 0f, 0f, 2f)),
        PoseTrack.Swing("tail", Swing(0f, 15f, 10f, 2f)));

    /// <summary>Head down to the grass, chewing, then up.</summary>
    public static PoseMotion Graze(string name, float length, bool hasNeck)
    {
        float down = length * 0.2f, up = length * 0.8f;
        var chew = new PoseTrack("head", [Turn(0f, 0f), Turn(down, hasNeck ? 22f : 30f), Turn(up, hasNeck ? 22f : 30f), Turn(length, 0f)], [Swing(3f, 0f, 0f, 15f)]);
        var tail = PoseTrack.Swing("tail", Swing(0f, 10f, 8f, 4f));
        return hasNeck
            ? new PoseMotion(name, length, PoseTrack.Keyed("neck", Turn(0f, 0f), Turn(down, 58f), Turn(up, 58f), Turn(length, 0f)), chew, tail)
            : new PoseMotion(name, length, chew, tail);
    }

    /// <summary>Head up, chewing and looking slowly aside and back.</summary>
    public static PoseMotion Chew(string name, float length) => new(name, length,
        new PoseTrack("head", [Turn(0f, 0f), Turn(length * 0.3f, -4f, -18f), Turn(length * 0.7f, -4f, -18f), Turn(length, 0f)], [Swing(2.5f, 0f, 0f, 10f)]),
        PoseTrack.Swing("tail", Swing(0f, 6f, 4f, 2f)));

    /// <summary>Swishing the tail and shifting the weight, head twitching.</summary>
    public static PoseMotion Swish(string name, float length) => new(name, length,
        PoseTrack.Swing("tail", Swing(0f, 20f, 35f, 3f)),
        PoseTrack.Swing("body", Swing(0f, 0f, 2f)),
        PoseTrack.Swing("head", Swing(0f, 7f, 0f, 2f)));

    /// <summary>Tips onto the right side over 0.5 s with a small bounce, legs stiff.</summary>
    public static PoseMotion Death(string name, bool hasNeck) => new(name, 0.8f,
        PoseTrack.Keyed(Rig.RootName, Turn(0f, 0f), Turn(0.2f, 0f, 0f, 20f), Turn(0.5f, 0f, 0f, 94f), Turn(0.62f, 0f, 0f, 86f), Turn(0.75f, 0f, 0f, 90f)),
        PoseTrack.Keyed("legFL", Turn(0f, 0f), Turn(0.5f, -22f)),
        PoseTrack.Keyed("legFR", Turn(0f, 0f), Turn(0.5f, -12f)),
        PoseTrack.Keyed("legBL", Turn(0f, 0f), Turn(0.5f, 20f)),
        PoseTrack.Keyed("legBR", Turn(0f, 0f), Turn(0.5f, 12f)),
        PoseTrack.Keyed(hasNeck ? "neck" : "head", Turn(0f, 0f), Turn(0.6f, 15f, 0f, 18f)));
}
