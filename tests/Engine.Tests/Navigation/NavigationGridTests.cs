/*
 * Checks which cells the navigation grid leaves walkable, where its bounds come from and when it
 * is built again. The tests with an area let NavigationScene boot an engine with a ground, that
 * area and their own obstacles, then build the grid and ask IsWalkable about world points.
 * Obstacles and agent radius must be in place before the build, because a built grid keeps its
 * answers until Rebuild or a scene load. Cells are 0.5 m wide, which the expected sizes and
 * distances rest on.
 */
using System.Numerics;
using FowlPlay.Engine.Navigation;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Scenes;

namespace FowlPlay.Engine.Tests.Navigation;

public sealed class NavigationGridTests
{
    public enum ObstacleKind
    {
        StaticBox,
        Trigger,
        DynamicBody,
        KinematicBody,
        MarkedKinematicBody,
        LowKerb,
        HighBeam,
        StaticSphere,
        StaticCapsule,
        DisabledCollider,
    }

    [Theory]
    [InlineData(ObstacleKind.StaticBox, true)]
    [InlineData(ObstacleKind.Trigger, false)]
    [InlineData(ObstacleKind.DynamicBody, false)]
    [InlineData(ObstacleKind.KinematicBody, false)]
    [InlineData(ObstacleKind.MarkedKinematicBody, true)]
    [InlineData(ObstacleKind.LowKerb, false)]
    [InlineData(ObstacleKind.HighBeam, false)]
    [InlineData(ObstacleKind.StaticSphere, true)]
    [InlineData(ObstacleKind.StaticCapsule, true)]
    [InlineData(ObstacleKind.DisabledCollider, false)]
    public void Only_static_solid_colliders_in_the_walking_band_block(ObstacleKind kind, bool blocks)
    {
        using var farm = new NavigationScene(scene => AddObstacle(scene, kind));

        farm.Grid.Rebuild();

        // The point x = z = 3 is a corner shared by four cells, each with its centre 0.35 m away,
        // so the answer does not depend on which one it falls in.
        Assert.Equal(!blocks, farm.Grid.IsWalkable(new Vector3(3f, 0f, 3f)));
        // A far cell must stay open, or a grid that blocked everything would pass the blocking
        // rows.
        Assert.True(farm.Grid.IsWalkable(new Vector3(-5f, 0f, -5f)));
    }

    /// <summary>
    /// The distance runs from the fence's face to the cell centre. At radius 0.6, z = 0.75 is 0.55
    /// m from the face at 0.2 and is blocked, while z = -0.75 is 0.75 m from the face at 0 and
    /// stays open.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.25f, false)]
    [InlineData(0.3f, -0.25f, false)]
    [InlineData(0.3f, 0.75f, true)]
    [InlineData(0.3f, -0.75f, true)]
    [InlineData(0.6f, 0.75f, false)]
    [InlineData(0.6f, -0.75f, true)]
    [InlineData(0.6f, 1.25f, true)]
    public void Cells_whose_centre_is_within_the_agent_radius_of_a_fence_are_blocked(float radius, float cellCentreZ, bool walkable)
    {
        // The fence is 0.2 m thick, from z = 0 to z = 0.2; cell centres lie at z = ±0.25, ±0.75, ...
        using var farm = new NavigationScene(scene => NavigationScene.Fence(scene, "Fence", 0.1f, -5f, 5f));
        farm.Engine.Scenes.Find("Area")!.GetComponent<NavigationArea>()!.AgentRadius = radius;
        farm.Grid.Rebuild();

        Assert.Equal(walkable, farm.Grid.IsWalkable(new Vector3(0.25f, 0f, cellCentreZ)));
    }

    [Fact]
    public void A_rotated_box_blocks_its_turned_footprint_not_its_unturned_one()
    {
        using var farm = new NavigationScene(scene =>
        {
            var wall = NavigationScene.Box(scene, "Wall", new Vector3(0f, 0.5f, 0f), new Vector3(8f, 1f, 0.2f));
            // The quarter turn makes the 8 m length run along z from -4 to 4. The cell at (0.25,
            // 3.25) is then 0.15 m from the wall, and (3.25, 0.25), which the unturned box would
            // block, is clear.
            wall.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        });
        farm.Grid.Rebuild();

        Assert.False(farm.Grid.IsWalkable(new Vector3(0.25f, 0f, 3.25f)));
        Assert.True(farm.Grid.IsWalkable(new Vector3(3.25f, 0f, 0.25f)));
    }

    [Fact]
    public void The_area_sets_the_bounds_and_cells_outside_are_blocked()
    {
        using var farm = new NavigationScene(_ => { }, areaSize: 20f);
        farm.Grid.EnsureBuilt();

        // 20 m at 0.5 m per cell gives 40 cells a side. The full walkable count shows that the
        // ground itself blocks nothing.
        Assert.Equal(40, farm.Grid.Width);
        Assert.Equal(40, farm.Grid.Depth);
        Assert.Equal(40 * 40, farm.Grid.WalkableCount);
        Assert.True(farm.Grid.IsWalkable(new Vector3(9.9f, 0f, -9.9f)));
        Assert.False(farm.Grid.IsWalkable(new Vector3(10.1f, 0f, 0f)));
    }

    [Fact]
    public void Without_an_area_the_bounds_come_from_the_colliders()
    {
        var engine = new GameEngine(FowlPlay.Engine.Storage.ProgressStore.InMemory());
        engine.Scenes.Register(new ActionSceneBuilder("Bare", scene =>
        {
            NavigationScene.Box(scene, "Ground", new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 6f));
        }));
        engine.Boot();
        var grid = NavigationGrid.Of(engine);

        grid.Rebuild();

        // The ground reaches 5 m in x and 3 m in z from the middle, and the bounds add 2 m on each
        // side: 14 m by 10 m, or 28 by 20 cells. Origin.Y holds world z.
        Assert.Equal(-7f, grid.Origin.X, 3);
        Assert.Equal(-5f, grid.Origin.Y, 3);
        Assert.Equal(28, grid.Width);
        Assert.Equal(20, grid.Depth);
    }

    [Fact]
    public void The_grid_builds_lazily_and_a_scene_load_or_rebuild_picks_up_changes()
    {
        using var farm = new NavigationScene(_ => { });
        var grid = farm.Grid;
        Assert.False(grid.IsBuilt);

        grid.EnsureBuilt();
        int built = grid.Version;
        Assert.True(grid.IsWalkable(new Vector3(2f, 0f, 2f)));

        var crate = farm.Engine.CreateObject("Crate");
        crate.Transform.Position = new Vector3(2f, 0.5f, 2f);
        crate.AddComponent<BoxCollider>();
        // The grid is already built, so this call changes nothing and the crate stays unseen until
        // Rebuild.
        grid.EnsureBuilt();
        Assert.True(grid.IsWalkable(new Vector3(2f, 0f, 2f)));

        grid.Rebuild();
        Assert.False(grid.IsWalkable(new Vector3(2f, 0f, 2f)));
        Assert.Equal(built + 1, grid.Version);

        // The crate was added to the running scene, not by its builder, so loading the scene again
        // leaves it out and the cell is open in the next build.
        farm.Engine.Scenes.Load("Farm");
        farm.Driver.Step();
        Assert.False(grid.IsBuilt);
        grid.EnsureBuilt();
        Assert.True(grid.IsWalkable(new Vector3(2f, 0f, 2f)));
    }

    private static void AddObstacle(Scene scene, ObstacleKind kind)
    {
        var at = new Vector3(3f, 0.5f, 3f);
        switch (kind)
        {
            case ObstacleKind.StaticBox:
                NavigationScene.Box(scene, "Box", at, Vector3.One);
                break;
            case ObstacleKind.Trigger:
                NavigationScene.Box(scene, "Box", at, Vector3.One).GetComponent<BoxCollider>()!.IsTrigger = true;
                break;
            case ObstacleKind.DynamicBody:
                NavigationScene.Box(scene, "Box", at, Vector3.One).AddComponent<Rigidbody>();
                break;
            case ObstacleKind.KinematicBody:
                NavigationScene.Box(scene, "Box", at, Vector3.One).AddComponent<Rigidbody>().IsKinematic = true;
                break;
            case ObstacleKind.MarkedKinematicBody:
                var tractor = NavigationScene.Box(scene, "Box", at, Vector3.One);
                tractor.AddComponent<Rigidbody>().IsKinematic = true;
                tractor.AddComponent<NavigationObstacle>();
                break;
            case ObstacleKind.LowKerb:
                // The kerb ends at y = 0.2, below the walking band; the beam in the next case
                // starts at y = 1.8, above it.
                NavigationScene.Box(scene, "Box", new Vector3(3f, 0.1f, 3f), new Vector3(1f, 0.2f, 1f));
                break;
            case ObstacleKind.HighBeam:
                NavigationScene.Box(scene, "Box", new Vector3(3f, 2f, 3f), new Vector3(1f, 0.4f, 1f));
                break;
            case ObstacleKind.StaticSphere:
                var rock = scene.CreateObject("Rock");
                rock.Transform.Position = at;
                rock.AddComponent<SphereCollider>().Radius = 0.5f;
                break;
            case ObstacleKind.StaticCapsule:
                var tree = scene.CreateObject("Tree");
                tree.Transform.Position = new Vector3(3f, 1f, 3f);
                // At a radius of 0.3 m the nearest cell centres, 0.35 m away, lie outside the
                // capsule itself, so the agent margin is what blocks them.
                tree.AddComponent<CapsuleCollider>().Radius = 0.3f;
                break;
            case ObstacleKind.DisabledCollider:
                NavigationScene.Box(scene, "Box", at, Vector3.One).GetComponent<BoxCollider>()!.Enabled = false;
                break;
        }
    }
}
