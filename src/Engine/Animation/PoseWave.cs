using System.Numerics;

namespace FowlPlay.Engine.Animation;

/// <summary>
/// A sine swing added to a part: amplitudes of rotation (degrees) and offset, times
/// sin(2π(<paramref name="Cycles"/>·t/length + <paramref name="Phase"/>)). Whole cycles loop seamlessly.
/// </summary>
/// <param name="Rotation">Peak Euler angles in degrees.</param>
/// <param name="Offset">Peak displacement.</param>
/// <param name="Cycles">Swings per motion length.</param>
/// <param name="Phase">Start of the swing as a fraction of one swing.</param>
/// <param name="Rectified">Uses |sin|, a bounce with two humps per cycle (a step each).</param>
public readonly record struct PoseWave(Vector3 Rotation, Vector3 Offset = default, float Cycles = 1f, float Phase = 0f, bool Rectified = false);
