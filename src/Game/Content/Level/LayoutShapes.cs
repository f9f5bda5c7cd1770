using System.Numerics;

namespace FowlPlay.Game.Content.Level;

/// <summary>Shorthands the level layouts are written with: ground points, rings of waypoints, fenced pens, rows of props.</summary>
internal static class LayoutShapes
{
    /// <summary>A point on the ground.</summary>
    public static Vector3 V(float x, float z) => new(x, 0f, z);

    /// <summary><paramref name="count"/> points on an oval round (cx, cz), the first at <paramref name="startDegrees"/>, going counter-clockwise seen from above.</summary>
    public static IReadOnlyList<Vector3> Ring(float cx, float cz, float rx, float rz, int count, float startDegrees = 0f, float height = 0f)
    {
        var points = new Vector3[count];
        for (int i = 0; i < count; i++)
        {
            float a = (startDegrees + 360f * i / count) * MathF.PI / 180f;
            points[i] = new Vector3(cx + rx * MathF.Cos(a), height, cz - rz * MathF.Sin(a));
        }
        return points;
    }

    /// <summary>A crow's loop: an oval at a height, with every other point a little higher.</summary>
    public static IReadOnlyList<Vector3> Loop(float cx, float cz, float rx, float rz, float height, int count = 8, float startDegrees = 0f)
    {
        var ring = Ring(cx, cz, rx, rz, count, startDegrees, height);
        return ring.Select((p, i) => p with { Y = height + (i % 2) * 1.2f }).ToArray();
    }

    /// <summary>A fenced rectangle from (x0, z0) to (x1, z1) with a gate of <paramref name="gate"/> metres in the middle of its south side (larger z).</summary>
    public static IReadOnlyList<PropSpot> Pen(float x0, float z0, float x1, float z1, float gate = 3f)
    {
        float w = x1 - x0, d = z1 - z0, side = (w - gate) * 0.5f;
        return
        [
            new(PropKind.Fence, V((x0 + x1) * 0.5f, z0), 0f, w),
            new(PropKind.Fence, V(x0, (z0 + z1) * 0.5f), 90f, d),
            new(PropKind.Fence, V(x1, (z0 + z1) * 0.5f), 90f, d),
            new(PropKind.Fence, V(x0 + side * 0.5f, z1), 0f, side),
            new(PropKind.Fence, V(x1 - side * 0.5f, z1), 0f, side),
        ];
    }

    /// <summary>The farm's boundary fence along the play area's edges.</summary>
    public static IReadOnlyList<PropSpot> Boundary(PlayArea area)
    {
        var c = area.Center;
        var s = area.Size;
        return
        [
            new(PropKind.Fence, V(c.X, area.MinZ), 0f, s.X),
            new(PropKind.Fence, V(c.X, area.MaxZ), 0f, s.X),
            new(PropKind.Fence, V(area.MinX, c.Z), 90f, s.Y),
            new(PropKind.Fence, V(area.MaxX, c.Z), 90f, s.Y),
        ];
    }

    /// <summary><paramref name="count"/> props of a kind evenly along a line, each turned a little differently.</summary>
    public static IReadOnlyList<PropSpot> Row(PropKind kind, Vector3 from, Vector3 to, int count)
    {
        var props = new PropSpot[count];
        for (int i = 0; i < count; i++)
        {
            float t = count == 1 ? 0.5f : (float)i / (count - 1);
            props[i] = new PropSpot(kind, Vector3.Lerp(from, to, t), i * 47f % 360f);
        }
        return props;
    }
}
