/*
 * Checks how a mesh builder merges parts into one mesh: positions are transformed, indices shifted
 * past the earlier vertices, and colours written per vertex. Parts come from Primitives, are added
 * with a matrix and an optional tint, and Build yields the mesh that is compared. Vertices and
 * triangles keep the order in which parts were added, which the index arithmetic in the tests
 * relies on. The shape checks of MeshAssert cover mirrored transforms, and the last test covers
 * the limit on vertices.
 */
using System.Numerics;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Engine.Tests.Geometry;

public class MeshBuilderTests
{
    private static readonly Color32 Red = Color32.FromRgb(0xFF0000);
    private static readonly Color32 Blue = Color32.FromRgb(0x0000FF);

    [Fact]
    public void Parts_are_transformed_offset_and_painted_one_colour_each()
    {
        MeshData box = Primitives.Box(Vector3.One);
        MeshData cone = Primitives.Cone(1f, 2f);
        // With row vectors the left matrix applies first, so the box is scaled about the origin
        // and then moved. It spans 9 to 11 on X, not 18 to 22.
        Matrix4x4 boxPlace = Matrix4x4.CreateScale(2f) * Matrix4x4.CreateTranslation(10f, 0f, 0f);
        Matrix4x4 conePlace = Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0f, 5f, 0f);

        MeshData mesh = new MeshBuilder().Add(box, boxPlace, Red).Add(cone, conePlace, Blue).Build();

        Assert.Equal(box.VertexCount + cone.VertexCount, mesh.VertexCount);
        Assert.Equal(box.TriangleCount + cone.TriangleCount, mesh.TriangleCount);
        for (int i = 0; i < box.VertexCount; i++)
        {
            MeshAssert.Near(Vector3.Transform(box.Positions[i], boxPlace), mesh.Positions[i]);
        }

        for (int i = 0; i < cone.VertexCount; i++)
        {
            MeshAssert.Near(Vector3.Transform(cone.Positions[i], conePlace), mesh.Positions[box.VertexCount + i]);
        }

        Assert.Equal(box.Indices, mesh.Indices.Take(box.Indices.Length));
        // The cone's indices must point past the box's vertices. The cast brings the stored
        // indices to int, so that both sequences have the same element type.
        Assert.Equal(cone.Indices.Select(i => i + box.VertexCount), mesh.Indices.Skip(box.Indices.Length).Select(i => (int)i));
        Assert.Equal(Enumerable.Repeat(Red, box.VertexCount).Concat(Enumerable.Repeat(Blue, cone.VertexCount)), mesh.Colors);
        MeshAssert.Near(new Vector3(-1f, -1f, -1f), mesh.Bounds.Min);
        // The box reaches X = 11 and the cone, 2 units across and centred at Y = 5, reaches Y = 6,
        // so the bounds have to cover both parts.
        MeshAssert.Near(new Vector3(11f, 6f, 1f), mesh.Bounds.Max);
    }

    [Theory]
    [InlineData("identity")]
    [InlineData("mirror-x")]
    [InlineData("mirror-y")]
    [InlineData("mirror-xy")]
    [InlineData("mirror-z-stretched-moved")]
    [InlineData("turned-and-mirrored")]
    public void Winding_stays_outward_under_any_transform(string transform)
    {
        // Mirroring one axis makes the determinant negative and turns triangles inside out unless
        // their winding is reversed. Mirroring two axes, as in "mirror-xy", makes it positive
        // again, so reversing on any negative scale would be wrong. The last two cases mix a
        // mirror with stretching, moving and turning.
        Matrix4x4 m = transform switch
        {
            "identity" => Matrix4x4.Identity,
            "mirror-x" => Matrix4x4.CreateScale(-1f, 1f, 1f),
            "mirror-y" => Matrix4x4.CreateScale(1f, -1f, 1f),
            "mirror-xy" => Matrix4x4.CreateScale(-1f, -1f, 1f),
            "mirror-z-stretched-moved" => Matrix4x4.CreateScale(1f, 3f, -2f) * Matrix4x4.CreateTranslation(4f, 1f, -7f),
            "turned-and-mirrored" => Matrix4x4.CreateFromYawPitchRoll(0.3f, 1.1f, -0.4f) * Matrix4x4.CreateScale(1f, 1f, -1f),
            _ => throw new ArgumentOutOfRangeException(nameof(transform)),
        };
        MeshData[] parts = [Primitives.Capsule(0.5f, 2f), Primitives.Cone(1f, 2f), Primitives.Prism(Vector3.One)];

        foreach (MeshData part in parts)
        {
            MeshData mesh = new MeshBuilder().Add(part, m, Red).Build();

            // The outward check needs a point inside the convex shape. The untransformed parts
            // contain the origin, so the transformed origin lies inside the result.
            MeshAssert.Outward(mesh, Vector3.Transform(Vector3.Zero, m));
            MeshAssert.Watertight(mesh);
        }
    }

    [Fact]
    public void Tint_multiplies_colours_a_part_already_has()
    {
        // The first box is red and the second has no colour given. The tint of 128 later turns red
        // into (128, 0, 0) and the second box into (128, 128, 128), which shows that uncoloured
        // parts count as white.
        MeshData painted = new MeshBuilder()
            .Add(Primitives.Box(Vector3.One), Matrix4x4.Identity, Red)
            .Add(Primitives.Box(Vector3.One), Matrix4x4.Identity)
            .Build();

        MeshData tinted = new MeshBuilder().Add(painted, Matrix4x4.Identity, new Color32(128, 128, 128, 255)).Build();

        Assert.Equal(new Color32(128, 0, 0, 255), tinted.Colors![0]);
        Assert.Equal(new Color32(128, 128, 128, 255), tinted.Colors[^1]);
    }

    [Fact]
    public void Overflowing_sixteen_bit_indices_throws_and_leaves_the_builder_intact()
    {
        // 255 by 255 cells have 256 * 256 = 65536 vertices, exactly the maximum, so any further
        // part is too much.
        var builder = new MeshBuilder().Add(Primitives.Plane(1f, 1f, 255, 255), Matrix4x4.Identity, Red);

        var error = Assert.Throws<InvalidOperationException>(
            () => builder.Add(Primitives.Box(Vector3.One), Matrix4x4.Identity, Blue));

        Assert.Contains("65536", error.Message, StringComparison.Ordinal);
        // The refused box must leave no trace: the count is unchanged and the builder can still
        // build, so the limit has to be checked before anything is appended.
        Assert.Equal(MeshData.MaxVertices, builder.VertexCount);
        Assert.Equal(MeshData.MaxVertices, builder.Build().VertexCount);
    }
}
