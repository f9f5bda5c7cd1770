/*
 * Checks which objects the physics world still holds after a scene load, a destroy or a
 * deactivation. A change is made through the engine, a step is run, and then the body count and
 * raycasts show what is left.
 */
using System.Numerics;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Scenes;

namespace FowlPlay.Engine.Tests.Physics;

public sealed class LifetimeTests
{
    [Fact]
    public void Scene_load_clears_the_old_scene_and_keeps_objects_kept_alive()
    {
        using var world = new PhysicsScene(scene =>
        {
            PhysicsScene.Ground(scene);
            PhysicsScene.Ball(scene, "Player", new Vector3(0f, 1f, 0f));
        });
        world.Engine.Scenes.Register(new ActionSceneBuilder("Barn", scene => PhysicsScene.Box(scene, "Stall", new Vector3(0f, 0f, -3f), Vector3.One)));
        world.Driver.Step();
        // Ground has only a collider and still counts as a body, so it makes two with Player.
        Assert.Equal(2, world.World.BodyCount);

        // KeepAlive has to come before Load, or Player would go with the old scene. The later
        // count of two is then Player plus Stall.
        world.Engine.Scenes.KeepAlive(world.Find("Player"));
        world.Engine.Scenes.Load("Barn");
        world.Driver.Step();

        Assert.Equal(2, world.World.BodyCount);
        // At x = 5 the ray misses Player and would strike only the old ground.
        Assert.False(world.World.Raycast(new Vector3(5f, 5f, 0f), -Vector3.UnitY, 20f, out _));
        Assert.True(world.World.Raycast(Vector3.Zero, -Vector3.UnitZ, 10f, out var hit));
        Assert.Equal("Stall", hit.SceneObject.Name);
        Assert.True(world.Find("Player").GetComponent<Rigidbody>()!.IsInWorld);
    }

    [Fact]
    public void Destroyed_and_deactivated_objects_leave_the_world()
    {
        using var world = new PhysicsScene(scene =>
        {
            PhysicsScene.Box(scene, "Crow", new Vector3(0f, 0f, -3f), Vector3.One);
            PhysicsScene.Box(scene, "Goat", new Vector3(0f, 0f, -6f), Vector3.One);
        });
        world.Driver.Step();

        world.Engine.Destroy(world.Find("Crow"));
        world.Find("Goat").SetActive(false);
        world.Driver.Step();

        Assert.Equal(0, world.World.BodyCount);
        Assert.False(world.World.Raycast(Vector3.Zero, -Vector3.UnitZ, 10f, out _));
        // No step follows, so activation itself must put the collider back within reach of a
        // raycast.
        world.Find("Goat").SetActive(true);
        Assert.True(world.World.Raycast(Vector3.Zero, -Vector3.UnitZ, 10f, out var hit));
        Assert.Equal("Goat", hit.SceneObject.Name);
    }
}
