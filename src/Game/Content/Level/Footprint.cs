using System.Numerics;

namespace FowlPlay.Game.Content.Level;

/// <summary>A turned rectangle on the ground that a prop blocks, with the height of its collider.</summary>
/// <param name="Center">Centre on the ground.</param>
/// <param name="HalfSize">Half the extents along the prop's local x and z.</param>
/// <param name="Yaw">Degrees about the vertical, as the prop's.</param>
/// <param name="Height">Height of the blocking volume from the ground.</param>
public readonly record struct Footprint(Vector3 Center, Vector2 HalfSize, float Yaw, float Height)
{
    /// <summary>True when the point lies on the rectangle grown by <paramref name="margin"/>.</summary>
    public bool Contains(Vector3 point, float margin = 0f)
    {
        var local = ToLocal(point);
        return MathF.Abs(local.X) <= HalfSize.X + margin && MathF.Abs(local.Y) <= HalfSize.Y + margin;
    }

    /// <summary>The point in the rectangle's own x and z.</summary>
    public Vector2 ToLocal(Vector3 point)
    {
        float radians = -Yaw * MathF.PI / 180f;
        float dx = point.X - Center.X, dz = point.Z - Center.Z;
        float cos = MathF.Cos(radians), sin = MathF.Sin(radians);
        // A turn of +yaw about +Y maps local (x, z) to world (x cos + z sin, −x sin + z cos); this undoes it.
        return new Vector2(dx * cos + dz * sin, -dx * sin + dz * cos);
    }
}
