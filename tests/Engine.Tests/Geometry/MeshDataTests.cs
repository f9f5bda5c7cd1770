/*
 * Checks the rules of the mesh container and of its colour type: what the constructor refuses,
 * that ids differ, how smooth normals come out, and how colours are unpacked and multiplied. The
 * tests are independent of one another and build their input from a three-vertex triangle,
 * Primitives or plain byte values.
 */
using System.Numerics;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Engine.Tests.Geometry;

public class MeshDataTests
{
    private static readonly Vector3[] Triangle = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];

    [Theory]
    [InlineData("index-out-of-range")]
    [InlineData("partial-triangle")]
    [InlineData("colour-count")]
    [InlineData("too-many-vertices")]
    public void Inconsistent_arrays_are_rejected(string fault)
    {
        // Each case breaks one rule: index 3 with just three vertices, four indices, one colour
        // for three vertices, and one vertex above the maximum. The constructor runs inside a
        // delegate so that its exception is raised within the assertion.
        Action make = fault switch
        {
            "index-out-of-range" => () => _ = new MeshData(Triangle, [0, 1, 3]),
            "partial-triangle" => () => _ = new MeshData(Triangle, [0, 1, 2, 0]),
            "colour-count" => () => _ = new MeshData(Triangle, [0, 1, 2], [Color32.White]),
            "too-many-vertices" => () => _ = new MeshData(new Vector3[MeshData.MaxVertices + 1], []),
            _ => throw new ArgumentOutOfRangeException(nameof(fault)),
        };

        // Assert.Throws wants this exact type; a derived one such as ArgumentOutOfRangeException
        // would fail the test.
        Assert.Throws<ArgumentException>(make);
    }

    [Fact]
    public void Every_instance_gets_its_own_id()
    {
        MeshData[] meshes = [.. Enumerable.Range(0, 5).Select(_ => Primitives.Box(Vector3.One))];

        // The five boxes have equal content, so an id derived from the content would repeat here.
        Assert.Equal(meshes.Length, meshes.Select(m => m.Id).Distinct().Count());
    }

    [Fact]
    public void Smooth_normals_point_along_the_sphere_radius()
    {
        MeshData sphere = Primitives.Sphere(2f, 12, 8);

        Vector3[] normals = sphere.ComputeSmoothNormals();

        Assert.Equal(sphere.VertexCount, normals.Length);
        for (int i = 0; i < normals.Length; i++)
        {
            Assert.Equal(1f, normals[i].Length(), 1e-4f);
            // The sphere is centred on the origin, so a normalised position is the ideal normal.
            // On a coarse mesh the averaged normal may lean a little; 0.97 allows about 14
            // degrees.
            Assert.True(Vector3.Dot(normals[i], Vector3.Normalize(sphere.Positions[i])) > 0.97f, $"vertex {i}");
        }
    }

    [Theory]
    [InlineData(0x12A4FFu, 0x12, 0xA4, 0xFF)]
    [InlineData(0x000000u, 0, 0, 0)]
    [InlineData(0xFF0080u, 0xFF, 0x00, 0x80)]
    public void Colours_come_from_rgb_literals_opaque(uint rgb, byte r, byte g, byte b) =>
        Assert.Equal(new Color32(r, g, b, 255), Color32.FromRgb(rgb));

    /// <summary>
    /// The product is divided by 255, so 255 leaves a channel unchanged and 0 clears it. For
    /// example 128 * 128 / 255 is about 64.25 and is stored as 64.
    /// </summary>
    [Theory]
    [InlineData(200, 255, 200)]
    [InlineData(200, 0, 0)]
    [InlineData(255, 128, 128)]
    [InlineData(128, 128, 64)]
    public void Tinting_multiplies_channels(byte channel, byte tint, byte expected)
    {
        var colour = new Color32(channel, channel, channel, channel);

        // All four channels hold the same value, so alpha is shown to be multiplied like the
        // others.
        Assert.Equal(new Color32(expected, expected, expected, expected), colour * new Color32(tint, tint, tint, tint));
    }
}
