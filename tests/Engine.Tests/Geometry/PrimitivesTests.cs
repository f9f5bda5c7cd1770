/*
 * Checks the generated basic shapes: vertex and triangle counts, outward winding, closedness,
 * size, and refusal of bad arguments. Valid shapes are mostly built by name through
 * PrimitiveCases, so a theory row holds a name and the expected numbers, and MeshAssert does the
 * geometric checks. Closed shapes, planes and the open cylinder are tested apart because an edge
 * without a neighbour is an error in the first and expected in the others.
 */
using System.Numerics;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Engine.Tests.Geometry;

public class PrimitivesTests
{
    /// <summary>
    /// The counts can be worked out by hand. A plane of 4 by 3 cells has 5 * 4 = 20 vertices and 4
    /// * 3 * 2 = 24 triangles, and a closed shape with V vertices has 2V - 4 triangles, as in 2 *
    /// 16 - 4 = 28 for the cylinder. "capsule-round" has 8 vertices fewer than "capsule" because
    /// its straight part has no length.
    /// </summary>
    [Theory]
    [InlineData("box", 8, 12)]
    [InlineData("plane", 4, 2)]
    [InlineData("plane-4x3", 20, 24)]
    [InlineData("sphere", 34, 64)]
    [InlineData("sphere-min", 5, 6)]
    [InlineData("cylinder", 16, 28)]
    [InlineData("cylinder-open", 16, 16)]
    [InlineData("cylinder-3", 6, 8)]
    [InlineData("cone", 9, 14)]
    [InlineData("capsule", 50, 96)]
    [InlineData("capsule-round", 42, 80)]
    [InlineData("capsule-1ring", 14, 24)]
    [InlineData("prism", 6, 8)]
    public void Counts_are_as_lean_as_the_shape_allows(string shape, int vertices, int triangles)
    {
        MeshData mesh = PrimitiveCases.Make(shape);

        Assert.Equal(vertices, mesh.VertexCount);
        Assert.Equal(triangles, mesh.TriangleCount);
        Assert.Null(mesh.Colors);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("sphere-min")]
    [InlineData("cylinder")]
    [InlineData("cylinder-3")]
    [InlineData("cone")]
    [InlineData("capsule")]
    [InlineData("capsule-round")]
    [InlineData("capsule-1ring")]
    [InlineData("prism")]
    public void Closed_shapes_face_outwards_and_are_watertight(string shape)
    {
        MeshData mesh = PrimitiveCases.Make(shape);

        MeshAssert.Outward(mesh, mesh.Bounds.Center);
        // Edges are compared by vertex index, so two vertices at the same place would open a seam.
        // The closed shapes must therefore share vertices between faces.
        MeshAssert.Watertight(mesh);
        MeshAssert.SharedVertices(mesh);
    }

    [Theory]
    [InlineData("plane")]
    [InlineData("plane-4x3")]
    public void Plane_faces_up(string shape)
    {
        MeshData mesh = PrimitiveCases.Make(shape);

        for (int t = 0; t < mesh.TriangleCount; t++)
        {
            MeshAssert.Near(Vector3.UnitY, Vector3.Normalize(MeshAssert.FaceNormal(mesh, t)));
        }

        MeshAssert.SharedVertices(mesh);
    }

    [Fact]
    public void Open_cylinder_has_only_its_two_rims_as_borders()
    {
        MeshData mesh = PrimitiveCases.Make("cylinder-open");
        Dictionary<(int, int), int> edges = MeshAssert.DirectedEdges(mesh);

        // An edge whose reverse is missing belongs to one triangle alone, so it lies on the border
        // of the surface.
        var border = edges.Keys.Where(e => !edges.ContainsKey((e.Item2, e.Item1))).ToList();

        // Eight sides give 8 edges on each of the two rims. Equal heights at both ends show that
        // these edges run along a rim and not up the wall.
        Assert.Equal(16, border.Count);
        Assert.All(border, e => Assert.Equal(mesh.Positions[e.Item1].Y, mesh.Positions[e.Item2].Y));
        MeshAssert.Outward(mesh, Vector3.Zero);
    }

    /// <summary>
    /// The sphere is tested with 4 rings because an even number can place a ring on the equator,
    /// where the mesh reaches its full width.
    /// </summary>
    [Theory]
    [InlineData("box", 1f, 2f, 3f)]
    [InlineData("plane-4x3", 2f, 0f, 3f)]
    [InlineData("sphere-4rings", 1f, 1f, 1f)]
    [InlineData("cylinder", 1f, 2f, 1f)]
    [InlineData("cone", 2f, 2f, 2f)]
    [InlineData("capsule", 1f, 3f, 1f)]
    [InlineData("capsule-round", 1f, 1f, 1f)]
    [InlineData("prism", 2f, 1f, 4f)]
    public void Bounds_match_the_requested_size_around_the_origin(string shape, float x, float y, float z)
    {
        BoundingBox bounds = PrimitiveCases.Make(shape).Bounds;

        MeshAssert.Near(new Vector3(x, y, z), bounds.Size);
        MeshAssert.Near(Vector3.Zero, bounds.Center);
    }

    [Theory]
    [InlineData("sphere", 0.5f, 0f)]
    [InlineData("sphere-min", 1f, 0f)]
    [InlineData("capsule", 0.5f, 1f)]
    [InlineData("capsule-round", 0.5f, 0f)]
    [InlineData("capsule-1ring", 0.5f, 0.5f)]
    public void Round_shapes_put_every_vertex_on_the_surface(string shape, float radius, float halfBody)
    {
        MeshData mesh = PrimitiveCases.Make(shape);

        foreach (Vector3 p in mesh.Positions)
        {
            // The surface of a capsule is the set of points one radius from its inner axis
            // segment. Clamping Y finds the nearest point on that segment; with halfBody 0 it is
            // the origin and the check is that of a sphere. For "capsule" the length 3 and radius
            // 0.5 give 3 / 2 - 0.5 = 1.
            var nearestOnAxis = new Vector3(0f, Math.Clamp(p.Y, -halfBody, halfBody), 0f);
            Assert.Equal(radius, Vector3.Distance(p, nearestOnAxis), 1e-4f);
        }
    }

    [Theory]
    [InlineData("box-flat")]
    [InlineData("plane-no-columns")]
    [InlineData("sphere-nan")]
    [InlineData("sphere-2-segments")]
    [InlineData("sphere-1-ring")]
    [InlineData("cylinder-negative")]
    [InlineData("cone-2-segments")]
    [InlineData("capsule-shorter-than-diameter")]
    [InlineData("prism-zero")]
    public void Nonsense_sizes_are_rejected(string invalid)
    {
        // NaN has its own case because a check such as size <= 0 is false for it. The capsule is
        // 0.9 long with a diameter of 1; a length equal to the diameter is valid, as
        // "capsule-round" shows.
        Action make = invalid switch
        {
            "box-flat" => () => Primitives.Box(new Vector3(1f, 0f, 1f)),
            "plane-no-columns" => () => Primitives.Plane(1f, 1f, 0),
            "sphere-nan" => () => Primitives.Sphere(float.NaN),
            "sphere-2-segments" => () => Primitives.Sphere(1f, 2),
            "sphere-1-ring" => () => Primitives.Sphere(1f, 8, 1),
            "cylinder-negative" => () => Primitives.Cylinder(1f, -1f),
            "cone-2-segments" => () => Primitives.Cone(1f, 1f, 2),
            "capsule-shorter-than-diameter" => () => Primitives.Capsule(0.5f, 0.9f),
            "prism-zero" => () => Primitives.Prism(Vector3.Zero),
            _ => throw new ArgumentOutOfRangeException(nameof(invalid)),
        };

        Assert.Throws<ArgumentOutOfRangeException>(make);
    }

    [Fact]
    public void Shapes_beyond_sixteen_bit_indices_are_refused_with_the_limit_named()
    {
        MeshData largest = Primitives.Plane(1f, 1f, 255, 255);

        // One more column makes 257 * 256 = 65792 vertices, over the limit of 65536. The largest
        // accepted plane uses index 65535, the highest a ushort can hold.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => Primitives.Plane(1f, 1f, 256, 255));

        Assert.Equal(MeshData.MaxVertices, largest.VertexCount);
        Assert.Equal(ushort.MaxValue, largest.Indices.Max());
        Assert.Contains("65536", error.Message, StringComparison.Ordinal);
    }
}
