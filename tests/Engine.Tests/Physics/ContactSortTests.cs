using System.Reflection;
using FowlPlay.Engine.Physics;
using FowlPlay.Tests.Shared;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace FowlPlay.Engine.Tests.Physics;

public class ContactSortTests
{
    [Fact]
    public void The_first_step_that_finds_several_contacts_at_once_compiles_nothing_for_their_order()
    {
        // A fresh copy of the engine's code, as a process that has never had two contacts at once has.
        using var fresh = new FreshCode();
        var trackerType = fresh.Type("FowlPlay.Engine", typeof(ContactTracker).FullName!);
        var colliderType = fresh.Type("FowlPlay.Engine", typeof(Collider).FullName!);
        object shapes = Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(typeof(ulong), colliderType))!;
        object triggers = Activator.CreateInstance(typeof(List<>).MakeGenericType(colliderType))!;
        object tracker = Activator.CreateInstance(trackerType, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, null, [shapes], null)!;
        var collect = trackerType.GetMethod(nameof(ContactTracker.Collect))!;
        var world = new World();
        void Collect() => collect.Invoke(tracker, [world, triggers]);
        Body(world, MotionType.Static, new BoxShape(40f, 1f, 40f), new JVector(0f, -0.5f, 0f));
        Body(world, MotionType.Dynamic, new BoxShape(1f), new JVector(0f, 0.4f, 0f));
        // One contact takes the tracker's own code, which no sort of one contact reaches past; more calls take the call's own.
        for (int i = 0; i < 4; i++)
        {
            world.Step(0.02f);
            Collect();
        }
        for (int i = 0; i < 24; i++) Body(world, MotionType.Dynamic, new BoxShape(1f), new JVector(3f * (i % 6) - 9f, 0.4f, 3f * (i / 6) + 3f));
        world.Step(0.02f);

        Assert.Equal(0, FreshCode.CompiledWhile(Collect));
    }

    private static void Body(World world, MotionType motion, RigidBodyShape shape, JVector position)
    {
        var body = world.CreateRigidBody();
        body.AddShape(shape);
        body.Position = position;
        body.MotionType = motion;
    }
}
