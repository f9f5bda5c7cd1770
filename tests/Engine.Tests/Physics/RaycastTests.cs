/*
 * Checks the spatial queries of the physics world: single and multiple raycasts, sphere overlap
 * and sphere cast. Each test builds boxes at known places, runs one step and compares the hits
 * with distances worked out by hand from centres and half sizes. Triggers are passed over unless
 * the caller asks for them, and inactive objects are not found.
 */
using System.Numerics;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Scenes;

namespace FowlPlay.Engine.Tests.Physics;

public sealed class RaycastTests
{
    // From the origin: a crate with a rigid body 4 m down −Z behind a trigger 1.5 m away, a static
    // barn 3.5 m down +X, and an inactive box 2 m down −X.
    private static void Build(Scene scene)
    {
        var crate = PhysicsScene.Box(scene, "Crate", new Vector3(0f, 0f, -5f), new Vector3(2f, 2f, 2f), tag: "Crate");
        // Kinematic, so the crate has a body to report in the hit but does not fall during the
        // step before the ray is cast.
        crate.AddComponent<Rigidbody>().IsKinematic = true;
        var zone = PhysicsScene.Box(scene, "Zone", new Vector3(0f, 0f, -2f), Vector3.One);
        zone.GetComponent<BoxCollider>()!.IsTrigger = true;
        PhysicsScene.Box(scene, "Barn", new Vector3(4f, 0f, 0f), Vector3.One, tag: "Wall");
        PhysicsScene.Box(scene, "Ghost", new Vector3(-2f, 0f, 0f), Vector3.One).SetActive(false);
    }

    /// <summary>
    /// The direction (0, 0, -3) must still give 4, so distance is measured in world units and not
    /// in multiples of the vector's length. A limit of 3.9 ends just before the crate's face at 4.
    /// The last two rows look where there is nothing, and towards the inactive box.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, -1f, 10f, false, "Crate", 4f, 0f, 0f, 1f)]
    [InlineData(0f, 0f, -3f, float.PositiveInfinity, false, "Crate", 4f, 0f, 0f, 1f)]
    [InlineData(0f, 0f, -1f, 3.9f, false, null, 0f, 0f, 0f, 0f)]
    [InlineData(0f, 0f, -1f, 10f, true, "Zone", 1.5f, 0f, 0f, 1f)]
    [InlineData(1f, 0f, 0f, 100f, false, "Barn", 3.5f, -1f, 0f, 0f)]
    [InlineData(0f, 0f, 1f, float.PositiveInfinity, true, null, 0f, 0f, 0f, 0f)]
    [InlineData(-1f, 0f, 0f, float.PositiveInfinity, true, null, 0f, 0f, 0f, 0f)]
    public void Ray_reports_what_it_strikes(float dx, float dy, float dz, float maxDistance, bool hitTriggers, string? struck, float distance, float nx, float ny, float nz)
    {
        using var world = new PhysicsScene(Build);
        world.Driver.Step();
        var direction = new Vector3(dx, dy, dz);

        bool found = world.World.Raycast(Vector3.Zero, direction, maxDistance, out var hit, hitTriggers);

        Assert.Equal(struck is not null, found);
        // After a miss the contents of the hit are not checked.
        if (struck is null) return;
        var obj = world.Find(struck);
        Assert.Same(obj, hit.SceneObject);
        Assert.Same(obj.GetComponent<BoxCollider>(), hit.Collider);
        Assert.Equal(obj.Tag, hit.Tag);
        // Barn has no Rigidbody, so for that row both sides are null.
        Assert.Same(obj.GetComponent<Rigidbody>(), hit.Rigidbody);
        Assert.Equal(distance, hit.Distance, 3);
        AssertNear(Vector3.Normalize(direction) * distance, hit.Point);
        AssertNear(new Vector3(nx, ny, nz), hit.Normal);
    }

    [Fact]
    public void A_shot_through_water_lists_every_surface_nearest_first_and_continues_behind_it()
    {
        using var world = new PhysicsScene(scene =>
        {
            // Pond's top is at y = 0 and Bed's at y = -1. From the eye at y = 2 the ray drops 2
            // for each 3 it goes forward, so it meets the water at z = -3 and the bed at z = -4.5,
            // both inside the boxes' span from -5 to -1.
            PhysicsScene.Box(scene, "Pond", new Vector3(0f, -0.05f, -3f), new Vector3(4f, 0.1f, 4f), tag: "Water");
            PhysicsScene.Box(scene, "Bed", new Vector3(0f, -1.5f, -3f), new Vector3(4f, 1f, 4f), tag: "Ground");
            // Zone stands across the path, its near face at z = -2.5, and is first counted when
            // triggers are asked for at the end.
            var zone = PhysicsScene.Box(scene, "Zone", new Vector3(0f, 0f, -3f), new Vector3(1f, 5f, 1f));
            zone.GetComponent<BoxCollider>()!.IsTrigger = true;
        });
        world.Driver.Step();
        var eye = new Vector3(0f, 2f, 0f);
        var down = Vector3.Normalize(new Vector3(0f, -2f, -3f));
        var hits = new List<RaycastHit>();

        int count = world.World.RaycastAll(eye, down, 50f, hits);
        Assert.Equal(2, count);
        Assert.Equal(new[] { "Water", "Ground" }, hits.Select(h => h.Tag));
        Assert.True(hits[0].Distance < hits[1].Distance);

        Assert.True(world.World.Raycast(eye, down, 50f, out var water));
        Assert.Equal("Water", water.Tag);
        // The new start is 0.01 past the surface and so still inside the pond box, which is 0.1
        // thick. The ray must not report the box it starts in, or the shot would never reach the
        // bed.
        Assert.True(world.World.Raycast(water.Point + down * 0.01f, down, 50f, out var bed));
        Assert.Equal("Ground", bed.Tag);
        Assert.Equal(hits[1].Point.Y, bed.Point.Y, 3);

        Assert.Equal(3, world.World.RaycastAll(eye, down, 50f, hits, hitTriggers: true));
    }

    [Fact]
    public void Static_collider_moved_by_script_is_hit_where_it_now_is()
    {
        using var world = new PhysicsScene(scene => PhysicsScene.Box(scene, "Sign", new Vector3(0f, 0f, -5f), Vector3.One));
        // The collider has no body to move it, so the query must pick up the transform: 8 less
        // half the box's depth is 7.5, while the old place would give 4.5.
        world.Find("Sign").Transform.Position = new Vector3(0f, 0f, -8f);
        world.Driver.Step();

        Assert.True(world.World.Raycast(Vector3.Zero, -Vector3.UnitZ, 20f, out var hit));

        Assert.Equal(7.5f, hit.Distance, 3);
    }

    [Fact]
    public void Overlap_sphere_and_sphere_cast_find_the_nearby_colliders()
    {
        using var world = new PhysicsScene(scene =>
        {
            PhysicsScene.Ground(scene);
            PhysicsScene.Box(scene, "Crate", new Vector3(3f, 0.5f, 0f), Vector3.One);
        });
        world.Driver.Step();
        var found = new List<Collider>();

        // The sphere reaches down to y = -0.2, into the ground, but only to x = 0.5, well short of
        // the crate's face at 2.5. Moved to x = 2.2 it reaches 2.7 and overlaps both.
        Assert.Equal(1, world.World.OverlapSphere(new Vector3(0f, 0.3f, 0f), 0.5f, found));
        Assert.Equal("Ground", found[0].SceneObject.Name);
        Assert.Equal(2, world.World.OverlapSphere(new Vector3(2.2f, 0.3f, 0f), 0.5f, found));
        // The cast sphere's underside is at y = 0.25, clear of the ground. Distance is how far its
        // centre travels: 2.5 - 0.25 = 2.25, whereas the hit point lies on the crate's face.
        Assert.True(world.World.SphereCast(new Vector3(0f, 0.5f, 0f), 0.25f, Vector3.UnitX, 10f, out var hit));
        Assert.Equal("Crate", hit.SceneObject.Name);
        Assert.Equal(2.25f, hit.Distance, 2);
        AssertNear(-Vector3.UnitX, hit.Normal);
        Assert.True(Vector3.Distance(new Vector3(2.5f, 0.5f, 0f), hit.Point) < 0.02f, $"point {hit.Point}");
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
