using System.Numerics;

namespace FowlPlay.Engine.Animation;

/// <summary>Where a part turns and what it follows: <paramref name="Pivot"/> in model space at rest, and the part that carries it.</summary>
/// <param name="Part">Name of the part.</param>
/// <param name="Pivot">Point the part turns about, in model space at rest.</param>
/// <param name="Parent">Part whose motion this part follows, or null to follow only the root.</param>
public readonly record struct RigJoint(string Part, Vector3 Pivot, string? Parent = null);
