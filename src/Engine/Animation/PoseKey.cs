using System.Numerics;

namespace FowlPlay.Engine.Animation;

/// <summary>A keyframe: at <paramref name="Time"/> seconds a part is turned by <paramref name="Rotation"/> and moved by <paramref name="Offset"/>.</summary>
/// <param name="Time">Seconds from the start of the motion.</param>
/// <param name="Rotation">Euler angles in degrees as <see cref="Core.Angles"/> reads them (x tips the nose down, y turns right, z rolls clockwise).</param>
/// <param name="Offset">Displacement in model space.</param>
public readonly record struct PoseKey(float Time, Vector3 Rotation, Vector3 Offset = default);
