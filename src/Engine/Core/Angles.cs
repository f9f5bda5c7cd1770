using System.Numerics;

namespace FowlPlay.Engine.Core;

/// <summary>
/// Euler angles in degrees as the game reads them: x tilts the nose down, y turns it to the right,
/// z rolls it clockwise. Applied roll first, then pitch, then yaw, in a right-handed world whose
/// forward is −Z.
/// </summary>
public static class Angles
{
    /// <summary>Degrees to radians.</summary>
    public const float Deg2Rad = MathF.PI / 180f;

    /// <summary>Radians to degrees.</summary>
    public const float Rad2Deg = 180f / MathF.PI;

    /// <summary>The rotation for the given angles (degrees).</summary>
    public static Quaternion ToRotation(Vector3 degrees) =>
        // The world is right-handed, so a turn to the right or a tilt down is a negative angle.
        Quaternion.CreateFromYawPitchRoll(-degrees.Y * Deg2Rad, -degrees.X * Deg2Rad, -degrees.Z * Deg2Rad);

    /// <summary>The angles (degrees, each in [0, 360)) of a rotation.</summary>
    public static Vector3 FromRotation(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        // Matrix terms of the yaw-pitch-roll decomposition R = Ry(a) · Rx(b) · Rz(c).
        float m21 = 2f * (q.Y * q.Z - q.W * q.X);
        float sinPitch = Math.Clamp(-m21, -1f, 1f);
        float pitch = MathF.Asin(sinPitch);
        float yaw, roll;
        if (MathF.Abs(sinPitch) < 0.9999f)
        {
            yaw = MathF.Atan2(2f * (q.X * q.Z + q.W * q.Y), 1f - 2f * (q.X * q.X + q.Y * q.Y));
            roll = MathF.Atan2(2f * (q.X * q.Y + q.W * q.Z), 1f - 2f * (q.X * q.X + q.Z * q.Z));
        }
        else
        {
            // Looking straight up or down: yaw and roll turn about the same axis, so fold roll into yaw.
            yaw = MathF.Atan2(-2f * (q.X * q.Z - q.W * q.Y), 1f - 2f * (q.Y * q.Y + q.Z * q.Z));
            roll = 0f;
        }
        return new Vector3(Wrap(-pitch * Rad2Deg), Wrap(-yaw * Rad2Deg), Wrap(-roll * Rad2Deg));
    }

    /// <summary>An angle in degrees brought into [0, 360).</summary>
    public static float Wrap(float degrees)
    {
        float wrapped = degrees % 360f;
        if (wrapped < 0f) wrapped += 360f;
        return wrapped >= 360f ? 0f : wrapped;
    }

    /// <summary>An angle in degrees brought into (−180, 180].</summary>
    public static float Signed(float degrees)
    {
        float wrapped = Wrap(degrees);
        return wrapped > 180f ? wrapped - 360f : wrapped;
    }

    /// <summary>The rotation whose forward (−Z) points along <paramref name="direction"/> with Y up.</summary>
    public static Quaternion LookRotation(Vector3 direction, Vector3 up)
    {
        if (direction.LengthSquared() < 1e-12f) return Quaternion.Identity;
        Vector3 back = Vector3.Normalize(-direction);
        Vector3 right = Vector3.Cross(up, back);
        if (right.LengthSquared() < 1e-12f) right = Vector3.Cross(Vector3.UnitZ, back);
        right = Vector3.Normalize(right);
        Vector3 trueUp = Vector3.Cross(back, right);
        var basis = new Matrix4x4(
            right.X, right.Y, right.Z, 0f,
            trueUp.X, trueUp.Y, trueUp.Z, 0f,
            back.X, back.Y, back.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }
}
