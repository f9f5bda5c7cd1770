using System.Numerics;
using FowlPlay.Engine.Animation;

namespace FowlPlay.Game.Content.Animation;

/// <summary>Short spellings for writing motions as tables.</summary>
internal static class Keys
{
    /// <summary>A key turning by (x, y, z) degrees at time t.</summary>
    public static PoseKey Turn(float t, float x, float y = 0f, float z = 0f) => new(t, new Vector3(x, y, z));

    /// <summary>A key turning and moving.</summary>
    public static PoseKey TurnMove(float t, Vector3 degrees, Vector3 offset) => new(t, degrees, offset);

    /// <summary>A swing of (x, y, z) degrees.</summary>
    public static PoseWave Swing(float x, float y, float z, float cycles = 1f, float phase = 0f) => new(new Vector3(x, y, z), default, cycles, phase);

    /// <summary>A bounce of <paramref name="height"/> metres, one hump per half cycle.</summary>
    public static PoseWave Bounce(float height, float cycles = 1f) => new(default, new Vector3(0f, height, 0f), cycles, 0f, true);

    /// <summary>A sway of an offset.</summary>
    public static PoseWave Sway(Vector3 offset, float cycles = 1f, float phase = 0f) => new(default, offset, cycles, phase);
}
