/*
 * Checks when contacts are reported, what they carry, and how switching colliders or changing body
 * kinds affects them. Each test builds a small PhysicsScene, and those about contacts attach a
 * ContactLog to the objects of interest, step the driver and count what was logged. Since the log
 * keeps only begins, its count tells a lasting touch from a new one.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Physics;

namespace FowlPlay.Engine.Tests.Physics;

public sealed class ContactTests
{
    [Fact]
    public void Landing_reports_once_to_both_objects_with_the_other_point_and_normal()
    {
        using var world = new PhysicsScene(scene =>
        {
            PhysicsScene.Ground(scene).AddComponent<ContactLog>();
            PhysicsScene.Ball(scene, "Ball", new Vector3(0f, 2f, 0f)).SceneObject.AddComponent<ContactLog>();
        });
        var ground = world.Find("Ground");
        var ball = world.Find("Ball");

        world.Driver.StepFrames(120);

        // Single also proves that the ball resting on the ground in the later frames adds no
        // further begins.
        var ballContact = Assert.Single(ball.GetComponent<ContactLog>()!.Contacts);
        var groundContact = Assert.Single(ground.GetComponent<ContactLog>()!.Contacts);
        Assert.Same(ground, ballContact.Other);
        Assert.Same(ground.GetComponent<BoxCollider>(), ballContact.OtherCollider);
        Assert.Same(ball, groundContact.Other);
        Assert.False(ballContact.IsTrigger);
        // The normal points from the other object towards the receiver: up for the ball, down for
        // the ground. A dot product near 1 checks direction and unit length together.
        Assert.InRange(Vector3.Dot(ballContact.Normal, Vector3.UnitY), 0.99f, 1.01f);
        Assert.InRange(Vector3.Dot(groundContact.Normal, -Vector3.UnitY), 0.99f, 1.01f);
        Assert.InRange(ballContact.Point.Y, -0.03f, 0.03f);
    }

    [Fact]
    public void A_pair_that_parts_and_touches_again_reports_a_second_begin()
    {
        using var world = new PhysicsScene(scene =>
        {
            PhysicsScene.Ground(scene);
            PhysicsScene.Ball(scene, "Ball", new Vector3(0f, 0.6f, 0f)).SceneObject.AddComponent<ContactLog>();
        });
        var ball = world.Find("Ball");
        var log = ball.GetComponent<ContactLog>()!;
        world.Driver.StepFrames(60);
        Assert.Single(log.Contacts);

        // Lifting the ball by its transform ends the first touch, so the fall that follows has to
        // count as a new one.
        ball.Transform.Position = new Vector3(0f, 2f, 0f);
        world.Driver.StepFrames(90);

        Assert.Equal(2, log.Contacts.Count);
    }

    [Fact]
    public void Kinematic_and_static_bodies_touching_report_nothing()
    {
        using var world = new PhysicsScene(scene =>
        {
            PhysicsScene.Ground(scene).AddComponent<ContactLog>();
            // The goat reaches down to y = -0.1 and overlaps the fence by 0.5 m in x, so all three
            // really touch; nothing is reported because none of them is dynamic.
            var goat = PhysicsScene.Box(scene, "Goat", new Vector3(0f, 0.4f, 0f), Vector3.One);
            goat.AddComponent<Rigidbody>().IsKinematic = true;
            goat.AddComponent<ContactLog>();
            PhysicsScene.Box(scene, "Fence", new Vector3(0.5f, 0.4f, 0f), Vector3.One).AddComponent<ContactLog>();
        });

        world.Driver.StepFrames(20);

        Assert.Empty(world.Find("Ground").GetComponent<ContactLog>()!.Contacts);
        Assert.Empty(world.Find("Goat").GetComponent<ContactLog>()!.Contacts);
        Assert.Empty(world.Find("Fence").GetComponent<ContactLog>()!.Contacts);
    }

    [Fact]
    public void Collider_switched_off_stops_contacts_and_ray_hits_and_on_again_restores_them()
    {
        using var world = new PhysicsScene(scene =>
        {
            PhysicsScene.Ground(scene);
            PhysicsScene.Box(scene, "Crate", new Vector3(0f, 0.5f, -5f), Vector3.One);
            PhysicsScene.Ball(scene, "Ball", new Vector3(0f, 0.6f, 0f)).SceneObject.AddComponent<ContactLog>();
        });
        var crate = world.Find("Crate").GetComponent<BoxCollider>()!;
        var ballCollider = world.Find("Ball").GetComponent<SphereCollider>()!;
        var log = world.Find("Ball").GetComponent<ContactLog>()!;
        // The eye sits where the resting ball's centre is, yet the hit asserted at the end is the
        // crate, so a ray that starts inside the ball must pass out of it.
        var eye = new Vector3(0f, 0.5f, 0f);
        world.Driver.StepFrames(30);
        Assert.Single(log.Contacts);
        Assert.True(world.World.Raycast(eye, -Vector3.UnitZ, 10f, out _));

        // The crate is switched off for the ray and the ball for the contacts, so one stretch of
        // frames covers both effects.
        crate.Enabled = false;
        ballCollider.Enabled = false;
        world.Driver.StepFrames(5);
        Assert.False(world.World.Raycast(eye, -Vector3.UnitZ, 10f, out _));
        Assert.Single(log.Contacts);

        crate.Enabled = true;
        ballCollider.Enabled = true;
        // With its collider off nothing holds the ball up, so it is put back above the ground to
        // land again.
        world.Find("Ball").Transform.Position = new Vector3(0f, 1f, 0f);
        world.Driver.StepFrames(60);
        Assert.True(world.World.Raycast(eye, -Vector3.UnitZ, 10f, out var hit));
        Assert.Same(crate, hit.Collider);
        Assert.Equal(2, log.Contacts.Count);
    }

    [Fact]
    public void Non_convex_mesh_on_a_dynamic_body_is_refused()
    {
        using var world = new PhysicsScene(scene => PhysicsScene.Ground(scene));
        var rock = world.Engine.CreateObject("Rock");
        // Convex is left unset here. The mesh is a plain box, so the refusal depends on that
        // setting and not on the shape.
        rock.AddComponent<MeshCollider>().Mesh = Primitives.Box(Vector3.One);
        var crate = world.Engine.CreateObject("Crate");
        var hull = crate.AddComponent<MeshCollider>();
        hull.Mesh = Primitives.Box(Vector3.One);
        hull.Convex = true;
        crate.AddComponent<Rigidbody>();

        var error = Assert.Throws<InvalidOperationException>(() => rock.AddComponent<Rigidbody>());
        // The rule also holds in the other order: with the body already there, the change throws
        // and Convex keeps its old value, as asserted below.
        Assert.Throws<InvalidOperationException>(() => hull.Convex = false);

        Assert.Contains("non-convex", error.Message);
        Assert.True(hull.Convex);
    }
}
