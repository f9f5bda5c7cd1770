/*
 * Rasterises simple icons by turning each shape into a signed distance, negative inside, and
 * merging it into a grid of coverage values. The shape methods wrap their distance formula in a
 * lambda and pass it to Paint, which evaluates it at each pixel centre and returns the same canvas
 * so that calls chain. Order matters: a cut removes what is already there, and a shape added later
 * can fill the hole again. ToPixels turns the finished grid into an image.
 */
using System.Numerics;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>
/// A square of coverage painted from distance shapes in units of the icon (0 to 1, y down), with
/// one pixel of soft edge. Shapes add coverage; <see cref="Cut"/> takes it away.
/// </summary>
internal sealed class IconCanvas(int size)
{
    /// <summary>
    /// Row by row, y * size + x, from 0 (clear) to 1 (solid); a new canvas starts clear.
    /// </summary>
    private readonly float[] _coverage = new float[size * size];

    public IconCanvas Circle(Vector2 centre, float radius) => Paint(p => Vector2.Distance(p, centre) - radius, add: true);

    public IconCanvas Ring(Vector2 centre, float radius, float width) => Paint(p => MathF.Abs(Vector2.Distance(p, centre) - radius) - width * 0.5f, add: true);

    /// <summary>A ring from <paramref name="fromDegrees"/> to <paramref name="toDegrees"/>, clockwise from 12 o'clock.</summary>
    public IconCanvas Arc(Vector2 centre, float radius, float width, float fromDegrees, float toDegrees) => Paint(p =>
    {
        var d = p - centre;
        // Swapping the axes and negating Y puts zero at 12 o'clock with y down: a point straight
        // right gives 90, one straight left gives -90, which becomes 270 below.
        float angle = MathF.Atan2(d.X, -d.Y) * 180f / MathF.PI;
        if (angle < 0f) angle += 360f;
        // A distance of 1 is a whole icon away, so it paints nothing and the ends are cut off
        // sharply along the radius. Angles lie in 0 to 360, so an arc across 12 o'clock takes two
        // calls.
        if (angle < fromDegrees || angle > toDegrees) return 1f;
        return MathF.Abs(d.Length() - radius) - width * 0.5f;
    }, add: true);

    public IconCanvas Line(Vector2 a, Vector2 b, float width) => Paint(p => SegmentDistance(p, a, b) - width * 0.5f, add: true);

    public IconCanvas Box(Vector2 min, Vector2 max, float corner = 0f) => Paint(p => BoxDistance(p, min, max, corner), add: true);

    public IconCanvas Polygon(params Vector2[] points) => Paint(p => PolygonDistance(p, points), add: true);

    public IconCanvas Cut(Func<Vector2, float> distance) => Paint(distance, add: false);

    public IconCanvas CutCircle(Vector2 centre, float radius) => Cut(p => Vector2.Distance(p, centre) - radius);

    public IconCanvas CutBox(Vector2 min, Vector2 max, float corner = 0f) => Cut(p => BoxDistance(p, min, max, corner));

    /// <summary>White pixels whose alpha is the coverage, top row first.</summary>
    public Color32[] ToPixels()
    {
        var pixels = new Color32[_coverage.Length];
        for (int i = 0; i < pixels.Length; i++) pixels[i] = new Color32(255, 255, 255, (byte)MathF.Round(_coverage[i] * 255f));
        return pixels;
    }

    private IconCanvas Paint(Func<Vector2, float> distance, bool add)
    {
        float pixel = 1f / size;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                var p = new Vector2((x + 0.5f) * pixel, (y + 0.5f) * pixel);
                // Distance in pixels becomes coverage: half a pixel inside gives 1, on the edge
                // 0.5, half a pixel outside 0.
                float cover = Math.Clamp(0.5f - distance(p) / pixel, 0f, 1f);
                ref float c = ref _coverage[y * size + x];
                // Taking the maximum keeps overlapping shapes from adding up past 1; a cut caps
                // coverage at what its shape leaves free.
                c = add ? MathF.Max(c, cover) : MathF.Min(c, 1f - cover);
            }
        }
        return this;
    }

    private static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        // Clamping to the segment rounds the ends of lines. The two ends must differ, or this
        // divides zero by zero.
        float h = Math.Clamp(Vector2.Dot(p - a, ab) / Vector2.Dot(ab, ab), 0f, 1f);
        return Vector2.Distance(p, a + ab * h);
    }

    private static float BoxDistance(Vector2 p, Vector2 min, Vector2 max, float corner)
    {
        var centre = (min + max) * 0.5f;
        // The box shrinks by the corner radius here and grows back by it in the return, which
        // rounds the corners; the radius should not exceed half the shorter side.
        var half = (max - min) * 0.5f - new Vector2(corner);
        var q = Vector2.Abs(p - centre) - half;
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - corner;
    }

    // Signed distance to a simple polygon: negative inside (even-odd rule).
    private static float PolygonDistance(Vector2 p, Vector2[] v)
    {
        float best = float.MaxValue;
        bool inside = false;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i++)
        {
            best = MathF.Min(best, SegmentDistance(p, v[j], v[i]));
            // Flips for each edge crossed by a ray going right from p. The first test skips
            // horizontal edges, so the division never meets a zero height.
            if ((v[i].Y > p.Y) != (v[j].Y > p.Y) && p.X < (v[j].X - v[i].X) * (p.Y - v[i].Y) / (v[j].Y - v[i].Y) + v[i].X) inside = !inside;
        }
        return inside ? -best : best;
    }
}
