using System.Numerics;

namespace FowlPlay.Game.Content.Level;

/// <summary>An axis-aligned rectangle of the ground, in world x and z.</summary>
public readonly record struct PlayArea(float MinX, float MinZ, float MaxX, float MaxZ)
{
    /// <summary>The centre at ground height.</summary>
    public Vector3 Center => new((MinX + MaxX) * 0.5f, 0f, (MinZ + MaxZ) * 0.5f);

    /// <summary>Width along x and depth along z.</summary>
    public Vector2 Size => new(MaxX - MinX, MaxZ - MinZ);

    /// <summary>True when the point's x and z lie at least <paramref name="margin"/> inside the edges.</summary>
    public bool Contains(Vector3 point, float margin = 0f) =>
        point.X >= MinX + margin && point.X <= MaxX - margin && point.Z >= MinZ + margin && point.Z <= MaxZ - margin;

    /// <inheritdoc />
    public override string ToString() => $"x {MinX}..{MaxX}, z {MinZ}..{MaxZ}";
}
