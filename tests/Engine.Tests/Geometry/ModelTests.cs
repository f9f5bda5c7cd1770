/*
 * Checks a model made of named, placed and coloured parts, and the step that bakes them into a
 * single part. Hen builds the sample, a body and two legs; the tests look up its parts by name and
 * then compare the baked vertices with the parts' meshes, offsets and colours. Baked vertices
 * follow the order of the parts, so the slices used below depend on the order in Hen.
 */
using System.Numerics;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Engine.Tests.Geometry;

public class ModelTests
{
    private static readonly Color32 Brown = Color32.FromRgb(0x8B5A2B);
    private static readonly Color32 White = Color32.White;

    /// <summary>
    /// Both legs share one mesh and differ in their offset, so baking has to write its vertices
    /// twice.
    /// </summary>
    private static Model Hen()
    {
        MeshData body = Primitives.Sphere(0.3f);
        MeshData leg = Primitives.Cylinder(0.03f, 0.2f, 4, capped: false);
        return new Model(
            "hen",
            new ModelPart(body, Matrix4x4.CreateTranslation(0f, 0.4f, 0f), White, "body"),
            new ModelPart(leg, Matrix4x4.CreateTranslation(-0.1f, 0.1f, 0f), Brown, "leg.left"),
            new ModelPart(leg, Matrix4x4.CreateTranslation(0.1f, 0.1f, 0f), Brown, "leg.right"));
    }

    [Fact]
    public void Parts_are_found_by_name_and_counted()
    {
        Model hen = Hen();

        // The body sphere has 64 triangles, and each open leg with 4 sides has 4 * 2 = 8.
        Assert.Equal(64 + 8 + 8, hen.TriangleCount);
        Assert.Equal(2, hen.IndexOf("leg.right"));
        Assert.Equal(-1, hen.IndexOf("tail"));
    }

    [Fact]
    public void Bake_merges_parts_into_one_vertex_coloured_part()
    {
        Model hen = Hen();

        Model baked = hen.Bake();

        ModelPart only = Assert.Single(baked.Parts);
        Assert.Equal("hen", baked.Name);
        Assert.Equal(hen.TriangleCount, baked.TriangleCount);
        // Placement and colour now live in the vertices. An identity matrix and white, neutral
        // under multiplication, keep them from being applied a second time.
        Assert.Equal(Matrix4x4.Identity, only.Local);
        Assert.Equal(White, only.Color);

        int bodyVertices = hen.Parts[0].Mesh.VertexCount;
        int legVertices = hen.Parts[1].Mesh.VertexCount;
        Assert.Equal(bodyVertices + 2 * legVertices, only.Mesh.VertexCount);
        Assert.All(only.Mesh.Colors![..bodyVertices], c => Assert.Equal(White, c));
        Assert.All(only.Mesh.Colors[bodyVertices..], c => Assert.Equal(Brown, c));
        // This is the first vertex of the right leg. It lies on the top rim, at 0.1 + 0.1 = 0.2
        // high and one radius out at X = 0.13, so taking off 0.03 leaves the leg's axis.
        MeshAssert.Near(new Vector3(0.1f, 0.2f, 0f), only.Mesh.Positions[bodyVertices + legVertices] - new Vector3(0.03f, 0f, 0f));
        // The first body vertex is the top of the sphere: offset 0.4 plus radius 0.3 gives 0.7.
        MeshAssert.Near(new Vector3(0f, 0.7f, 0f), only.Mesh.Positions[0]);
    }
}
