/*
 * Checks the farm models' meshes without running an engine: where they stand, how many triangles
 * they use, which named parts they have and whether they are shared. Most theories look a model up
 * by name through Named, so names must be unique, which the sharing test also confirms. Triangle
 * counts here are those of the full meshes.
 */
using FowlPlay.Engine.Geometry;
using FowlPlay.Game.Content.Models;

namespace FowlPlay.Game.Tests.Content.Models;

public class FarmModelTests
{
    public static TheoryData<string> ModelNames => new(FarmModels.All.Select(m => m.Name));

    private static Model Named(string name) => FarmModels.All.Single(m => m.Name == name);

    [Theory]
    [MemberData(nameof(ModelNames))]
    public void Every_model_builds_and_stands_on_the_ground(string name)
    {
        var model = Named(name);
        Assert.NotEmpty(model.Parts);
        // An empty part is caught here, before its bounds are used for the height below.
        Assert.All(model.Parts, part => Assert.True(part.Mesh.TriangleCount > 0, $"{name}: part {part.Name} is empty."));
        float lowest = model.Parts.Min(p => System.Numerics.Vector3.Transform(p.Mesh.Bounds.Min, p.Local).Y);
        // Rocks sit half-buried on purpose; the crow's origin is under its belly.
        float deepest = name.StartsWith("Rock", StringComparison.Ordinal) ? -0.3f : -0.02f;
        // The lower limit catches a model that sinks and the upper one a model that floats: 2 cm
        // below to 3 cm above the ground unless the name says otherwise. The prefix test covers
        // RockCluster as well as Rock.
        Assert.InRange(lowest, deepest, name == "Crow" ? 0.2f : 0.03f);
    }

    /// <summary>
    /// Budgets are written by hand, and a model without a line here is not limited by this test.
    /// When a model's budget grows, look at the level total below as well.
    /// </summary>
    [Theory]
    [InlineData("Chicken", 400)]
    [InlineData("ChickenRunner", 400)]
    [InlineData("Crow", 300)]
    [InlineData("Goat", 450)]
    [InlineData("Cow", 700)]
    [InlineData("Pig", 450)]
    [InlineData("Sheep", 550)]
    [InlineData("ChickenDead", 400)]
    [InlineData("GoatDead", 450)]
    [InlineData("Feathers", 200)]
    [InlineData("Fence", 60)]
    [InlineData("Barn", 500)]
    [InlineData("Coop", 200)]
    [InlineData("TreeRound", 220)]
    [InlineData("TreePine", 80)]
    [InlineData("HayBaleRound", 80)]
    [InlineData("HayBaleSquare", 40)]
    [InlineData("Crate", 200)]
    [InlineData("Pond", 220)]
    [InlineData("Truck", 500)]
    [InlineData("Road", 10)]
    [InlineData("Rock", 60)]
    [InlineData("RockCluster", 160)]
    [InlineData("Bush", 120)]
    [InlineData("Flowers", 180)]
    [InlineData("Windmill", 400)]
    [InlineData("Silo", 300)]
    [InlineData("GroundGrass", 2)]
    [InlineData("DirtPath", 2)]
    public void Each_model_stays_within_its_triangle_budget(string name, int budget)
    {
        // The lower limit of 1 makes an empty model fail instead of passing as a cheap one.
        Assert.InRange(Named(name).TriangleCount, 1, budget);
    }

    [Fact]
    public void The_busiest_level_fits_its_triangle_budget()
    {
        // About fifty animals and sixty props, as the heaviest level places them.
        int animals = 20 * FarmModels.Chicken.TriangleCount + 8 * FarmModels.ChickenRunner.TriangleCount + 8 * FarmModels.Crow.TriangleCount
            + 6 * FarmModels.Goat.TriangleCount + 3 * FarmModels.Cow.TriangleCount + 3 * FarmModels.Sheep.TriangleCount + 2 * FarmModels.Pig.TriangleCount;
        int props = 25 * FarmModels.Fence.TriangleCount + 8 * FarmModels.TreeRound.TriangleCount + 6 * FarmModels.TreePine.TriangleCount
            + 5 * FarmModels.HayBaleRound.TriangleCount + 4 * FarmModels.Crate.TriangleCount + 4 * FarmModels.Bush.TriangleCount
            + 3 * FarmModels.Rock.TriangleCount + FarmModels.Barn.TriangleCount + FarmModels.Coop.TriangleCount + FarmModels.Pond.TriangleCount
            + FarmModels.Truck.TriangleCount + FarmModels.Silo.TriangleCount;
        // With each model at its full budget from the test above, the animals come to 20,950 and
        // the props to 7,320. That is 28,270 together, so the limit leaves room beyond the single
        // budgets.
        Assert.InRange(animals + props, 1, 40_000);
    }

    [Theory]
    [InlineData("Chicken", "body head wingL wingR tail legL legR")]
    [InlineData("ChickenRunner", "body head wingL wingR tail legL legR")]
    [InlineData("Crow", "body head beak wingL wingR tail")]
    [InlineData("Goat", "body neck head legFL legFR legBL legBR tail")]
    [InlineData("Cow", "body neck head legFL legFR legBL legBR tail")]
    [InlineData("Sheep", "body neck head legFL legFR legBL legBR tail")]
    [InlineData("Pig", "body head legFL legFR legBL legBR tail")]
    [InlineData("Truck", "body wheelFL wheelFR wheelBL wheelBR")]
    [InlineData("Windmill", "tower rotor")]
    [InlineData("ChickenDead", "body")]
    [InlineData("GoatDead", "body")]
    public void Moving_models_have_their_named_parts(string name, string parts)
    {
        var model = Named(name);
        // IndexOf is negative for a missing part. Extra parts are allowed, but a renamed one
        // fails, and motions that address it by name would lose it too.
        foreach (string part in parts.Split(' ')) Assert.True(model.IndexOf(part) >= 0, $"{name} lacks part {part}.");
    }

    [Fact]
    public void Models_are_built_once_and_shared()
    {
        // Same compares references, so a property that built a new model on each read would fail
        // even with equal contents.
        Assert.Same(FarmModels.Chicken, FarmModels.Chicken);
        Assert.Same(FarmModels.Barn, FarmModels.Barn);
        Assert.Same(FarmModels.Chicken.Parts[0].Mesh, FarmModels.Chicken.Parts[0].Mesh);
        Assert.Equal(FarmModels.All.Count, FarmModels.All.Select(m => m.Name).Distinct().Count());
    }

    [Theory]
    [InlineData("ChickenDead", "Chicken")]
    [InlineData("ChickenRunnerDead", "ChickenRunner")]
    [InlineData("GoatDead", "Goat")]
    public void A_dead_replacement_lies_lower_than_the_standing_animal(string dead, string standing)
    {
        // Single also demands that the dead model is one part. Its bounds are read in the mesh's
        // own space, without the part's local transform.
        var lying = Named(dead).Parts.Single().Mesh.Bounds;
        var upright = Named(standing).Parts.Max(p => p.Mesh.Bounds.Max.Y);
        // If the standing animal reaches 0.5 m, the dead one must stay below 0.4 m.
        Assert.True(lying.Max.Y < upright * 0.8f, $"{dead} reaches {lying.Max.Y} m, {standing} {upright} m.");
        Assert.InRange(lying.Min.Y, -0.03f, 0.03f);
    }
}
