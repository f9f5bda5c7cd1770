using System.Numerics;
using FowlPlay.Engine.Geometry;
using FowlPlay.Game.Content.Models;

namespace FowlPlay.Game.Tests.Content.Models;

public class FenceLineTests
{
    // The fence as segments stretched end to end, each with its own two posts and rails.
    private static MeshData Stretched(int segments, float step)
    {
        var segment = FarmModels.Fence.Parts[0];
        var parts = Enumerable.Range(0, segments).Select(i => segment with
        {
            Local = segment.Local * Matrix4x4.CreateScale(step / FenceModel.Length, 1f, 1f)
                * Matrix4x4.CreateTranslation(-segments * step * 0.5f + (i + 0.5f) * step, 0f, 0f),
        });
        return new Model("Stretched", parts).Bake().Parts[0].Mesh;
    }

    [Theory]
    [InlineData(1, 3f, 1.0)]
    [InlineData(2, 2.6f, 0.7)]
    [InlineData(7, 3.2f, 0.4)]
    [InlineData(20, 2.95f, 0.3)]
    public void A_fence_line_covers_what_its_stretched_segments_cover_with_far_fewer_triangles(int segments, float step, double mostOfStretched)
    {
        var line = FenceModel.Line(segments, step).ToMesh();
        var stretched = Stretched(segments, step);

        Assert.Equal(Rounded(stretched.Bounds.Min), Rounded(line.Bounds.Min));
        Assert.Equal(Rounded(stretched.Bounds.Max), Rounded(line.Bounds.Max));
        // The line's corners are the segments' own; only the rails' joints are gone, so every post corner (at the
        // ground or the top) is there, a shared post's once.
        var corners = stretched.Positions.Select(Rounded).ToHashSet();
        var lineCorners = line.Positions.Select(Rounded).ToHashSet();
        Assert.Subset(corners, lineCorners);
        Assert.Subset(lineCorners, corners.Where(c => c.Item2 is 0 or 1100).ToHashSet());
        Assert.InRange(line.TriangleCount, 1, (int)(stretched.TriangleCount * mostOfStretched));
        Assert.Equal(stretched.Colors!.Distinct().Count(), line.Colors!.Distinct().Count());
    }

    private static (int, int, int) Rounded(Vector3 p) => ((int)MathF.Round(p.X * 1000f), (int)MathF.Round(p.Y * 1000f), (int)MathF.Round(p.Z * 1000f));
}
