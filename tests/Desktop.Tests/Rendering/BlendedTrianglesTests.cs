using System.Numerics;
using FowlPlay.Desktop.Rendering;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Desktop.Tests.Rendering;

public class BlendedTrianglesTests
{
    // One character a triangle: '.' all three vertices opaque, '#' one of them below full alpha.
    [Theory]
    [InlineData("......", "")]
    [InlineData("....##", "4+2")]        // baked shadows after the ground they darken
    [InlineData("#.....", "0+1")]
    [InlineData(".#.##.###", "1+1 3+2 6+3")]
    [InlineData("######", "0+6")]
    public void The_triangles_with_any_vertex_below_full_alpha_are_found_as_stretches_in_order(string pattern, string expected)
    {
        var blended = BlendedTriangles.Build(Strip(pattern));

        var found = Enumerable.Range(0, blended.Count).Select(i => $"{blended[i].First}+{blended[i].Count}");
        Assert.Equal(expected, string.Join(' ', found));
        Assert.Equal(expected.Length > 0, blended.Any);
    }

    [Fact]
    public void A_mesh_without_vertex_colours_or_with_only_opaque_ones_has_nothing_to_blend()
    {
        var plain = new MeshData([Vector3.Zero, Vector3.UnitX, Vector3.UnitZ], [0, 1, 2]);

        Assert.Same(BlendedTriangles.None, BlendedTriangles.Of(plain));
        Assert.Same(BlendedTriangles.None, BlendedTriangles.Of(Strip("....")));
        Assert.True(BlendedTriangles.Of(Strip("..#.")).Any);
    }

    // Every run a view may draw is cut into stretches that follow one another, cover it exactly, and blend
    // exactly where a triangle in them has a faded vertex: a solid stretch that held one would draw it opaque.
    [Theory]
    [InlineData("....##")]
    [InlineData(".#.##.###.")]
    [InlineData("##..##")]
    public void A_run_is_cut_into_solid_and_blended_stretches_that_cover_it_in_order(string pattern)
    {
        var blended = BlendedTriangles.Build(Strip(pattern));
        var segments = new List<(int First, int Count, bool Blended)>();

        for (int first = 0; first < pattern.Length; first++)
        {
            for (int count = 1; first + count <= pattern.Length; count++)
            {
                blended.Split(first, count, segments);

                int at = first;
                foreach (var (from, triangles, blends) in segments)
                {
                    Assert.Equal(at, from);
                    Assert.True(triangles > 0);
                    for (int t = from; t < from + triangles; t++) Assert.Equal(pattern[t] == '#', blends);
                    at = from + triangles;
                }
                Assert.Equal(first + count, at);
                // Neighbouring stretches differ, so blending is switched no more often than the mesh needs.
                for (int i = 1; i < segments.Count; i++) Assert.NotEqual(segments[i - 1].Blended, segments[i].Blended);
            }
        }
    }

    // Each triangle its own three vertices; a '#' triangle has its second vertex at alpha 128.
    private static MeshData Strip(string pattern)
    {
        var positions = new Vector3[pattern.Length * 3];
        var colors = new Color32[positions.Length];
        var indices = new ushort[positions.Length];
        for (int t = 0; t < pattern.Length; t++)
        {
            for (int k = 0; k < 3; k++)
            {
                int v = 3 * t + k;
                positions[v] = new Vector3(t + (k == 1 ? 1f : 0f), 0f, k == 2 ? 1f : 0f);
                colors[v] = new Color32(90, 160, 60, pattern[t] == '#' && k == 1 ? (byte)128 : (byte)255);
                indices[v] = (ushort)v;
            }
        }
        return new MeshData(positions, indices, colors);
    }
}
