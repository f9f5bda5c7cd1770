/*
 * Checks that bodies in lasting contact settle where their shapes say they should: a ball on the
 * ground, a walking capsule against a wall, and a ball shoved by a kinematic box. The tests run
 * many steps of 0.02 s and then compare positions with small tolerances, since the solver may
 * leave slight overlaps or gaps.
 */
using System.Numerics;
using FowlPlay.Engine.Physics;

namespace FowlPlay.Engine.Tests.Physics;

public sealed class RestingTests
{
    [Fact]
    public void Sphere_falls_and_comes_to_rest_on_a_static_box()
    {
        using var world = new PhysicsScene(scene =>
        {
            PhysicsScene.Ground(scene);
            PhysicsScene.Ball(scene, "Ball", new Vector3(0f, 3f, 0f));
        });
        var ball = world.Find("Ball");

        world.Driver.StepFrames(10);
        Assert.True(ball.Transform.Position.Y < 2.9f, "the ball should be falling");
        world.Driver.StepFrames(150);

        // With radius 0.5 on ground at y = 0 the centre belongs at 0.5; the range lets it sink
        // 0.02 or float 0.005.
        Assert.InRange(ball.Transform.Position.Y, 0.48f, 0.505f);
        Assert.True(ball.GetComponent<Rigidbody>()!.Velocity.Length() < 0.05f);
    }

    [Fact]
    public void Capsule_with_frozen_rotation_stops_at_a_wall_and_stays_upright()
    {
        using var world = new PhysicsScene(scene =>
        {
            PhysicsScene.Ground(scene);
            PhysicsScene.Box(scene, "Wall", new Vector3(3f, 1.5f, 0f), new Vector3(1f, 3f, 6f));
            var player = scene.CreateObject("Player");
            player.Transform.Position = new Vector3(0f, 1f, 0f);
            var capsule = player.AddComponent<CapsuleCollider>();
            capsule.Radius = 0.4f;
            capsule.Height = 1.8f;
            var body = player.AddComponent<Rigidbody>();
            body.FreezeRotation = true;
            body.Mass = 70f;
            // Walker sets the horizontal velocity anew in each FixedUpdate, so the capsule keeps
            // pressing on the wall. The sideways 0.3 makes it slide along the wall too, about 0.9
            // in 3 s, which stays within the wall's half width of 3.
            player.AddComponent<Walker>().Speed = new Vector3(4f, 0f, 0.3f);
        });
        var player = world.Find("Player");

        world.Driver.StepFrames(150);

        // The wall's near face is at x = 2.5; the capsule is 0.4 thick.
        Assert.InRange(player.Transform.Position.X, 2.0f, 2.12f);
        // Height 1.8 includes the round ends, so a standing capsule has its centre near 0.9.
        Assert.InRange(player.Transform.Position.Y, 0.85f, 0.95f);
        Assert.True(Quaternion.Dot(player.Transform.Rotation, Quaternion.Identity) > 0.99999f, $"rotation {player.Transform.Rotation}");
    }

    [Fact]
    public void Kinematic_body_moved_by_its_transform_pushes_a_dynamic_one()
    {
        using var world = new PhysicsScene(scene =>
        {
            PhysicsScene.Ground(scene);
            PhysicsScene.Ball(scene, "Ball", new Vector3(0f, 0.5f, 0f));
            var pusher = PhysicsScene.Box(scene, "Pusher", new Vector3(-2f, 0.5f, 0f), new Vector3(1f, 1f, 2f));
            pusher.AddComponent<Rigidbody>().IsKinematic = true;
        });
        var pusher = world.Find("Pusher");

        for (int i = 0; i < 50; i++)
        {
            // Fifty moves of 0.04 take the centre from x = -2 to 0. The move comes before each
            // step and is small, so the box meets the ball's near side at x = -0.5 and shoves it
            // instead of jumping past.
            pusher.Transform.Position += new Vector3(0.04f, 0f, 0f);
            world.Driver.Step();
        }

        // The pusher's front face ends at x = 0.5; the ball must be ahead of it.
        Assert.True(world.Find("Ball").Transform.Position.X > 0.9f, $"ball at {world.Find("Ball").Transform.Position}");
    }
}
