using System.Numerics;
using FowlPlay.Engine.Geometry;
using FowlPlay.Game.Content.Level;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>
/// The grass field as one vertex-coloured grid: fine over the play area and coarse beyond it, its
/// colour drifting gently in patches, and worn towards bare earth round the yard and the paths, so
/// they fade into the grass instead of ending at a hard edge.
/// </summary>
internal static class GroundField
{
    /// <summary>Cell size over the play area and its margin, and out in the fields.</summary>
    public const float FineCell = 3.5f, CoarseCell = 18f;

    /// <summary>How far past the play area the fine cells reach.</summary>
    public const float Margin = 10f;

    /// <summary>How far from a path's or the yard's edge the grass is worn.</summary>
    public const float WornReach = 2.2f;

    public static MeshData Build(LevelLayout layout, float size)
    {
        var area = layout.PlayArea;
        float[] xs = Lines(area.MinX - Margin, area.MaxX + Margin, size);
        float[] zs = Lines(area.MinZ - Margin, area.MaxZ + Margin, size);
        var grass = ToVector(layout.Grass);
        var earth = ToVector(layout.Earth);
        var positions = new Vector3[xs.Length * zs.Length];
        var colors = new Color32[positions.Length];
        for (int j = 0; j < zs.Length; j++)
        {
            for (int i = 0; i < xs.Length; i++)
            {
                var at = new Vector3(xs[i], 0f, zs[j]);
                int v = j * xs.Length + i;
                positions[v] = at;
                colors[v] = ToColor(Shade(layout, at, grass, earth));
            }
        }
        var indices = new ushort[(xs.Length - 1) * (zs.Length - 1) * 6];
        int n = 0;
        for (int j = 0; j + 1 < zs.Length; j++)
        {
            for (int i = 0; i + 1 < xs.Length; i++)
            {
                int a = j * xs.Length + i, b = a + xs.Length;
                // Faces up: along +z, then +x.
                indices[n++] = (ushort)a;
                indices[n++] = (ushort)b;
                indices[n++] = (ushort)(b + 1);
                indices[n++] = (ushort)a;
                indices[n++] = (ushort)(b + 1);
                indices[n++] = (ushort)(a + 1);
            }
        }
        return new MeshData(positions, indices, colors);
    }

    /// <summary>The grid lines along one axis: coarse from the field's edge, fine between <paramref name="from"/> and <paramref name="to"/>.</summary>
    public static float[] Lines(float from, float to, float size)
    {
        float half = size * 0.5f;
        from = Math.Clamp(from, -half, half);
        to = Math.Clamp(to, from, half);
        var lines = new List<float>();
        for (float x = -half; x < from - 0.5f; x += CoarseCell) lines.Add(x);
        int fine = Math.Max(1, (int)MathF.Ceiling((to - from) / FineCell));
        for (int i = 0; i <= fine; i++) lines.Add(from + (to - from) * i / fine);
        float last = lines[^1];
        for (float x = last + CoarseCell; x < half - 0.5f; x += CoarseCell) lines.Add(x);
        if (lines[^1] < half) lines.Add(half);
        return [.. lines];
    }

    /// <summary>The ground colour at a point: the grass with its patches, worn towards the earth near bare ground.</summary>
    public static Vector3 Shade(LevelLayout layout, Vector3 at, Vector3 grass, Vector3 earth)
    {
        // Two sizes of soft patch: a little lighter and yellower, or a little darker and bluer.
        float patch = 0.65f * Noise(layout.Number, at.X / 13f, at.Z / 13f) + 0.35f * Noise(layout.Number + 17, at.X / 4.5f, at.Z / 4.5f);
        float drift = (patch - 0.5f) * 2f;
        var tint = new Vector3(1f + 0.07f * drift, 1f + 0.06f * drift, 1f - 0.02f * drift);
        var color = grass * tint;
        float worn = Worn(layout, at);
        return Vector3.Lerp(color, Vector3.Lerp(earth, color, 0.35f), worn);
    }

    /// <summary>0 on open grass, rising to 1 at the edge of the yard or a path.</summary>
    public static float Worn(LevelLayout layout, Vector3 at)
    {
        float nearest = float.MaxValue;
        foreach (var path in layout.Paths) nearest = MathF.Min(nearest, DistanceToSegment(at, path.From, path.To) - path.Width * 0.5f);
        if (layout.Yard is { } yard)
        {
            float dx = MathF.Max(MathF.Max(yard.MinX - at.X, at.X - yard.MaxX), 0f);
            float dz = MathF.Max(MathF.Max(yard.MinZ - at.Z, at.Z - yard.MaxZ), 0f);
            bool inside = dx == 0f && dz == 0f;
            nearest = MathF.Min(nearest, inside ? 0f : MathF.Sqrt(dx * dx + dz * dz));
        }
        float t = Math.Clamp(1f - nearest / WornReach, 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    private static float DistanceToSegment(Vector3 at, Vector3 from, Vector3 to)
    {
        var a = new Vector2(from.X, from.Z);
        var ab = new Vector2(to.X, to.Z) - a;
        var p = new Vector2(at.X, at.Z);
        float length2 = ab.LengthSquared();
        float t = length2 > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / length2, 0f, 1f) : 0f;
        return Vector2.Distance(p, a + ab * t);
    }

    // Smooth value noise in 0..1 over a unit lattice, the same for the same level.
    private static float Noise(int seed, float x, float z)
    {
        int x0 = (int)MathF.Floor(x), z0 = (int)MathF.Floor(z);
        float fx = x - x0, fz = z - z0;
        fx = fx * fx * (3f - 2f * fx);
        fz = fz * fz * (3f - 2f * fz);
        float top = float.Lerp(Lattice(seed, x0, z0), Lattice(seed, x0 + 1, z0), fx);
        float bottom = float.Lerp(Lattice(seed, x0, z0 + 1), Lattice(seed, x0 + 1, z0 + 1), fx);
        return float.Lerp(top, bottom, fz);
    }

    private static float Lattice(int seed, int x, int z)
    {
        uint h = unchecked((uint)(x * 374761393 + z * 668265263 + seed * 982451653));
        h = (h ^ (h >> 13)) * 1274126177u;
        h ^= h >> 16;
        return (h & 0xFFFF) / 65535f;
    }

    private static Vector3 ToVector(uint rgb) => new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    private static Color32 ToColor(Vector3 c) =>
        new((byte)Math.Clamp(c.X * 255f + 0.5f, 0f, 255f), (byte)Math.Clamp(c.Y * 255f + 0.5f, 0f, 255f), (byte)Math.Clamp(c.Z * 255f + 0.5f, 0f, 255f));
}
