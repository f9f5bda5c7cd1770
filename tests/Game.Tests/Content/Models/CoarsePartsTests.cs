/*
 * Checks the coarse meshes that stand in for full parts in far views. Fixed cases name which parts
 * of a model have one and how much the whole model must save. A second theory, fed by the models
 * that have coarse parts, compares each coarse mesh with its full one in size, colours and extent.
 */
using System.Numerics;
using FowlPlay.Engine.Geometry;
using FowlPlay.Game.Content.Models;

namespace FowlPlay.Game.Tests.Content.Models;

public class CoarsePartsTests
{
    private static Model Named(string name) => FarmModels.All.Single(m => m.Name == name);

    // What a far view sends: each part's coarse mesh where it has one.
    private static IEnumerable<(byte, byte, byte, byte)> Shades(MeshData mesh) => mesh.Colors!.Select(c => (c.R, c.G, c.B, c.A)).Distinct().Order();

    private static int FarTriangles(Model model) => model.Parts.Sum(p => (p.Coarse ?? p.Mesh).TriangleCount);

    [Theory]
    [InlineData("Chicken", "body head tail", 0.8)]
    [InlineData("ChickenRunner", "body head tail", 0.8)]
    [InlineData("Crow", "body head", 0.75)]
    [InlineData("Goat", "body neck", 0.85)]
    public void A_far_bird_or_goat_sends_far_fewer_triangles(string name, string coarseParts, double mostOfFull)
    {
        var model = Named(name);

        // Names are compared in part order and must match exactly, so an added or dropped coarse
        // part fails.
        Assert.Equal(coarseParts.Split(' '), model.Parts.Where(p => p.Coarse is not null).Select(p => p.Name));
        // The cast rounds down: 101 triangles at 0.8 allow 80.
        Assert.InRange(FarTriangles(model), 1, (int)(model.TriangleCount * mostOfFull));
    }

    public static TheoryData<string> ModelsWithCoarseParts => new(FarmModels.All.Where(m => m.Parts.Any(p => p.Coarse is not null)).Select(m => m.Name));

    [Theory]
    [MemberData(nameof(ModelsWithCoarseParts))]
    public void A_coarse_part_has_fewer_triangles_the_same_colours_and_lies_within_what_culls_the_full_one(string name)
    {
        foreach (var part in Named(name).Parts)
        {
            if (part.Coarse is not { } coarse) continue;
            var full = part.Mesh;
            Assert.True(coarse.TriangleCount <= full.TriangleCount - PartBuilder.LeastSaving, $"{name}.{part.Name}: {coarse.TriangleCount} of {full.TriangleCount} triangles.");
            // Shades are distinct and sorted, so the meshes may differ in vertex count and order
            // but not in the set of colours.
            Assert.Equal(Shades(full), Shades(coarse));
            // The renderer culls a part by the sphere round its full mesh's box, and draws the coarse one in its place.
            var center = full.Bounds.Center;
            // Half the box's diagonal: a 2 by 2 by 1 box has diagonal 3 and radius 1.5.
            float radius = full.Bounds.Size.Length() * 0.5f;
            Assert.All(coarse.Positions, p => Assert.True(Vector3.Distance(p, center) <= radius, $"{name}.{part.Name}: {p} lies outside the full part's sphere."));
        }
    }
}
