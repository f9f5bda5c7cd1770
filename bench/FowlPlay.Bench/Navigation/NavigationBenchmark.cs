/*
 * Times three things in turn on one engine: rebuilding the navigation grid, finding paths between
 * random points, and stepping the engine while 50 agents walk. Run registers Build as the scene,
 * boots it, takes the measurements after some untimed work in each phase, and prints the figures.
 * The path queries and Advance draw from the same engine.Random, so adding or removing a draw in
 * one phase changes the points that later phases use.
 */
using System.Diagnostics;
using System.Numerics;
using FowlPlay.Engine;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Navigation;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Randomness;
using FowlPlay.Engine.Scenes;
using FowlPlay.Engine.Storage;

namespace FowlPlay.Bench.Navigation;

/// <summary>Grid build time, A* cost per path, and per-frame cost and bytes of 50 agents walking a 60 × 60 m farm.</summary>
public static class NavigationBenchmark
{
    private const int Agents = 50;
    private const int Obstacles = 60;
    private const int Builds = 50;
    private const int Paths = 2000;
    /// <summary>
    /// At 1/60 s a frame, the warm-up covers 10 simulated seconds and the measured run 50.
    /// </summary>
    private const int WarmupFrames = 600;
    private const int MeasuredFrames = 3000;
    private const float FrameTime = 1f / 60f;

    /// <summary>Runs the benchmark and prints its figures.</summary>
    public static int Run()
    {
        var engine = new GameEngine(ProgressStore.InMemory(), seed: 11);
        engine.Scenes.Register(new ActionSceneBuilder("Farm", Build));
        engine.Boot();
        var grid = NavigationGrid.Of(engine);
        var clock = Stopwatch.StartNew();

        // An untimed rebuild first keeps one-off costs such as JIT compilation out of the samples.
        grid.Rebuild();
        var builds = new double[Builds];
        for (int i = 0; i < Builds; i++)
        {
            long start = clock.ElapsedTicks;
            grid.Rebuild();
            builds[i] = Milliseconds(clock.ElapsedTicks - start);
        }
        // The report reads by rank, so the samples must be sorted before printing: Builds / 2
        // picks entry 25 of 50, and the last entry is the maximum.
        Array.Sort(builds);

        var random = engine.Random;
        var path = new NavigationPath();
        var plans = new double[Paths];
        long expanded = 0, corners = 0;
        for (int i = 0; i < 200; i++) grid.CalculatePath(RandomPoint(random), RandomPoint(random), path);
        for (int i = 0; i < Paths; i++)
        {
            // Both points are drawn before the clock is read, so the cost of the random numbers
            // stays out of the sample.
            var from = RandomPoint(random);
            var to = RandomPoint(random);
            long start = clock.ElapsedTicks;
            grid.CalculatePath(from, to, path);
            // Milliseconds times 1000 gives microseconds, the unit printed for paths.
            plans[i] = Milliseconds(clock.ElapsedTicks - start) * 1000.0;
            corners += path.Count;
        }
        Array.Sort(plans);
        // The expanded cells are averaged over 100 further paths, not the timed ones. The report
        // divides by a literal 100, which must follow this loop's count.
        for (int i = 0; i < 100; i++)
        {
            grid.CalculatePath(RandomPoint(random), RandomPoint(random), path);
            expanded += ExpandedOf(grid);
        }

        var agents = new NavigationAgent[Agents];
        // The names must match those given in Build; a missing animal or agent would throw here.
        for (int i = 0; i < Agents; i++) agents[i] = engine.Scenes.Find("Animal" + i)!.GetComponent<NavigationAgent>()!;
        int frame = 0;
        for (; frame < WarmupFrames; frame++) Advance(engine, agents, frame);
        var frames = new double[MeasuredFrames];
        // Read after the frames array is allocated, so that array is not counted. The counter
        // covers this thread only, so allocations made on other threads do not show.
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < MeasuredFrames; i++, frame++)
        {
            long start = clock.ElapsedTicks;
            Advance(engine, agents, frame);
            frames[i] = Milliseconds(clock.ElapsedTicks - start);
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        Array.Sort(frames);
        int walking = agents.Count(a => a.HasPath);

        Console.WriteLine($"navigation: 60 x 60 m farm, {grid.Width} x {grid.Depth} cells of {grid.CellSize} m, {grid.WalkableCount} walkable, {Obstacles} obstacles");
        Console.WriteLine($"  grid build median {builds[Builds / 2]:F3} ms, max {builds[^1]:F3} ms ({Builds} builds)");
        // The p99 index is (int)(2000 * 0.99) = 1980 in the sorted array, leaving 19 slower
        // samples above it.
        Console.WriteLine($"  A* + smoothing per path median {plans[Paths / 2]:F1} µs, p99 {plans[(int)(Paths * 0.99)]:F1} µs, max {plans[^1]:F1} µs ({Paths} random paths, {(double)corners / Paths:F1} corners, {(double)expanded / 100:F0} cells expanded on average)");
        Console.WriteLine($"  frame with {Agents} agents (whole engine step) median {frames[MeasuredFrames / 2]:F4} ms, p99 {frames[(int)(MeasuredFrames * 0.99)]:F4} ms, max {frames[^1]:F4} ms ({MeasuredFrames} frames, {walking} walking at the end)");
        Console.WriteLine($"  managed bytes allocated per frame: {(double)bytes / MeasuredFrames:F1} (total {bytes})");
        engine.Physics.Dispose();
        return 0;
    }

    // Every frame two animals pick a new point, as wandering and fleeing ones do.
    private static void Advance(GameEngine engine, NavigationAgent[] agents, int frame)
    {
        var random = engine.Random;
        // Frame 0 redirects agents 0 and 13, frame 1 agents 7 and 20. As 7 shares no factor with
        // 50, each agent gets two new destinations every 50 frames; another agent count may break
        // that.
        for (int k = 0; k < 2; k++) agents[(frame * 7 + k * 13) % agents.Length].SetDestination(RandomPoint(random));
        engine.Step(FrameTime);
    }

    private static int ExpandedOf(NavigationGrid grid) => grid.LastExpandedCells;

    /// <summary>
    /// Keeps points a metre inside a 60 m square centred on the origin. X is drawn before Z.
    /// </summary>
    private static Vector3 RandomPoint(SeededRandom random) => new(random.Range(-29f, 29f), 0f, random.Range(-29f, 29f));

    /// <summary>
    /// Stopwatch ticks depend on Stopwatch.Frequency and are not TimeSpan ticks: at 1,000,000,000
    /// per second, 1,500,000 ticks make 1.5 ms.
    /// </summary>
    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    private static void Build(Scene scene)
    {
        var ground = scene.CreateObject("Ground");
        ground.AddComponent<MeshCollider>().Mesh = Primitives.Plane(60f, 60f, 8, 8);
        scene.CreateObject("Area").AddComponent<NavigationArea>().Size = new Vector2(60f, 60f);
        int made = 0;
        for (int i = 0; i < 30; i++, made++)
        {
            var fence = scene.CreateObject("Fence" + i);
            // Integer division picks the row and the remainder the column, giving five rows of
            // six. The height is half the box's 1.2 m, so the fence stands on the ground.
            fence.Transform.Position = new Vector3((i % 6) * 9f - 22f, 0.6f, (i / 6) * 11f - 22f);
            fence.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (i % 3) * 0.7f);
            fence.AddComponent<BoxCollider>().Size = new Vector3(6f, 1.2f, 0.2f);
        }
        for (int i = 0; i < 6; i++, made++)
        {
            var barn = scene.CreateObject("Barn" + i);
            barn.Transform.Position = new Vector3((i % 3) * 18f - 18f, 2f, (i / 3) * 30f - 15f);
            barn.AddComponent<BoxCollider>().Size = new Vector3(6f, 4f, 4f);
        }
        for (int i = 0; i < 18; i++, made++)
        {
            var tree = scene.CreateObject("Tree" + i);
            tree.Transform.Position = new Vector3((i % 6) * 10f - 26f, 1.5f, (i / 6) * 19f - 24f);
            var trunk = tree.AddComponent<CapsuleCollider>();
            trunk.Radius = 0.35f;
            trunk.Height = 3f;
        }
        var trough = Primitives.Cylinder(0.6f, 0.8f, 12);
        // Troughs make up the rest of the total: 30 fences, 6 barns and 18 trees make 54, leaving
        // 6. Below 54, Obstacles would no longer match what is built.
        for (int i = 0; i < Obstacles - made; i++)
        {
            var obj = scene.CreateObject("Trough" + i);
            obj.Transform.Position = new Vector3(i * 8f - 20f, 0f, 26f);
            obj.AddComponent<MeshCollider>().Mesh = trough;
        }
        for (int i = 0; i < Agents; i++)
        {
            var animal = scene.CreateObject("Animal" + i);
            animal.Transform.Position = new Vector3((i % 10) * 5.5f - 25f, 0f, (i / 10) * 11f - 27.5f);
            var agent = animal.AddComponent<NavigationAgent>();
            // Every fifth animal is slower and wider, so 10 of the 50 walk with the larger radius.
            agent.Speed = i % 5 == 0 ? 1.5f : 2.5f;
            agent.Radius = i % 5 == 0 ? 0.45f : 0.25f;
        }
    }
}
