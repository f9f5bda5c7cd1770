using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using FowlPlay.Desktop.Rendering;
using FowlPlay.Engine;
using FowlPlay.Engine.Driving;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Storage;
using FowlPlay.Game;
using FowlPlay.Shell.Platform;

namespace FowlPlay.Bench.Levels;

/// <summary>
/// A level in play: per-frame cost and managed bytes per frame stepped headless while a crude player
/// walks, looks and fires through the input feed, the cost of one physics step and one ray cast in it,
/// and with --draw the drawn frame rate at 1280×720 beside the empty-window floor, then with the kill
/// view's inset held up.
/// Options: --level N (10), --frames N (3000), --warmup N (600), --draw.
/// </summary>
public static class LevelBenchmark
{
    private const float FrameTime = 1f / 60f;

    /// <summary>Runs the benchmark; returns the process exit code.</summary>
    public static int Run(string[] args)
    {
        int level = Option(args, "--level", 10);
        int frames = Option(args, "--frames", 3000);
        int warmup = Option(args, "--warmup", 600);
        bool draw = args.Contains("--draw");
        return draw ? RunDrawn(level, Math.Min(frames, 1200), Math.Min(warmup, 300)) : RunHeadless(level, frames, warmup);
    }

    private static int RunHeadless(int level, int frames, int warmup)
    {
        var engine = StartLevel(level);
        var physics = engine.Physics;
        var times = new double[frames];
        var clock = new Stopwatch();
        for (int i = 0; i < warmup; i++) StepPlaying(engine, i);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            clock.Restart();
            StepPlaying(engine, warmup + i);
            times[i] = clock.Elapsed.TotalMilliseconds;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        string scene = engine.Scenes.Active.Name;
        double rayMicroseconds = RayCost(engine, physics);
        var steps = StepCosts(physics);

        Array.Sort(times);
        Console.WriteLine($"Level benchmark (headless): Level{level}, {frames} frames after {warmup} warm-up frames at 1/60 s; scene at the end: {scene}");
        Console.WriteLine(Invariant($"  frame ms median {times[frames / 2]:0.000}  p99 {times[(int)(frames * 0.99)]:0.000}  max {times[^1]:0.000}"));
        if (steps.Length > 0) Console.WriteLine(Invariant($"  physics step ms median {steps[steps.Length / 2]:0.000}  p99 {steps[(int)(steps.Length * 0.99)]:0.000}  ({steps.Length} steps timed alone, {physics.BodyCount} bodies)"));
        Console.WriteLine(Invariant($"  ray cast {rayMicroseconds:0.00} µs (average of 100000 from the player's eye)"));
        Console.WriteLine(Invariant($"  managed bytes per frame {(double)allocated / frames:0.0} (total {allocated})"));
        return 0;
    }

    private static int RunDrawn(int level, int frames, int warmup)
    {
        using var window = new GameWindow(new WindowSettings(1280, 720, Vsync: false, Title: "Fowl Play level benchmark"));
        var emptyEngine = new GameEngine(ProgressStore.InMemory());
        emptyEngine.Scenes.Register(new FowlPlay.Engine.Scenes.ActionSceneBuilder("Empty", _ => { }));
        window.DrawOverlay = painter => painter.Text("empty", new Vector2(8f, 8f), 14f, FowlPlay.Engine.Geometry.Color32.White);
        var empty = MeasureDrawn(window, emptyEngine, warmup, frames, play: false);
        window.DrawOverlay = null;
        var engine = StartLevel(level);
        var drawn = MeasureDrawn(window, engine, warmup, frames, play: true);
        var drawnStats = (window.Stats.Triangles, window.Stats.Draws);
        // A crow killed each time the kill view closes keeps the inset up over the play, following each fall.
        var killView = engine.Scenes.FindIncludingInactive("cam")!;
        var crows = new Queue<FowlPlay.Game.Shared.bottel>(engine.Scenes.FindAllWithTag("crow").Select(c => c.GetComponent<FowlPlay.Game.Shared.bottel>()!).Where(c => !c.IsKilled));
        int insetFrames = 0;
        long insetTriangles = 0, plainTriangles = 0;
        var inset = MeasureDrawn(window, engine, 0, frames, play: true, () =>
        {
            if (!killView.ActiveSelf && crows.TryDequeue(out var crow)) crow.CrowDead();
            if (window.Stats.Insets > 0)
            {
                insetFrames++;
                insetTriangles += window.Stats.Triangles;
            }
            else
            {
                plainTriangles += window.Stats.Triangles;
            }
        });
        Console.WriteLine($"Level benchmark (drawn): Level{level} at {window.Width}x{window.Height}, {frames} frames after {warmup}, no vsync");
        Console.WriteLine(Invariant($"  empty window  fps median {1000 / empty.Median:0.0}  frame ms median {empty.Median:0.000}  p99 {empty.P99:0.000}"));
        Console.WriteLine(Invariant($"  level         fps median {1000 / drawn.Median:0.0}  frame ms median {drawn.Median:0.000}  p99 {drawn.P99:0.000}  triangles {drawnStats.Triangles}  draws {drawnStats.Draws}"));
        Console.WriteLine(Invariant($"  kill view up  fps median {1000 / inset.Median:0.0}  frame ms median {inset.Median:0.000}  p99 {inset.P99:0.000}  triangles {window.Stats.Triangles}  draws {window.Stats.Draws}  ({insetFrames} of {frames} frames with the inset)"));
        Console.WriteLine(Invariant($"  triangles per frame with the inset {insetTriangles / (double)Math.Max(1, insetFrames):0}, without {plainTriangles / (double)Math.Max(1, frames - insetFrames):0}"));
        Console.WriteLine(Invariant($"  ratio level/empty frame time: median {drawn.Median / empty.Median:0.00}; kill view up/level: median {inset.Median / drawn.Median:0.00}"));
        return 0;
    }

    /// <summary>A game engine with the level open and its briefing closed: the level in play.</summary>
    internal static GameEngine StartLevel(int level)
    {
        var engine = new GameEngine(ProgressStore.InMemory(), seed: 1);
        FowlPlayGame.Configure(engine, new GameOptions(null, BridgeTestMode: true));
        // The game renders its sounds on a worker at launch; let it finish so it does not share the measured frames.
        FowlPlay.Game.Content.Sounds.GameSounds.PrepareInBackground().Wait();
        var driver = new HeadlessDriver(engine, FrameTime);
        driver.StepFrames(3);
        engine.Scenes.Load("Level" + level);
        engine.Store.SetInt("Levelcount", level);
        driver.StepFrames(3);
        driver.Click(level <= 6 ? "closeMissiondetails" : "MissionDetailClose");
        driver.StepFrames(2);
        return engine;
    }

    private static void StepPlaying(GameEngine engine, int frame)
    {
        LevelPlayer.Feed(engine, frame);
        engine.Step(FrameTime);
    }

    // Steps the level's world directly, after the frames, so a step is timed without the rest of the frame.
    private static double[] StepCosts(PhysicsWorld world)
    {
        var steps = new double[2000];
        var clock = new Stopwatch();
        for (int i = 0; i < steps.Length; i++)
        {
            clock.Restart();
            world.Step(0.02f);
            steps[i] = clock.Elapsed.TotalMilliseconds;
        }
        Array.Sort(steps);
        return steps;
    }

    private static double RayCost(GameEngine engine, PhysicsWorld world)
    {
        var eye = engine.Scenes.Find("Head")?.Transform;
        var origin = eye?.Position ?? new Vector3(0f, 1.6f, 0f);
        var forward = eye?.Forward ?? -Vector3.UnitZ;
        const int casts = 100_000;
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < casts; i++)
        {
            var direction = Vector3.Normalize(forward + new Vector3(MathF.Sin(i * 0.01f) * 0.3f, MathF.Cos(i * 0.007f) * 0.1f, 0f));
            world.Raycast(origin, direction, 200f, out _);
        }
        return clock.Elapsed.TotalMilliseconds * 1000.0 / casts;
    }

    private static (double Median, double P99) MeasureDrawn(GameWindow window, GameEngine engine, int warmup, int frames, bool play, Action? beforeFrame = null)
    {
        var times = new double[frames];
        var clock = new Stopwatch();
        for (int i = 0; i < warmup + frames; i++)
        {
            clock.Restart();
            engine.Feed.ScreenWidth = window.Width;
            engine.Feed.ScreenHeight = window.Height;
            if (play) LevelPlayer.Feed(engine, i);
            beforeFrame?.Invoke();
            engine.Step(FrameTime);
            window.DrawFrame(engine);
            if (i >= warmup) times[i - warmup] = clock.Elapsed.TotalMilliseconds;
        }
        Array.Sort(times);
        return (times[frames / 2], times[(int)(frames * 0.99)]);
    }

    private static int Option(string[] args, string name, int fallback)
    {
        int at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], CultureInfo.InvariantCulture, out int value) && value > 0 ? value : fallback;
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
