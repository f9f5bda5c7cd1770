using System.Numerics;

namespace FowlPlay.Engine.Interface.Painting;

/// <summary>Signed distances in pixels to simple shapes: negative inside, positive outside.</summary>
public static class SignedDistance
{
    /// <summary>Distance to a circle's edge.</summary>
    public static float Circle(Vector2 p, Vector2 centre, float radius) => Vector2.Distance(p, centre) - radius;

    /// <summary>An approximate distance to an ellipse's edge, good enough for edge smoothing.</summary>
    public static float Ellipse(Vector2 p, Vector2 centre, Vector2 radii)
    {
        var q = (p - centre) / radii;
        float length = q.Length();
        if (length < 1e-6f) return -MathF.Min(radii.X, radii.Y);
        // Scaling the unit-circle distance by the local radius keeps the edge about one pixel wide.
        var gradient = q / (radii * length);
        return (length - 1f) / gradient.Length();
    }

    /// <summary>Distance to a rectangle with rounded corners (x, y is the top-left corner).</summary>
    public static float RoundedRect(Vector2 p, float x, float y, float width, float height, float radius)
    {
        var half = new Vector2(width, height) / 2f;
        float r = Math.Clamp(radius, 0f, MathF.Min(half.X, half.Y));
        var q = Vector2.Abs(p - new Vector2(x, y) - half) - half + new Vector2(r);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - r;
    }

    /// <summary>Distance to a segment thickened to a capsule (round ends).</summary>
    public static float Capsule(Vector2 p, Vector2 a, Vector2 b, float thickness)
    {
        var ab = b - a;
        float lengthSquared = ab.LengthSquared();
        float t = lengthSquared < 1e-12f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0f, 1f);
        return Vector2.Distance(p, a + ab * t) - thickness / 2f;
    }

    /// <summary>Distance to a polygon's outline, negative inside by the even-odd rule.</summary>
    public static float Polygon(Vector2 p, Vector2[] points)
    {
        float best = float.MaxValue;
        bool inside = false;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            Vector2 a = points[j], b = points[i];
            var ab = b - a;
            float t = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-12f), 0f, 1f);
            best = MathF.Min(best, Vector2.DistanceSquared(p, a + ab * t));
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < a.X + (p.Y - a.Y) / (b.Y - a.Y) * ab.X) inside = !inside;
        }
        float distance = MathF.Sqrt(best);
        return inside ? -distance : distance;
    }

    /// <summary>Distance to an arc of a ring between two angles (radians, clockwise from +x on screen), with round ends.</summary>
    public static float Arc(Vector2 p, Vector2 centre, float radius, float thickness, float fromAngle, float toAngle)
    {
        var d = p - centre;
        float angle = MathF.Atan2(d.Y, d.X);
        float span = Wrap(toAngle - fromAngle);
        if (Wrap(angle - fromAngle) <= span) return MathF.Abs(d.Length() - radius) - thickness / 2f;
        var start = centre + radius * new Vector2(MathF.Cos(fromAngle), MathF.Sin(fromAngle));
        var end = centre + radius * new Vector2(MathF.Cos(toAngle), MathF.Sin(toAngle));
        return MathF.Min(Vector2.Distance(p, start), Vector2.Distance(p, end)) - thickness / 2f;
    }

    private static float Wrap(float angle)
    {
        float full = MathF.Tau;
        angle %= full;
        return angle < 0f ? angle + full : angle;
    }
}
