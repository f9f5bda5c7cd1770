/*
 * Steps a scene of identical moving objects without a window and prints the time and managed bytes
 * each frame takes. Run registers Build as the scene, warms up, then times each step on its own
 * while one allocation count spans the whole measured loop. The three small components give the
 * engine's per-frame, fixed-step, late-update and scheduling paths work to do.
 */
using System.Diagnostics;
using System.Numerics;
using FowlPlay.Engine;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Scenes;
using FowlPlay.Engine.Storage;

namespace FowlPlay.Bench.Engine;

/// <summary>Per-frame cost and managed allocation of a 1,000-object scene stepped headless.</summary>
public static class SceneSteppingBenchmark
{
    private const int Objects = 1000;
    /// <summary>
    /// Five seconds at 1/60 s, time for the tickers to go through about ten of their half-second
    /// cycles before measuring starts.
    /// </summary>
    private const int WarmupFrames = 300;
    private const int MeasuredFrames = 3000;

    /// <summary>Runs the benchmark and prints its figures.</summary>
    public static int Run()
    {
        var engine = new GameEngine(ProgressStore.InMemory(), seed: 1);
        engine.Scenes.Register(new ActionSceneBuilder("Crowd", Build));
        for (int i = 0; i < WarmupFrames; i++) engine.Step(1f / 60f);

        // Allocated before the byte count is read, so the array isn't charged to the frames.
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
        // Read before the sorting and printing, whose allocations are not the frames' own.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Array.Sort(times);

        Console.WriteLine($"scene stepping: {Objects} objects, {Objects * 3} components, {MeasuredFrames} frames at 1/60 s");
        // The array is sorted by now: index 1500 is the median, 2970 the p99 and the last entry
        // the slowest frame.
        Console.WriteLine($"  frame median {times[MeasuredFrames / 2]:F4} ms, p99 {times[(int)(MeasuredFrames * 0.99)]:F4} ms, max {times[^1]:F4} ms");
        Console.WriteLine($"  managed bytes allocated per frame: {(double)allocated / MeasuredFrames:F1} (total {allocated}), gen0 collections: {GC.CollectionCount(0) - gcBefore}");
        return 0;
    }

    private static void Build(Scene scene)
    {
        for (int i = 0; i < Objects; i++)
        {
            var obj = scene.CreateObject("Walker" + i);
            obj.Tag = i % 3 == 0 ? "ch_run" : "ch_walk";
            // Integer division makes a grid of 40 columns, so 1,000 objects fill 25 rows.
            obj.Transform.LocalPosition = new Vector3(i % 40, 0f, i / 40);
            obj.AddComponent<Spinner>();
            obj.AddComponent<Bobber>();
            obj.AddComponent<Ticker>();
        }
    }

    private sealed class Spinner : Component
    {
        protected override void Update() => Transform.Rotate(new Vector3(0f, 90f * Engine.Time.DeltaTime, 0f));
    }

    private sealed class Bobber : Component
    {
        protected override void FixedUpdate()
        {
            var p = Transform.LocalPosition;
            // Only the height changes. X offsets the phase, so neighbouring columns bob out of
            // step.
            Transform.LocalPosition = new Vector3(p.X, MathF.Sin(Engine.Time.Time + p.X), p.Z);
        }
    }

    // Schedules by name on a short cycle, as the walkers do, so the scheduler's steady path is measured too.
    private sealed class Ticker : Component
    {
        private int _ticks;

        protected override void Start() => Invoke(nameof(Tick), 0.5f);

        private void Tick()
        {
            _ticks++;
            // Each call schedules the next one, so every ticker keeps one call pending.
            Invoke(nameof(Tick), 0.5f);
        }

        protected override void LateUpdate()
        {
            // The count starts at zero and only rises, so nothing is logged during the run; the
            // check still gives each late update a field to read.
            if (_ticks < 0) Engine.Log.Write("never");
        }
    }
}
