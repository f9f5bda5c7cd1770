using System.Numerics;

namespace FowlPlay.Game.Content.Level;

/// <summary>A level's landmark: what, where (on the ground, outside the play area), turned how far about the vertical.</summary>
/// <param name="Kind">The landmark.</param>
/// <param name="Position">Its foot, y 0.</param>
/// <param name="Yaw">Degrees about the vertical, counter-clockwise seen from above; 0 faces −z.</param>
public sealed record LandmarkSpot(LandmarkKind Kind, Vector3 Position, float Yaw = 0f);
