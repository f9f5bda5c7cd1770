using System.Numerics;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Scenes;
using FowlPlay.Engine.Storage;

namespace FowlPlay.Engine.Physics;

/// <summary>
/// The first contact of a kind of shape pair, the first island that wakes, the first query of a kind:
/// each runs code for the first time, and the first time costs milliseconds. A small world of every
/// kind of collider and motion, stepped once per process when the first world is made, pays that at
/// load instead of in the middle of play. It is a world of its own, so the game's world is untouched,
/// and it takes only a few steps and runs no component, so the runtime's profile of the hot code is
/// still the game's.
/// </summary>
internal static class PhysicsWarmUp
{
    private const int Steps = 8;
    private static int _done;

    public static void Run()
    {
        // The warm-up's own world comes here too; it and any other world made meanwhile go on without.
        if (Interlocked.Exchange(ref _done, 1) == 1) return;
        using var engine = new GameEngine(ProgressStore.InMemory());
        engine.Scenes.Register(new ActionSceneBuilder("PhysicsWarmUp", Build));
        engine.Boot();
        var world = engine.Physics;
        var mover = engine.Scenes.Find("Mover")!.GetComponent<Rigidbody>()!;
        var hits = new List<RaycastHit>();
        var touching = new List<Collider>();
        for (int i = 0; i < Steps; i++)
        {
            // Through the pile and over the ramp, then away, so contacts begin and end.
            mover.MovePosition(i < Steps - 2 ? new Vector3(-2f + 0.9f * i, 0.6f, 0f) : new Vector3(0f, 0.6f, 40f));
            world.Step(PhysicsWorld.StepSeconds);
            var eye = new Vector3(-3f, 1f, 0f);
            world.Raycast(eye, Vector3.UnitX, 10f, out _);
            world.RaycastAll(eye, Vector3.UnitX, 10f, hits, hitTriggers: true);
            world.SphereCast(eye, 0.3f, Vector3.UnitX, 10f, out _);
            world.OverlapSphere(new Vector3(0f, 0.5f, 0f), 2f, touching, hitTriggers: true);
        }
    }

    private static void Build(Scene scene)
    {
        var ground = scene.CreateObject("Floor");
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent(new BoxCollider { Size = new Vector3(20f, 1f, 20f) });
        var ramp = scene.CreateObject("Ramp");
        ramp.Transform.Position = new Vector3(2f, 0f, 0f);
        ramp.AddComponent(new MeshCollider { Mesh = Primitives.Prism(new Vector3(2f, 1f, 2f)) });
        var zone = scene.CreateObject("Zone");
        zone.Transform.Position = new Vector3(0f, 0.5f, 0f);
        zone.AddComponent(new BoxCollider { Size = new Vector3(3f, 1f, 3f), IsTrigger = true });

        Falling(scene, new Vector3(0f, 0.6f, 0f), new BoxCollider { Size = Vector3.One });
        Falling(scene, new Vector3(0.3f, 1.5f, 0.2f), new SphereCollider { Radius = 0.5f });
        Falling(scene, new Vector3(-0.2f, 2.4f, -0.1f), new CapsuleCollider { Radius = 0.3f, Height = 1.2f });
        Falling(scene, new Vector3(2f, 1.6f, 0.1f), new MeshCollider { Mesh = Primitives.Sphere(0.4f), Convex = true });
        // Deep in the ground from the start, for the penetration solver.
        Falling(scene, new Vector3(-1.5f, 0.1f, 0f), new SphereCollider { Radius = 0.5f });

        var mover = scene.CreateObject("Mover");
        mover.Transform.Position = new Vector3(-2f, 0.6f, 0f);
        mover.AddComponent(new CapsuleCollider { Radius = 0.3f, Height = 1.2f });
        mover.AddComponent(new Rigidbody { IsKinematic = true });
    }

    private static void Falling(Scene scene, Vector3 position, Collider collider)
    {
        var body = scene.CreateObject(collider.GetType().Name);
        body.Transform.Position = position;
        body.AddComponent(collider);
        body.AddComponent(new Rigidbody { Mass = 1f });
    }

}
