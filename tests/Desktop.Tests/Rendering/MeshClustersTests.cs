using System.Numerics;
using FowlPlay.Desktop.Rendering;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Desktop.Tests.Rendering;

public class MeshClustersTests
{
    // Looking down −Z from the origin: at 10 m the view spans about ±10 m across.
    private static readonly Frustum View = Frustum.FromViewProjection(
        CameraMath.View(Vector3.Zero, Quaternion.Identity) * CameraMath.Perspective(60f, 16f / 9f, 0.1f, 100f));

    [Fact]
    public void A_large_mesh_is_cut_in_its_own_triangle_order_into_clusters_no_wider_than_the_limit()
    {
        // A field 200 m by 20 m in rows along X, as the ground is built.
        var field = Grid(columns: 40, rows: 4, cell: 5f);
        var clusters = MeshClusters.Of(field)!;

        Assert.True(clusters.Count > 8);
        int next = 0;
        for (int i = 0; i < clusters.Count; i++)
        {
            var (first, count) = clusters[i];
            Assert.Equal(next, first);
            Assert.True(count > 0);
            next = first + count;
            var (min, max) = Extent(field, first, count);
            var size = max - min;
            Assert.True(MathF.Max(size.X, MathF.Max(size.Y, size.Z)) <= MeshClusters.MaxExtent, $"Cluster {i} spans {size}.");
        }
        Assert.Equal(field.TriangleCount, next);
    }

    [Theory]
    [InlineData(10, 1, 25f)]  // wide but with few triangles
    [InlineData(16, 10, 1f)]  // many triangles, all within the limit
    public void Small_or_compact_meshes_are_drawn_whole(int columns, int rows, float cell) =>
        Assert.Null(MeshClusters.Of(Grid(columns, rows, cell)));

    [Theory]
    [InlineData(-10f, true)]  // lying across the view in front
    [InlineData(25f, false)]  // behind the eye
    public void A_view_draws_every_cluster_it_can_see_in_order_and_leaves_out_the_rest(float z, bool inFront)
    {
        var field = Grid(columns: 40, rows: 4, cell: 5f, origin: new Vector3(-100f, -1f, z - 10f));
        var clusters = MeshClusters.Of(field)!;
        var runs = new List<(int First, int Count, int Shading)>();

        int skipped = clusters.VisibleRuns(View, Matrix4x4.Identity, runs);

        Assert.Equal(field.TriangleCount, skipped + runs.Sum(r => r.Count));
        for (int i = 1; i < runs.Count; i++) Assert.True(runs[i].First > runs[i - 1].First + runs[i - 1].Count, "Runs overlap or touch out of order.");
        for (int t = 0; t < field.TriangleCount; t++)
        {
            var (min, max) = Extent(field, t, 1);
            Frustum.BoundingSphere(min, max, Matrix4x4.Identity, out var centre, out float radius);
            if (View.Intersects(centre, radius)) Assert.Contains(runs, r => t >= r.First && t < r.First + r.Count);
        }
        if (inFront)
        {
            Assert.NotEmpty(runs);
            Assert.True(skipped > field.TriangleCount / 2, $"Only {skipped} of {field.TriangleCount} triangles left out of a view of a tenth of the field.");
        }
        else
        {
            Assert.Empty(runs);
        }
    }

    [Fact]
    public void Neighbouring_stretches_shaded_differently_are_drawn_apart_each_with_its_own_shading()
    {
        // Lying across the view from 5 m to 25 m ahead; the fog starts 35 m out, so the clusters straight ahead go without it.
        var field = Grid(columns: 40, rows: 4, cell: 5f, origin: new Vector3(-100f, -1f, -25f));
        var clusters = MeshClusters.Of(field)!;
        var shading = new ShadingChoice();
        shading.SetView(new LightSet(), Vector3.Zero, fogStart: 35f);
        var runs = new List<(int First, int Count, int Shading)>();

        clusters.VisibleRuns(View, Matrix4x4.Identity, runs, shading);

        Assert.Contains(runs, r => ShadingChoice.HasFog(r.Shading));
        Assert.Contains(runs, r => !ShadingChoice.HasFog(r.Shading));
        for (int i = 0; i < clusters.Count; i++)
        {
            var (first, count) = clusters[i];
            var (min, max) = Extent(field, first, count);
            Frustum.BoundingSphere(min, max, Matrix4x4.Identity, out var centre, out float radius);
            if (!View.Intersects(centre, radius)) continue;
            var run = Assert.Single(runs, r => first >= r.First && first + count <= r.First + r.Count);
            Assert.Equal(shading.For(centre, radius, clusters.IsLevel(i) ? max.Y : float.NaN), run.Shading);
        }
    }

    // The field lies 1 m below the eye; tilted, or with a corner raised, its clusters work their normals out per pixel.
    [Theory]
    [InlineData(0f, false, true)]
    [InlineData(10f, false, false)]
    [InlineData(0f, true, false)]
    public void Level_stretches_below_the_eye_are_shaded_as_facing_up(float tiltDegrees, bool raiseACorner, bool up)
    {
        var field = Grid(columns: 40, rows: 4, cell: 5f, origin: new Vector3(-100f, -1f, -25f));
        var positions = field.Positions;
        if (raiseACorner)
        {
            for (int i = 0; i < positions.Length; i++) positions[i].Y += (i % 7) * 0.01f;
        }
        var clusters = MeshClusters.Build(field);
        var shading = new ShadingChoice();
        shading.SetView(new LightSet(), Vector3.Zero, fogStart: 1000f);
        var runs = new List<(int First, int Count, int Shading)>();

        clusters.VisibleRuns(View, Matrix4x4.CreateRotationX(tiltDegrees * MathF.PI / 180f), runs, shading);

        Assert.NotEmpty(runs);
        Assert.All(runs, r => Assert.Equal(up, ShadingChoice.IsFacingUp(r.Shading)));
        Assert.Equal(!raiseACorner, Enumerable.Range(0, clusters.Count).All(clusters.IsLevel));
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    public void A_cluster_is_level_only_when_every_corner_of_every_triangle_is_at_its_height(int raisedCorner, bool level)
    {
        // Two triangles side by side; the second has one corner 1 cm up.
        var positions = new Vector3[6];
        for (int v = 0; v < 6; v++) positions[v] = new Vector3(v / 3 * 2f + (v % 3 == 1 ? 1f : 0f), v / 3 == 1 && v % 3 == raisedCorner ? 0.01f : 0f, v % 3 == 2 ? 1f : 0f);
        var clusters = MeshClusters.Build(new MeshData(positions, [0, 2, 1, 3, 5, 4]));

        Assert.Equal(level, clusters.IsLevel(0));
    }

    // A flat grid facing up, row after row along X.
    private static MeshData Grid(int columns, int rows, float cell, Vector3 origin = default)
    {
        var positions = new Vector3[(columns + 1) * (rows + 1)];
        for (int j = 0; j <= rows; j++)
        {
            for (int i = 0; i <= columns; i++) positions[j * (columns + 1) + i] = origin + new Vector3(i * cell, 0f, j * cell);
        }
        var indices = new List<ushort>();
        for (int j = 0; j < rows; j++)
        {
            for (int i = 0; i < columns; i++)
            {
                int a = j * (columns + 1) + i, b = a + columns + 1;
                indices.AddRange([(ushort)a, (ushort)b, (ushort)(b + 1), (ushort)a, (ushort)(b + 1), (ushort)(a + 1)]);
            }
        }
        return new MeshData(positions, [.. indices]);
    }

    private static (Vector3 Min, Vector3 Max) Extent(MeshData mesh, int first, int count)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (int i = first * 3; i < (first + count) * 3; i++)
        {
            min = Vector3.Min(min, mesh.Positions[mesh.Indices[i]]);
            max = Vector3.Max(max, mesh.Positions[mesh.Indices[i]]);
        }
        return (min, max);
    }
}
