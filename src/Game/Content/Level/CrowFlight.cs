using System.Numerics;

namespace FowlPlay.Game.Content.Level;

/// <summary>
/// Crows flying one closed path. Each crow gets its own copy of the path, started at a different
/// point and a little higher and wider than the last, so that they string out instead of stacking.
/// </summary>
/// <param name="Name">Names the objects: "Name1"… for the crows, "Name1Path"… for their paths.</param>
/// <param name="Count">How many crows.</param>
/// <param name="Path">The loop's points in order, with their heights; the last joins the first.</param>
/// <param name="Speed">Flying speed in metres per second.</param>
public sealed record CrowFlight(string Name, int Count, IReadOnlyList<Vector3> Path, float Speed)
{
    /// <summary>The path of crow <paramref name="index"/> (0 first): shifted to start elsewhere, lifted and widened a little.</summary>
    public IReadOnlyList<Vector3> PathOf(int index)
    {
        var center = Vector3.Zero;
        foreach (var p in Path) center += p;
        center /= Math.Max(Path.Count, 1);
        int shift = Path.Count == 0 ? 0 : index * Path.Count / Math.Max(Count, 1);
        float widen = 1f + 0.06f * (index % 3);
        float lift = 0.7f * (index % 4);
        var points = new Vector3[Path.Count];
        for (int i = 0; i < points.Length; i++)
        {
            var p = Path[(i + shift) % Path.Count];
            var flat = new Vector3(center.X + (p.X - center.X) * widen, p.Y + lift, center.Z + (p.Z - center.Z) * widen);
            points[i] = flat;
        }
        return points;
    }
}
