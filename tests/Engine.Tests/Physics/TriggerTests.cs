/*
 * Checks when trigger contacts are reported, to whom, and that a trigger does not block what
 * enters it. Objects carry a ContactLog, and after a run of steps the tests read the logs of both
 * sides. The cases are a falling body, a kinematic body moved in two ways, a mesh turned into a
 * trigger while running, and a pair of static colliders that must stay silent.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Scenes;

namespace FowlPlay.Engine.Tests.Physics;

public sealed class TriggerTests
{
    /// <summary>
    /// The zone gets no Rigidbody and is therefore static. It is 2 wide each way, so its faces lie
    /// 1 from the given position.
    /// </summary>
    private static SceneObject Zone(Scene scene, Vector3 position)
    {
        var zone = PhysicsScene.Box(scene, "Comp", position, new Vector3(2f, 2f, 2f));
        zone.GetComponent<BoxCollider>()!.IsTrigger = true;
        zone.AddComponent<ContactLog>();
        return zone;
    }

    [Fact]
    public void Dynamic_body_falling_through_a_trigger_is_reported_to_both_and_not_blocked()
    {
        using var world = new PhysicsScene(scene =>
        {
            PhysicsScene.Ground(scene);
            Zone(scene, new Vector3(0f, 3f, 0f));
            PhysicsScene.Ball(scene, "Ball", new Vector3(0f, 6f, 0f)).SceneObject.AddComponent<ContactLog>();
        });
        var ball = world.Find("Ball");

        world.Driver.StepFrames(150);

        // The ball spends several steps between y = 4 and y = 2, yet Single allows one entry: a
        // contact is logged when it begins, not once a step.
        var zoneContact = Assert.Single(world.Find("Comp").GetComponent<ContactLog>()!.Contacts);
        Assert.Same(ball, zoneContact.Other);
        Assert.True(zoneContact.IsTrigger);
        var ballContacts = ball.GetComponent<ContactLog>()!.Contacts;
        // The ball's log holds two kinds of contact, so they are counted apart: one with the
        // trigger it passed and one with the solid ground it landed on.
        Assert.Equal(1, ballContacts.Count(c => c.IsTrigger && c.Other.Name == "Comp"));
        Assert.Equal(1, ballContacts.Count(c => !c.IsTrigger && c.Other.Name == "Ground"));
        Assert.InRange(ball.Transform.Position.Y, 0.48f, 0.505f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Kinematic_body_moved_into_a_trigger_is_reported(bool byMovePosition)
    {
        using var world = new PhysicsScene(scene =>
        {
            Zone(scene, new Vector3(5f, 1f, 0f));
            var truck = PhysicsScene.Box(scene, "Truck", new Vector3(0f, 1f, 0f), Vector3.One);
            truck.AddComponent<Rigidbody>().IsKinematic = true;
            truck.AddComponent<ContactLog>();
        });
        var truck = world.Find("Truck");
        var body = truck.GetComponent<Rigidbody>()!;

        for (int i = 0; i < 50; i++)
        {
            // The next target is read from the transform, so the last move must have arrived there
            // before this line runs. Fifty moves of 0.1 then end at x = 5, the zone's centre; a
            // lagging MovePosition would fall short.
            var next = truck.Transform.Position + new Vector3(0.1f, 0f, 0f);
            if (byMovePosition) body.MovePosition(next);
            else truck.Transform.Position = next;
            world.Driver.Step();
        }

        Assert.InRange(truck.Transform.Position.X, 4.99f, 5.01f);
        var contact = Assert.Single(world.Find("Comp").GetComponent<ContactLog>()!.Contacts);
        Assert.Same(truck, contact.Other);
        // The truck's own log must also have exactly one entry, so both sides hear of the contact
        // once.
        Assert.True(Assert.Single(truck.GetComponent<ContactLog>()!.Contacts).IsTrigger);
    }

    [Fact]
    public void Kinematic_mesh_switched_to_a_convex_trigger_at_run_time_reports_entering_a_trigger()
    {
        using var world = new PhysicsScene(scene =>
        {
            PhysicsScene.Ground(scene);
            Zone(scene, new Vector3(6f, 1f, 0f));
            PhysicsScene.Ball(scene, "Chicken", new Vector3(3f, 0.5f, 0f));
            var truck = scene.CreateObject("Truck");
            truck.Transform.Position = new Vector3(0f, 1f, 0f);
            truck.AddComponent<MeshCollider>().Mesh = Primitives.Box(new Vector3(1.5f, 1f, 1f));
            truck.AddComponent<Rigidbody>().IsKinematic = true;
            truck.AddComponent<ContactLog>();
        });
        var truck = world.Find("Truck");
        var mesh = truck.GetComponent<MeshCollider>()!;
        // These steps put the mesh into the world as a solid collider first, so the switch below
        // has to change a shape already in use.
        world.Driver.StepFrames(5);

        mesh.Convex = true;
        mesh.IsTrigger = true;
        // Sixty moves of 0.1 carry the truck from x = 0 to 6. Its mesh spans 0.75 either side and
        // overlaps the chicken's height, so it passes through the chicken at x = 3 before reaching
        // the zone's near face at x = 5.
        for (int i = 0; i < 60; i++)
        {
            truck.Transform.Position += new Vector3(0.1f, 0f, 0f);
            world.Driver.Step();
        }

        // Single also shows that the zone logs nothing for the ground it stands on, as both are
        // static.
        var zoneContact = Assert.Single(world.Find("Comp").GetComponent<ContactLog>()!.Contacts);
        Assert.Same(truck, zoneContact.Other);
        // As a trigger the truck drives through the chicken instead of shoving it.
        Assert.InRange(world.Find("Chicken").Transform.Position.X, 2.99f, 3.01f);
        Assert.Contains(truck.GetComponent<ContactLog>()!.Contacts, c => c.IsTrigger && c.Other.Name == "Chicken");
    }

    [Fact]
    public void Static_collider_inside_a_static_trigger_reports_nothing()
    {
        using var world = new PhysicsScene(scene =>
        {
            Zone(scene, new Vector3(0f, 1f, 0f));
            // Hay lies wholly inside the zone, so the empty logs come from both being static and
            // not from a lack of overlap.
            PhysicsScene.Box(scene, "Hay", new Vector3(0f, 1f, 0f), Vector3.One).AddComponent<ContactLog>();
        });

        world.Driver.StepFrames(10);

        Assert.Empty(world.Find("Comp").GetComponent<ContactLog>()!.Contacts);
        Assert.Empty(world.Find("Hay").GetComponent<ContactLog>()!.Contacts);
    }
}
