using System.Numerics;

namespace FowlPlay.Engine.Geometry;

/// <summary>An axis-aligned box given by its minimum and maximum corners.</summary>
/// <param name="Min">Corner with the smallest coordinates.</param>
/// <param name="Max">Corner with the largest coordinates.</param>
public readonly record struct BoundingBox(Vector3 Min, Vector3 Max)
{
    /// <summary>Midpoint of the box.</summary>
    public Vector3 Center => (Min + Max) * 0.5f;

    /// <summary>Extent of the box along each axis.</summary>
    public Vector3 Size => Max - Min;

    /// <summary>Smallest box holding every point; a zero box at the origin when there are none.</summary>
    public static BoundingBox FromPoints(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
        {
            return default;
        }

        Vector3 min = points[0];
        Vector3 max = points[0];
        foreach (Vector3 p in points)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }

        return new BoundingBox(min, max);
    }
}
