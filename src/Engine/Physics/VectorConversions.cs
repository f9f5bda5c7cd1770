using System.Numerics;
using Jitter2.LinearMath;

namespace FowlPlay.Engine.Physics;

/// <summary>Conversions between the engine's System.Numerics types and Jitter2's, which share a layout.</summary>
internal static class VectorConversions
{
    public static JVector ToJitter(this Vector3 v) => new(v.X, v.Y, v.Z);

    public static Vector3 ToNumerics(this JVector v) => new(v.X, v.Y, v.Z);

    public static JQuaternion ToJitter(this Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static Quaternion ToNumerics(this JQuaternion q) => new(q.X, q.Y, q.Z, q.W);
}
