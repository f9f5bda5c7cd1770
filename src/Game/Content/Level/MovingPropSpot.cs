using System.Numerics;

namespace FowlPlay.Game.Content.Level;

/// <summary>One moving prop: what, where (on the ground), turned how far about the vertical, and how hard it is pushed.</summary>
/// <param name="Kind">The prop.</param>
/// <param name="Position">Its foot, y 0; for the barrel, the foot of its ramp.</param>
/// <param name="Yaw">Degrees about the vertical, counter-clockwise seen from above; the barrel rolls along the facing (0 faces −z).</param>
/// <param name="Push">The barrel's push (a force over one physics step), or the wind's impulse on the bale per physics step along world Z (its sign the way it blows).</param>
public sealed record MovingPropSpot(MovingPropKind Kind, Vector3 Position, float Yaw = 0f, float Push = 0f);
