using System.Numerics;

namespace FowlPlay.Game.Content.Level;

/// <summary>A trodden strip of bare earth between two points of the ground; drawn only, it blocks nothing.</summary>
public sealed record DirtPath(Vector3 From, Vector3 To, float Width = 2f);
