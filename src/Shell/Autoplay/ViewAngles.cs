using System.Numerics;
using FowlPlay.Engine.Core;

namespace FowlPlay.Shell.Autoplay;

/// <summary>
/// Headings and tilts of view directions as the first-person look counts them: the heading turns
/// right as it grows (0 looks along −Z), the tilt is positive looking down.
/// </summary>
internal static class ViewAngles
{
    /// <summary>The heading of a direction, degrees in (−180, 180].</summary>
    public static float Heading(Vector3 direction) => MathF.Atan2(direction.X, -direction.Z) * Angles.Rad2Deg;

    /// <summary>The tilt of a direction, degrees, positive below the horizon.</summary>
    public static float Tilt(Vector3 direction)
    {
        float length = direction.Length();
        return length < 1e-6f ? 0f : -MathF.Asin(Math.Clamp(direction.Y / length, -1f, 1f)) * Angles.Rad2Deg;
    }

    /// <summary>The unit direction of a heading and a tilt.</summary>
    public static Vector3 Direction(float heading, float tilt)
    {
        float h = heading * Angles.Deg2Rad, t = tilt * Angles.Deg2Rad;
        float flat = MathF.Cos(t);
        return new Vector3(MathF.Sin(h) * flat, -MathF.Sin(t), -MathF.Cos(h) * flat);
    }

    /// <summary>The angle between two directions, degrees.</summary>
    public static float Between(Vector3 a, Vector3 b)
    {
        float la = a.Length(), lb = b.Length();
        if (la < 1e-6f || lb < 1e-6f) return 180f;
        return MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / (la * lb), -1f, 1f)) * Angles.Rad2Deg;
    }
}
