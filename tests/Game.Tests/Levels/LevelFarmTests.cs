/*
 * Starts real levels through the mission fixture and compares the finished scene with the tables
 * that describe it. Objects are found by tag or by name and held against LevelTable and
 * LevelLayouts, a ray tests the pond from above, and a freshly built navigation grid is asked for
 * paths. The budget test walks the object tree from its roots and adds up the triangles and draws
 * of what is active.
 */
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Navigation;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Rendering;
using FowlPlay.Game.Content.Level;
using FowlPlay.Game.Shared;
using FowlPlay.Game.Tests.Mission;
using Xunit.Abstractions;

namespace FowlPlay.Game.Tests.Levels;

/// <summary>Each real level built headless from the menu's scene list: its counts, its pond, its paths and its drawing budget.</summary>
public sealed class LevelFarmTests(ITestOutputHelper output)
{
    /// <summary>
    /// Triangles are added per object, so a model placed ten times counts ten times against this
    /// limit.
    /// </summary>
    public const int MaxTriangles = 40_000;
    /// <summary>
    /// A draw is one part of one object's model: ten objects with a model of four parts use 40 of
    /// these.
    /// </summary>
    public const int MaxDraws = 400;

    /// <summary>Draws left to the farm itself (ground, props, pond, truck, livestock) beside the animals' parts.</summary>
    public const int MaxFarmDraws = 120;

    /// <summary>
    /// These are model names, not tags or object names. Draws of a model outside this set count as
    /// the farm's, so a new animal model has to be added here or it eats into MaxFarmDraws.
    /// </summary>
    private static readonly HashSet<string> Animals = ["Chicken", "ChickenRunner", "Goat", "Crow"];

    public static TheoryData<int> EveryLevel => [1, 2, 3, 4, 5, 6, 7, 8, 9, 10];

    /// <summary>
    /// The columns are the level, then its walking chickens, running chickens, crows and goats.
    /// Goats do not help to meet the quota: level 7 has 10 + 12 + 21 = 43 targets for it, whatever
    /// its four goats do.
    /// </summary>
    [Theory]
    [InlineData(1, 6, 0, 0, 2)]
    [InlineData(2, 10, 10, 0, 3)]
    [InlineData(3, 12, 12, 0, 3)]
    [InlineData(4, 14, 16, 0, 4)]
    [InlineData(5, 16, 22, 0, 4)]
    [InlineData(6, 18, 20, 0, 5)]
    [InlineData(7, 10, 12, 21, 4)]
    [InlineData(8, 7, 10, 27, 5)]
    [InlineData(9, 10, 10, 23, 6)]
    [InlineData(10, 8, 12, 20, 6)]
    public void The_level_has_the_counts_of_its_row_and_every_target_carries_the_quota(int number, int walk, int run, int crows, int goats)
    {
        var game = new MissionFixture();
        game.StartLevel(0, "Level" + number);
        int quota = LevelTable.Level(number).TotalBottles;

        Assert.Equal((walk, run, crows, goats), (Tagged(game, "ch_walk").Length, Tagged(game, "ch_run").Length, Tagged(game, "crow").Length, Tagged(game, "Goat").Length));
        Assert.True(walk + run + crows >= quota, $"Level {number} cannot be cleared.");
        // Goats carry the quota as well, though the sum above leaves them out.
        foreach (var tag in (string[])["ch_walk", "ch_run", "crow", "Goat"])
        {
            Assert.All(Tagged(game, tag), t => Assert.Equal(quota, t.GetComponent<bottel>()!.TotalCount));
        }
        // This value is static and shared by the whole process, so it must match the level just
        // started.
        Assert.Equal(quota, bottel.AssignedValue);
    }

    [Theory]
    [MemberData(nameof(EveryLevel))]
    public void The_pond_surface_is_tagged_Water_and_solid_to_shots(int number)
    {
        var game = new MissionFixture();
        game.StartLevel(0, "Level" + number);
        var pond = LevelLayouts.Of(number).Pond;

        var water = Assert.Single(Tagged(game, "Water"));
        // The ray below skips triggers, so a trigger here would let shots through to whatever lies
        // beneath.
        Assert.False(water.GetComponent<BoxCollider>()!.IsTrigger);
        // The ray starts 5 m above the pond's centre and runs 10 m straight down. The water must
        // be the first thing it meets, before the ground.
        var eye = pond.Center + new System.Numerics.Vector3(0f, 5f, 0f);
        Assert.True(game.Engine.Physics.Raycast(eye, -System.Numerics.Vector3.UnitY, 10f, out var hit, hitTriggers: false));
        Assert.Equal("Water", hit.Tag);
    }

    [Theory]
    [MemberData(nameof(EveryLevel))]
    public void The_navigation_grid_reaches_every_waypoint_from_its_walkers_spawn(int number)
    {
        var game = new MissionFixture();
        game.StartLevel(0, "Level" + number);
        var grid = NavigationGrid.Of(game.Engine);
        // The rebuild comes after the level is in place, so paths are found around the scene as it
        // now stands.
        grid.Rebuild();
        // One path object serves the whole loop. CalculatePath writes its result into it, so
        // Status has to be read before the next call.
        var path = new NavigationPath();
        var layout = LevelLayouts.Of(number);

        int checkedPairs = 0;
        foreach (var flock in layout.Flocks)
        {
            // The names tie scene and layout together: the object named after the flock holds one
            // child per waypoint, and its walkers add a number from 1, such as "YardHens1".
            var group = game.Object(flock.Name);
            Assert.Equal(flock.Waypoints.Count, group.Transform.ChildCount);
            for (int i = 1; i <= flock.Count; i++)
            {
                var walker = game.Object(flock.Name + i);
                foreach (var point in group.Transform.Children)
                {
                    Assert.True(grid.CalculatePath(walker.Transform.Position, point.Position, path), $"Level {number}: {walker.Name} stands off the grid.");
                    // A true return is not enough, because a path may still stop short of the
                    // point; only Complete means that the walker gets there.
                    Assert.True(path.Status == NavigationPathStatus.Complete,
                        $"Level {number}: {walker.Name} cannot reach {point.SceneObject.Name} at {point.Position} ({path.Status}).");
                    checkedPairs++;
                }
            }
        }
        // Without this, a layout with no flocks would pass with nothing checked.
        Assert.True(checkedPairs > 0);
    }

    [Theory]
    [MemberData(nameof(EveryLevel))]
    public void The_farm_stays_within_the_drawing_budget(int number)
    {
        var game = new MissionFixture();
        game.StartLevel(0, "Level" + number);
        var (triangles, draws) = Count(game.Engine.Scenes.Active.Roots);

        var (_, farmDraws) = Count(game.Engine.Scenes.Active.Roots, model => !Animals.Contains(model.Name));

        // The figures are written before the limits are tested, so a level over budget still
        // reports where its draws went.
        output.WriteLine($"Level {number}: {triangles} triangles, {draws} draws ({farmDraws} of them the farm's), all in view");
        foreach (var line in Breakdown(game.Engine.Scenes.Active.Roots)) output.WriteLine("  " + line);
        Assert.InRange(triangles, 1, MaxTriangles);
        Assert.InRange(farmDraws, 1, MaxFarmDraws);
        // Everything in view at once, the worst case; the renderer culls what is out of view.
        Assert.InRange(draws, 1, MaxDraws);
    }

    /// <summary>
    /// Groups the active models by name, with the most draws first, by the same walk as Count. A
    /// name not met before starts from zeros, which TryGetValue leaves in v.
    /// </summary>
    private static IEnumerable<string> Breakdown(IEnumerable<SceneObject> roots)
    {
        var by = new Dictionary<string, (int N, int T, int D)>();
        var stack = new Stack<SceneObject>(roots);
        while (stack.Count > 0)
        {
            var obj = stack.Pop();
            // Skipping here also skips the children, since they are pushed only at the end of the
            // loop. ActiveSelf is therefore enough to leave out a whole hidden branch.
            if (!obj.ActiveSelf) continue;
            if (obj.GetComponent<MeshRenderer>() is { Enabled: true, Model: { } model })
            {
                by.TryGetValue(model.Name, out var v);
                by[model.Name] = (v.N + 1, v.T + model.TriangleCount, v.D + model.Parts.Length);
            }
            foreach (var child in obj.Transform.Children) stack.Push(child.SceneObject);
        }
        return by.OrderByDescending(kv => kv.Value.D).Select(kv => $"{kv.Key}: {kv.Value.N} objects, {kv.Value.T} triangles, {kv.Value.D} draws");
    }

    private static SceneObject[] Tagged(MissionFixture game, string tag) => game.Engine.Scenes.FindAllWithTag(tag);

    // Every active renderer's parts: one draw per part.
    internal static (int Triangles, int Draws) Count(IEnumerable<SceneObject> roots, Func<FowlPlay.Engine.Geometry.Model, bool>? which = null)
    {
        int triangles = 0, draws = 0;
        var stack = new Stack<SceneObject>(roots);
        while (stack.Count > 0)
        {
            var obj = stack.Pop();
            if (!obj.ActiveSelf) continue;
            // An object counts only with an enabled renderer that has a model. With no filter
            // given, no model is turned away.
            if (obj.GetComponent<MeshRenderer>() is { Enabled: true, Model: { } model } && (which is null || which(model)))
            {
                triangles += model.TriangleCount;
                draws += model.Parts.Length;
            }
            // Children are visited even when their parent draws nothing, so an empty group object
            // does not hide what it holds.
            foreach (var child in obj.Transform.Children) stack.Push(child.SceneObject);
        }
        return (triangles, draws);
    }
}
