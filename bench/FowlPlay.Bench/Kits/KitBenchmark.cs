/*
 * Measures the first-person kit once per weapon, each time on a new engine with the same seed and
 * scene. The scene builder lays out the farm and creates the rig, whose controls come from
 * BenchControls, a script driven by the frame number. After a warm-up, Measure times each step and
 * counts managed bytes, then times ray casts from where the player's camera ended up. Nothing is
 * drawn.
 */
using System.Diagnostics;
using System.Numerics;
using FowlPlay.Engine;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Scenes;
using FowlPlay.Engine.Storage;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Bench.Kits;

/// <summary>Frame cost, ray-cast cost and managed bytes per frame while the kit's player walks, looks and fires on a farm-like scene.</summary>
public static class KitBenchmark
{
    private const int WarmupFrames = 600;
    private const int MeasuredFrames = 3000;
    private const int RayCasts = 20_000;

    /// <summary>Runs the benchmark for both weapons and prints its figures.</summary>
    public static int Run()
    {
        foreach (string weapon in new[] { "Rifle", "Shotgun" }) Measure(weapon);
        return 0;
    }

    private static void Measure(string weaponName)
    {
        var engine = new GameEngine(ProgressStore.InMemory(), seed: 5);
        // Filled in by the scene builder below, so it is null until the scene has been built. The
        // warm-up steps have to come before its first use.
        FirstPersonRig? rig = null;
        engine.Scenes.Register(new ActionSceneBuilder("Farm", scene =>
        {
            BuildFarm(scene);
            rig = FirstPersonRig.Build(scene, new FirstPersonRigSettings
            {
                StartWeapon = weaponName,
                PlayAreaMin = new Vector2(-25f),
                PlayAreaMax = new Vector2(25f),
                AddControlSource = root => root.AddComponent<BenchControls>(),
            });
        }));
        for (int i = 0; i < WarmupFrames; i++) engine.Step(1f / 60f);
        var weapon = rig!.Inventory.Current!;
        // Starting counts, so the shots and rays printed are those of the measured frames without
        // the warm-up's.
        int shotsBefore = weapon.ShotsFired;
        int raysBefore = weapon.RaysCast;

        var times = new double[MeasuredFrames];
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        int gcBefore = GC.CollectionCount(0);
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < MeasuredFrames; i++)
        {
            long start = clock.ElapsedTicks;
            engine.Step(1f / 60f);
            times[i] = (clock.ElapsedTicks - start) * 1000.0 / Stopwatch.Frequency;
        }
        // Both totals are taken before the sort, the ray casts and the printing, to leave their
        // allocations out.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        int collections = GC.CollectionCount(0) - gcBefore;
        Array.Sort(times);

        var physics = engine.Physics;
        // One list is handed to every cast, so the loop doesn't make a new one for each ray.
        var hits = new List<RaycastHit>();
        var eye = rig.Camera.Transform.Position;
        long rayStart = clock.ElapsedTicks;
        for (int i = 0; i < RayCasts; i++)
        {
            // The rays sweep round the eye, starting along -Z and turning 0.013 radians each time:
            // 20,000 of them make about 41 turns. The small downward slope drops them 1 m in every
            // 20.
            float angle = i * 0.013f;
            physics.RaycastAll(eye, new Vector3(MathF.Sin(angle), -0.05f, -MathF.Cos(angle)), 250f, hits);
        }
        // Ticks become microseconds, then an average per ray: 0.1 s for the whole loop would give
        // 5 µs. The loop's own sine and cosine work is included.
        double rayMicros = (clock.ElapsedTicks - rayStart) * 1e6 / Stopwatch.Frequency / RayCasts;

        Console.WriteLine($"kits, {weaponName}: player walking, turning and firing on a farm of {physics.BodyCount} bodies, {MeasuredFrames} frames at 1/60 s");
        Console.WriteLine($"  shots {weapon.ShotsFired - shotsBefore}, rays {weapon.RaysCast - raysBefore}, puffs {rig.Effects.PuffsShown}, shells {rig.Effects.ShellsEjected}");
        Console.WriteLine($"  frame median {times[MeasuredFrames / 2]:F4} ms, p99 {times[(int)(MeasuredFrames * 0.99)]:F4} ms, max {times[^1]:F4} ms");
        Console.WriteLine($"  managed bytes allocated per frame: {(double)allocated / MeasuredFrames:F1} (total {allocated}), gen0 collections: {collections}");
        Console.WriteLine($"  shot ray cast (all hits along 250 m): {rayMicros:F2} µs");
    }

    private static void BuildFarm(Scene scene)
    {
        // Centred half a metre down and 1 m thick, so its top lies at height 0, where the hay and
        // hens rest.
        Box(scene, "Ground", new Vector3(0f, -0.5f, 0f), new Vector3(60f, 1f, 60f));
        Box(scene, "Barn", new Vector3(0f, 3f, -20f), new Vector3(12f, 6f, 8f));
        // Its top is level with the ground's, and it is the one box here given a tag of its own.
        Box(scene, "Pond", new Vector3(10f, -0.2f, 5f), new Vector3(8f, 0.4f, 6f), "Water");
        for (int i = 0; i < 40; i++)
        {
            // Forty panels stand 9 degrees apart on a circle of radius 24, just inside the play
            // area's limit of 25. They are not rotated, so each one's long side runs along X.
            float t = i / 40f * MathF.Tau;
            Box(scene, "Fence" + i, new Vector3(MathF.Cos(t) * 24f, 0.6f, MathF.Sin(t) * 24f), new Vector3(3.6f, 1.2f, 0.15f));
        }
        for (int i = 0; i < 12; i++) Box(scene, "Hay" + i, new Vector3(-12f + 2.2f * i, 0.5f, 12f), new Vector3(1.2f, 1f, 1f));
        for (int i = 0; i < 40; i++)
        {
            var hen = scene.CreateObject("Hen" + i);
            hen.Tag = i % 3 == 0 ? "ch_run" : "ch_walk";
            // Four rows of ten, 3 m apart: hen 0 stands at (-15, -4) and hen 39 at (12, -13) in X
            // and Z. The height equals the collider's radius, so they touch the ground.
            hen.Transform.LocalPosition = new Vector3(-15f + (i % 10) * 3f, 0.35f, -4f - (i / 10) * 3f);
            hen.AddComponent(new SphereCollider { Radius = 0.35f });
            hen.AddComponent(new Rigidbody { IsKinematic = true });
        }
    }

    /// <summary>
    /// Adds a collider and no renderer, as the scene is stepped and ray cast but not drawn.
    /// </summary>
    private static void Box(Scene scene, string name, Vector3 position, Vector3 size, string tag = "Untagged")
    {
        var obj = scene.CreateObject(name);
        obj.Tag = tag;
        obj.Transform.LocalPosition = position;
        obj.AddComponent(new BoxCollider { Size = size });
    }

    // Walks a wandering path, turns, sprints now and then, and fires in bursts.
    private sealed class BenchControls : Component, IControlStateSource
    {
        public ControlState Controls { get; } = new();

        protected override void Update()
        {
            // Every input depends on the frame number alone, so both weapons get the same walk,
            // turns and trigger pulls.
            int f = Engine.Time.FrameCount;
            var c = Controls;
            c.MoveX = MathF.Sin(f * 0.011f);
            c.MoveY = MathF.Cos(f * 0.007f);
            c.LookX = MathF.Sin(f * 0.05f) * 2f;
            c.LookY = MathF.Cos(f * 0.031f) * 0.3f;
            // Sprints for frames 201 to 299 of every 300.
            c.SprintHold = f % 300 > 200;
            c.JumpPress = f % 240 == 0;
            bool held = f % 60 < 35;
            // Has to run before FireHold is overwritten, as it compares this frame with the last.
            // At frame 60 the trigger goes from up to down and the press is true; at 61 it is
            // false while the hold lasts, to frame 94. With the two lines swapped it would never
            // be true.
            c.FirePress = held && !c.FireHold;
            c.FireHold = held;
        }
    }
}
