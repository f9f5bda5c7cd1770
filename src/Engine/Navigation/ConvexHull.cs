using System.Numerics;

namespace FowlPlay.Engine.Navigation;

/// <summary>Convex hulls of small point sets on the ground plane and distances to them.</summary>
internal static class ConvexHull
{
    /// <summary>Writes the counter-clockwise hull of <paramref name="points"/> (reordered in place) into <paramref name="hull"/>; returns its size.</summary>
    public static int Build(Span<Vector2> points, ref Vector2[] hull)
    {
        if (hull.Length < points.Length + 1) hull = new Vector2[points.Length + 1];
        Sort(points);
        if (points.Length < 3)
        {
            points.CopyTo(hull);
            return points.Length;
        }
        int k = 0;
        for (int i = 0; i < points.Length; i++)
        {
            while (k >= 2 && Cross(hull[k - 2], hull[k - 1], points[i]) <= 0f) k--;
            hull[k++] = points[i];
        }
        for (int i = points.Length - 2, lower = k + 1; i >= 0; i--)
        {
            while (k >= lower && Cross(hull[k - 2], hull[k - 1], points[i]) <= 0f) k--;
            hull[k++] = points[i];
        }
        // The last point repeats the first; a collinear set leaves just its two ends.
        return Math.Max(1, k - 1);
    }

    /// <summary>Squared distance from a point to a counter-clockwise hull; 0 inside.</summary>
    public static float DistanceSquared(ReadOnlySpan<Vector2> hull, Vector2 p)
    {
        if (hull.Length == 1) return Vector2.DistanceSquared(hull[0], p);
        bool inside = hull.Length >= 3;
        float best = float.MaxValue;
        for (int i = 0; i < hull.Length; i++)
        {
            var a = hull[i];
            var b = hull[(i + 1) % hull.Length];
            if (Cross(a, b, p) < 0f) inside = false;
            best = MathF.Min(best, SegmentDistanceSquared(a, b, p));
        }
        return inside ? 0f : best;
    }

    private static float SegmentDistanceSquared(Vector2 a, Vector2 b, Vector2 p)
    {
        var ab = b - a;
        float length = ab.LengthSquared();
        float t = length > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / length, 0f, 1f) : 0f;
        return Vector2.DistanceSquared(a + ab * t, p);
    }

    private static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);

    private static void Sort(Span<Vector2> points)
    {
        for (int i = 1; i < points.Length; i++)
        {
            var p = points[i];
            int j = i - 1;
            while (j >= 0 && (points[j].X > p.X || (points[j].X == p.X && points[j].Y > p.Y)))
            {
                points[j + 1] = points[j];
                j--;
            }
            points[j + 1] = p;
        }
    }
}
