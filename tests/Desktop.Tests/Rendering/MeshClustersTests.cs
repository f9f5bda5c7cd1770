/*
 * Checks how a large mesh is cut into clusters, which are consecutive ranges of its own triangles,
 * and how a view turns them into runs to draw. MeshClusters.Of does the cutting once and returns
 * null for a mesh better drawn whole; VisibleRuns then fills a caller's list with runs and returns
 * the number of triangles left out. Flat grids built by Grid serve as meshes, and the expected
 * result is worked out again from the triangles with Extent, Frustum.BoundingSphere and the
 * frustum tests. Runs and clusters count in triangles, not indices.
 */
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
        // Tracks where the next cluster has to start: with no gap or overlap from 0 up to the
        // triangle count, drawing all clusters draws the mesh once, in its own index order.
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

    /// <summary>
    /// Few triangles or a small span is enough to stay whole. 10 × 1 cells make just 20 triangles
    /// though they stretch 250 m; 16 × 10 cells make 320, as many as the field that does get cut,
    /// but span 16 m by 10 m.
    /// </summary>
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
        // The field is 20 m deep, so starting at z − 10 centres it on z: −10 covers −20 to 0 ahead
        // of the eye, 25 covers 15 to 35 behind it.
        var field = Grid(columns: 40, rows: 4, cell: 5f, origin: new Vector3(-100f, -1f, z - 10f));
        var clusters = MeshClusters.Of(field)!;
        var runs = new List<(int First, int Count, int Shading)>();

        int skipped = clusters.VisibleRuns(View, Matrix4x4.Identity, runs);

        Assert.Equal(field.TriangleCount, skipped + runs.Sum(r => r.Count));
        // The comparison is strict, so two runs that touch fail as well: with no shading to tell
        // them apart they should have been joined into one draw.
        for (int i = 1; i < runs.Count; i++) Assert.True(runs[i].First > runs[i - 1].First + runs[i - 1].Count, "Runs overlap or touch out of order.");
        // Goes triangle by triangle, so the check holds however the mesh was cut: whatever may be
        // in view must be in a run, while drawing some triangles too many is allowed.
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
    public void Clusters_an_inset_wholly_covers_are_left_out_and_the_rest_drawn_as_before()
    {
        // Lying across the view 60 m to 64 m ahead, under a rectangle over the middle of a 1280 × 720 window; its
        // clusters are longer than the hidden gaps drawn through, so each one covered is left out.
        var field = Grid(columns: 400, rows: 8, cell: 0.5f, origin: new Vector3(-100f, -1f, -64f));
        var clusters = MeshClusters.Of(field)!;
        var viewProjection = CameraMath.View(Vector3.Zero, Quaternion.Identity) * CameraMath.Perspective(60f, 16f / 9f, 0.1f, 100f);
        var covered = new List<Frustum> { Frustum.WithinPixels(viewProjection, new PixelRect(240, 200, 800, 400), 1280, 720, margin: 1f) };
        var all = new List<(int First, int Count, int Shading)>();
        var uncovered = new List<(int First, int Count, int Shading)>();

        // The same view without the covering rectangle gives the baseline, so the second count may
        // grow by the covered clusters and nothing else.
        int skippedBefore = clusters.VisibleRuns(View, Matrix4x4.Identity, all);
        int skipped = clusters.VisibleRuns(View, Matrix4x4.Identity, uncovered, hidden: covered);

        Assert.Equal(field.TriangleCount, skipped + uncovered.Sum(r => r.Count));
        int hidden = 0;
        for (int i = 0; i < clusters.Count; i++)
        {
            var (first, count) = clusters[i];
            var (min, max) = Extent(field, first, count);
            Frustum.BoundingSphere(min, max, Matrix4x4.Identity, out var centre, out float radius);
            bool seen = View.Intersects(centre, radius);
            // Contains, not Intersects: a cluster that sticks out from under the rectangle still
            // shows and has to be drawn.
            bool under = covered[0].Contains(centre, radius);
            bool drawn = uncovered.Any(r => first >= r.First && first < r.First + r.Count);
            Assert.Equal(seen && !under, drawn);
            if (seen && under) hidden += count;
        }
        // Without this, a rectangle that covered no cluster would let the comparisons above and
        // below pass trivially.
        Assert.True(hidden > 0, "The rectangle covers no cluster: the case tests nothing.");
        Assert.Equal(skippedBefore + hidden, skipped);
    }

    [Fact]
    public void Neighbouring_stretches_shaded_differently_are_drawn_apart_each_with_its_own_shading()
    {
        // Lying across the view from 5 m to 25 m ahead; the fog starts 35 m out, so the clusters straight ahead go without it.
        var field = Grid(columns: 40, rows: 4, cell: 5f, origin: new Vector3(-100f, -1f, -25f));
        var clusters = MeshClusters.Of(field)!;
        var shading = new ShadingChoice();
        // The empty light set leaves no light that could set two stretches apart, so the
        // difference asserted below is the fog's.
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
            // One run must hold the whole cluster: none would leave a hole, two would draw it
            // twice, and a cluster split between runs would match neither.
            var run = Assert.Single(runs, r => first >= r.First && first + count <= r.First + r.Count);
            Assert.Equal(shading.For(centre, radius), run.Shading);
        }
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
                // Corner a has b one row further along Z. In a grid of 40 columns the first cell
                // has a = 0 and b = 41, giving triangles 0, 41, 42 and 0, 42, 1, both wound so
                // that their normal points to +Y. Indices are ushort, so a grid must stay within
                // 65,536 vertices; the largest here has 401 × 9 = 3,609.
                int a = j * (columns + 1) + i, b = a + columns + 1;
                indices.AddRange([(ushort)a, (ushort)b, (ushort)(b + 1), (ushort)a, (ushort)(b + 1), (ushort)(a + 1)]);
            }
        }
        return new MeshData(positions, [.. indices]);
    }

    /// <summary>
    /// Bounding box of a range of triangles, three indices to a triangle. The start values are
    /// inside out so that the first corner replaces both; a count of 0 would return them unchanged.
    /// </summary>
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
