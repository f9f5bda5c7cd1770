using System.Globalization;
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Driving;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Scenes;
using FowlPlay.Engine.Storage;
using Jitter2.Collision;

namespace FowlPlay.Engine.Tests.Physics;

// Jitter2 keeps its candidate pairs in a hash set whose hash is seeded per process, keyed by the tree
// slots the shapes hold, so the order in which contacts are found differs from one run of the program to
// the next. A scene played after another one takes other tree slots, which reorders those pairs within
// one process just as a new process does; the pile must come out the same either way.
public sealed class PairOrderTests
{
    private const int Steps = 400;

    [Fact]
    public void A_pile_lands_the_same_and_reports_the_same_contacts_whichever_tree_slots_it_took()
    {
        var fresh = Run(clutter: 0);
        var afterClutter = Run(clutter: 9);

        Assert.NotEqual(fresh.Slots, afterClutter.Slots);
        Assert.True(fresh.Contacts.Count > 30, $"only {fresh.Contacts.Count} contacts began");
        Assert.Equal(fresh.Poses, afterClutter.Poses);
        Assert.Equal(fresh.Contacts, afterClutter.Contacts);
    }

    private static (int[] Poses, List<string> Contacts, int[] Slots) Run(int clutter)
    {
        using var engine = new GameEngine(ProgressStore.InMemory(), seed: 5);
        var contacts = new List<string>();
        engine.Scenes.Register(new ActionSceneBuilder("Clutter", scene =>
        {
            PhysicsScene.Box(scene, "Anchor", new Vector3(-200f, 0f, -200f), Vector3.One);
            for (int i = 0; i < clutter; i++) PhysicsScene.Box(scene, (i % 3 == 0 ? "Kept" : "Clutter") + i, new Vector3(200f + 3f * i, 0f, 200f), Vector3.One);
        }));
        engine.Scenes.Register(new ActionSceneBuilder("Pile", scene => Build(scene, contacts)));
        var driver = new HeadlessDriver(engine, PhysicsWorld.StepSeconds);
        engine.Boot();
        // Objects kept across the load hold slots among the ones the clutter frees, so the pile takes others than
        // in a fresh world; one kept object also keeps the tree from emptying, which would hand out its slots afresh.
        foreach (var kept in engine.Scenes.Active.Roots.Where(o => o.Name == "Anchor" || o.Name.StartsWith("Kept", StringComparison.Ordinal)).ToArray()) engine.Scenes.KeepAlive(kept);
        driver.StepFrames(2);
        // The clutter leaves the tree when the pile's scene replaces it.
        engine.Scenes.Load("Pile");
        driver.Step();
        var bodies = engine.Scenes.Active.Roots.Where(o => o.GetComponent<Rigidbody>() is not null).ToArray();
        int[] slots = [.. engine.Scenes.Active.Roots.SelectMany(o => o.GetComponent<Collider>()!.Shapes).Select(shape => ((IDynamicTreeProxy)shape).NodePtr)];
        for (int i = 0; i < Steps; i++)
        {
            // The settled pile is knocked up again, so contacts end and begin all through the run.
            if (i % 60 == 59)
            {
                for (int k = 0; k < bodies.Length; k++) bodies[k].GetComponent<Rigidbody>()!.AddForce(new Vector3(0.5f * (k % 3 - 1), 4f, 0.3f * (k % 5 - 2)), ForceMode.Impulse);
            }
            driver.Step();
        }

        var poses = new List<int>();
        foreach (var body in bodies)
        {
            var t = body.Transform;
            foreach (float value in new[] { t.Position.X, t.Position.Y, t.Position.Z, t.Rotation.X, t.Rotation.Y, t.Rotation.Z, t.Rotation.W })
            {
                poses.Add(BitConverter.SingleToInt32Bits(value));
            }
        }
        return (poses.ToArray(), contacts, slots);
    }

    // Balls dropped into troughs, each touching both of its trough's slopes in the same step, and crates
    // dropped onto them and onto a ground of many triangles: many contacts begin together.
    private static void Build(Scene scene, List<string> contacts)
    {
        scene.CreateObject("Ground").AddComponent<MeshCollider>().Mesh = Primitives.Plane(40f, 40f, 8, 8);
        for (int x = 0; x < 4; x++)
        {
            for (int z = 0; z < 4; z++)
            {
                var at = new Vector3(-7.5f + 5f * x, 0f, -7.5f + 5f * z);
                for (int side = -1; side <= 1; side += 2)
                {
                    var slope = PhysicsScene.Box(scene, $"Slope{x}{z}{side}", at + new Vector3(side * 0.9f, 0.9f, 0f), new Vector3(2f, 0.2f, 1.5f));
                    slope.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, side * 0.6f);
                }
                Logged(PhysicsScene.Ball(scene, $"Ball{x}{z}", at + new Vector3(0.01f * x, 2f, 0.01f * z), 0.5f).SceneObject, contacts);
                var crate = PhysicsScene.Box(scene, $"Crate{x}{z}", at + new Vector3(2.5f, 0.6f + 0.3f * z, 2.5f), new Vector3(0.8f, 0.8f, 0.8f));
                crate.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.3f * x, 0.2f, 0.1f * z);
                crate.AddComponent<Rigidbody>().Mass = 2f;
                Logged(crate, contacts);
            }
        }
    }

    private static void Logged(SceneObject obj, List<string> contacts) => obj.AddComponent(new ContactLog(contacts));

    /// <summary>Writes every contact that begins, with the step it began in and where.</summary>
    private sealed class ContactLog(List<string> lines) : Component
    {
        protected internal override void OnContactBegin(Contact contact) => lines.Add(string.Create(CultureInfo.InvariantCulture,
            $"{Engine.Time.FrameCount} {SceneObject.Name}-{contact.Other.Name} {contact.Point.X:R} {contact.Point.Y:R} {contact.Point.Z:R} {contact.Normal.X:R} {contact.Normal.Y:R} {contact.Normal.Z:R}"));
    }
}
