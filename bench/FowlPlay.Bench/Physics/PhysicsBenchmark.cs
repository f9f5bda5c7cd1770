/*
 * Builds a farm scene, boots the engine on it and measures the physics world directly. Run first
 * steps the world unmeasured, then times each step and counts the bytes allocated, and last casts
 * a fan of rays from the player's eye. Advance makes up one step for both phases: it places the
 * animals, sets the player's velocity and steps the world. Build and Run share object names
 * ("Animal0", "Player"), so a rename must be made in both.
 */
using System.Diagnostics;
using System.Numerics;
using FowlPlay.Engine;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Scenes;
using FowlPlay.Engine.Storage;

namespace FowlPlay.Bench.Physics;

/// <summary>Cost of a physics step, of a ray cast and managed bytes per step in a farm-sized world.</summary>
public static class PhysicsBenchmark
{
    private const int StaticBoxes = 40;
    /// <summary>
    /// The ground counts as one of these, so Build adds only 19 buildings.
    /// </summary>
    private const int StaticMeshes = 20;
    private const int Animals = 50;
    private const int Crates = 5;
    private const int WarmupSteps = 3000;
    private const int MeasuredSteps = 5000;
    private const int Rays = 100_000;

    /// <summary>Runs the benchmark and prints its figures.</summary>
    public static int Run()
    {
        var engine = new GameEngine(ProgressStore.InMemory(), seed: 1);
        var world = engine.Physics;
        engine.Scenes.Register(new ActionSceneBuilder("Farm", Build));
        engine.Boot();
        var animals = new Transform[Animals];
        // Find only succeeds once the scene is built, so these lookups follow Boot.
        for (int i = 0; i < Animals; i++) animals[i] = engine.Scenes.Find("Animal" + i)!.Transform;
        var player = engine.Scenes.Find("Player")!.GetComponent<Rigidbody>()!;

        // The counter runs on from warm-up into measurement, so animals and player continue their
        // paths without a jump.
        int step = 0;
        for (; step < WarmupSteps; step++) Advance(world, animals, player, step);

        // Allocated before the first byte reading, so the array stays out of the per-step figure.
        var times = new double[MeasuredSteps];
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < MeasuredSteps; i++, step++)
        {
            long start = clock.ElapsedTicks;
            Advance(world, animals, player, step);
            // Ticks to milliseconds: at a frequency of 10,000,000, 2,000 ticks give 0.2 ms.
            times[i] = (clock.ElapsedTicks - start) * 1000.0 / Stopwatch.Frequency;
        }
        long stepBytes = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        // Sorting turns indexes into percentiles: of 5,000 times, index 2500 is the median, 4950
        // the p99 and the last the maximum.
        Array.Sort(times);

        var eye = player.Transform.Position + new Vector3(0f, 0.7f, 0f);
        int struck = 0;
        // Unmeasured casts, so first-call costs such as JIT compilation stay out of the ray
        // figures.
        for (int i = 0; i < 1000; i++) world.Raycast(eye, new Vector3(MathF.Sin(i), -0.1f, -1f), 200f, out _);
        long rayBytesBefore = GC.GetAllocatedBytesForCurrentThread();
        long rayStart = clock.ElapsedTicks;
        for (int i = 0; i < Rays; i++)
        {
            float angle = i * 0.0137f;
            // The heading turns 0.0137 radians per ray, about 218 turns in all, while the vertical
            // part swings between -0.15 and 0.05, so rays go both down and slightly up.
            var direction = new Vector3(MathF.Sin(angle), -0.05f - 0.1f * MathF.Sin(i * 0.031f), -MathF.Cos(angle));
            if (world.Raycast(eye, direction, 200f, out _)) struck++;
        }
        double rayMicros = (clock.ElapsedTicks - rayStart) * 1e6 / Stopwatch.Frequency / Rays;
        long rayBytes = GC.GetAllocatedBytesForCurrentThread() - rayBytesBefore;

        Console.WriteLine($"physics: {StaticBoxes} static boxes, {StaticMeshes} static meshes, {Animals} kinematic animals, 1 capsule player, {Crates} crates; {world.BodyCount} bodies");
        Console.WriteLine($"  step median {times[MeasuredSteps / 2]:F4} ms, p99 {times[(int)(MeasuredSteps * 0.99)]:F4} ms, max {times[^1]:F4} ms ({MeasuredSteps} steps, budget 0.2 ms)");
        Console.WriteLine($"  ray cast {rayMicros:F3} µs on average over {Rays} ({struck} struck), {rayBytes} bytes allocated");
        Console.WriteLine($"  managed bytes allocated per step: {(double)stepBytes / MeasuredSteps:F1} (total {stepBytes})");
        world.Dispose();
        return 0;
    }

    // Moves the animals as path movers would, steers the player, then runs one physics step.
    private static void Advance(PhysicsWorld world, Transform[] animals, Rigidbody player, int step)
    {
        float t = step * PhysicsWorld.StepSeconds;
        for (int i = 0; i < animals.Length; i++)
        {
            // Each animal runs one radian ahead of the one before, so they don't move in unison.
            float phase = t * 0.5f + i;
            var home = Home(i);
            animals[i].Position = new Vector3(home.X + 2f * MathF.Cos(phase), 0.4f, home.Z + 2f * MathF.Sin(phase));
        }
        var v = player.Velocity;
        // Only the horizontal velocity is steered, at a constant speed of 3; keeping v.Y leaves
        // falling and landing to the physics.
        player.Velocity = new Vector3(3f * MathF.Cos(t * 0.3f), v.Y, 3f * MathF.Sin(t * 0.3f));
        world.Step(PhysicsWorld.StepSeconds);
    }

    /// <summary>
    /// Ten homes to a row, 6 apart; i = 13 is column 3, row 1, giving x = -9, z = -6. Integer
    /// division picks the row.
    /// </summary>
    private static Vector3 Home(int i) => new((i % 10) * 6f - 27f, 0f, (i / 10) * 6f - 12f);

    private static void Build(Scene scene)
    {
        var ground = scene.CreateObject("Ground");
        ground.AddComponent<MeshCollider>().Mesh = Primitives.Plane(80f, 80f, 8, 8);
        for (int i = 0; i < StaticBoxes; i++)
        {
            var fence = scene.CreateObject("Fence" + i);
            fence.Tag = "Wall";
            // Eight fences to a row: i = 39 is column 7, row 4, at x = 31, z = 16.
            fence.Transform.Position = new Vector3((i % 8) * 9f - 32f, 0.6f, (i / 8) * 9f - 20f);
            fence.AddComponent<BoxCollider>().Size = new Vector3(3f, 1.2f, 0.2f);
        }
        var barnMesh = Primitives.Prism(new Vector3(4f, 3f, 6f));
        var troughMesh = Primitives.Cylinder(0.6f, 0.8f, 12);
        // Starts at 1 because the ground is already a static mesh. The buildings share two mesh
        // instances.
        for (int i = 1; i < StaticMeshes; i++)
        {
            var building = scene.CreateObject("Building" + i);
            building.Transform.Position = new Vector3((i % 5) * 15f - 30f, 0f, (i / 5) * 15f - 25f);
            building.AddComponent<MeshCollider>().Mesh = i % 2 == 0 ? barnMesh : troughMesh;
        }
        for (int i = 0; i < Animals; i++)
        {
            var animal = scene.CreateObject("Animal" + i);
            // The test for five comes first, so 10 is a Goat although even; 50 animals make 10
            // goats, 20 crows and 20 chickens.
            animal.Tag = i % 5 == 0 ? "Goat" : i % 2 == 0 ? "Crow" : "Chicken";
            animal.Transform.Position = Home(i) + new Vector3(2f, 0.4f, 0f);
            animal.AddComponent<SphereCollider>().Radius = 0.4f;
            animal.AddComponent<Rigidbody>().IsKinematic = true;
        }
        var player = scene.CreateObject("Player");
        player.Transform.Position = new Vector3(0f, 1f, 0f);
        var capsule = player.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.4f;
        capsule.Height = 1.8f;
        var body = player.AddComponent<Rigidbody>();
        // Keeps the capsule upright while its velocity is driven.
        body.FreezeRotation = true;
        body.Mass = 70f;
        for (int i = 0; i < Crates; i++)
        {
            var crate = scene.CreateObject("Crate" + i);
            // Each crate starts 1.5 further along x and 0.5 higher than the last, from y = 0.5 to
            // 2.5.
            crate.Transform.Position = new Vector3(i * 1.5f - 3f, 0.5f + i * 0.5f, -4f);
            crate.AddComponent<BoxCollider>();
            crate.AddComponent<Rigidbody>().Mass = 10f;
        }
    }
}
