using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Runtime;
using FowlPlay.Bench.Drawing;
using FowlPlay.Desktop.Audio;
using FowlPlay.Desktop.Rendering;
using FowlPlay.Engine;
using FowlPlay.Engine.Driving;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Storage;
using FowlPlay.Game;
using FowlPlay.Game.Shared;
using FowlPlay.Shell.Platform;

namespace FowlPlay.Bench.Levels;

/// <summary>
/// A level in play: per-frame cost and managed bytes per frame stepped headless while a crude player
/// walks, looks and fires through the input feed, the cost of one physics step and one ray cast in it,
/// and with --draw the drawn frame rate at 1280×720 beside the empty-window floor, then with the kill view's inset up as kills bring
/// it up in play, then with hit feedback at its busiest. The countdown is
/// lengthened as a rewarded extra time would, so every measured frame is one of play.
/// Drawn, it also prints the peak resident memory of the process beside its budget; --audio plays the
/// game's sounds through the audio device as the game does (an ALSA null device will do for the memory
/// figure, not for frame times: it takes samples as fast as they come, so the device thread mixes without
/// pause, holding the lock the frame's sound calls wait on), and
/// --memory-detail adds resident memory after the menu and after the level load, and the largest mappings.
/// Options: --level N (10), --frames N (3000; drawn 1200), --warmup N (10 s of frames; drawn 300), --fps N (60), --draw, --msaa (drawn with 4x multisampling), --audio, --memory-detail, --frame-log FILE (every drawn frame as CSV), --shots DIR (each phase's last frame as a PNG).
/// </summary>
public static class LevelBenchmark
{
    private const float FrameTime = 1f / 60f;

    // Five seconds of the menu before a drawn level, as a player who picked it would have seen.
    private const int MenuFramesDrawn = 300;

    // The kill phases start measuring a second after their first kill, whose first-time paths are reported apart.
    private const int FramesPerSecond = 60;
    private const int KillWarmupFrames = FramesPerSecond;

    // Each phase's tail is also given for this many stretches of its frames apart.
    private const int Stretches = 4;

    // A warm-up ends once no method has been compiled for this long, or after the longest settling time.
    private const int QuietSeconds = 2;
    private const int MaxSettleSeconds = 60;

    // The resident size after every drawn frame, menu and load included.
    private static readonly ResidentPeak Peak = new();

    // Budgets of a headless frame of the heaviest level.
    private const double MedianBudgetMs = 0.25;
    private const double P99BudgetRatio = 2.0;

    /// <summary>Frames a drawn level's briefing is up before the bench closes it, as a player who reads it for two seconds.</summary>
    internal const int BriefingFrames = 2 * FramesPerSecond;

    private static AllocationTrace? _trace;
    private static string? _shots;
    private static string _phase = "empty";

    /// <summary>Runs the benchmark; returns the process exit code.</summary>
    public static int Run(string[] args)
    {
        int level = Option(args, "--level", 10);
        int fps = Option(args, "--fps", 60);
        bool draw = args.Contains("--draw");
        int frames = Option(args, "--frames", draw ? 1200 : 3000);
        int warmup = Option(args, "--warmup", draw ? 300 : 10 * fps);
        string? frameLog = StringOption(args, "--frame-log");
        _shots = StringOption(args, "--shots");
        if (StringOption(args, "--alloc-marks") is { } marks) _trace = new AllocationTrace(marks);
        return draw ? RunDrawn(level, frames, warmup, args.Contains("--audio"), args.Contains("--memory-detail"), args.Contains("--msaa"), frameLog) : RunHeadless(level, fps, frames, warmup);
    }

    private static int RunHeadless(int level, int fps, int frames, int warmup)
    {
        float frameTime = 1f / fps;
        int quiet = QuietSeconds * fps, longest = warmup + MaxSettleSeconds * fps;
        var engine = StartLevel(level, (longest + frames) * frameTime);
        var physics = engine.Physics;
        var times = new double[frames];
        var cpu = new double[frames];
        var clock = new Stopwatch();
        // Steady play: past the asked warm-up, and until the runtime has compiled nothing new for a while.
        long compiled = JitInfo.GetCompiledMethodCount();
        int quietSince = 0, given = warmup;
        for (int i = 0; i < longest && (i < given || i - quietSince < quiet); i++)
        {
            StepPlaying(engine, i, frameTime);
            long now = JitInfo.GetCompiledMethodCount();
            if (now != compiled) (compiled, quietSince) = (now, i);
            warmup = i + 1;
        }
        long before = GC.GetAllocatedBytesForCurrentThread();
        int collections = GC.CollectionCount(0);
        int inPlay = 0;
        for (int i = 0; i < frames; i++)
        {
            double cpuBefore = ThreadClock.Milliseconds();
            clock.Restart();
            StepPlaying(engine, warmup + i, frameTime);
            times[i] = clock.Elapsed.TotalMilliseconds;
            cpu[i] = ThreadClock.Milliseconds() - cpuBefore;
            if (!GUIControls.IsChecked) inPlay++;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        collections = GC.CollectionCount(0) - collections;
        int pending = engine.Scheduler.PendingCount;
        string scene = engine.Scenes.Active.Name;
        double rayMicroseconds = RayCost(engine, physics);
        var steps = StepCosts(physics);

        Array.Sort(times);
        Array.Sort(cpu);
        double median = times[frames / 2];
        double p99 = times[(int)(frames * 0.99)];
        Console.WriteLine($"Level benchmark (headless): Level{level}, {frames} frames at 1/{fps} s after {warmup} warm-up frames (at least {given}, then until the runtime compiled nothing new for {QuietSeconds} s of frames); scene at the end: {scene}, {inPlay} of the frames in play");
        Console.WriteLine(Invariant($"  frame ms median {median:0.000} (budget ≤ {MedianBudgetMs:0.000})  p99 {p99:0.000} (budget ≤ {P99BudgetRatio:0} × median = {P99BudgetRatio * median:0.000})  max {times[^1]:0.000}"));
        if (ThreadClock.IsAvailable) Console.WriteLine(Invariant($"  thread CPU ms median {cpu[frames / 2]:0.000}  p99 {cpu[(int)(frames * 0.99)]:0.000} ({cpu[(int)(frames * 0.99)] / cpu[frames / 2]:0.00} × median)  max {cpu[^1]:0.000}  (what the frames cost without the time other processes took)"));
        if (steps.Length > 0) Console.WriteLine(Invariant($"  physics step ms median {steps[steps.Length / 2]:0.000}  p99 {steps[(int)(steps.Length * 0.99)]:0.000} (budget ≤ 0.200)  ({steps.Length} steps timed alone, {physics.BodyCount} bodies)"));
        Console.WriteLine(Invariant($"  ray cast {rayMicroseconds:0.00} µs (average of 100000 from the player's eye)"));
        Console.WriteLine(Invariant($"  managed bytes per frame {(double)allocated / frames:0.0} (budget 0; total {allocated}, gen0 collections {collections})"));
        Console.WriteLine(Invariant($"  scheduled calls pending at the end {pending}"));
        return 0;
    }

    private static int RunDrawn(int level, int frames, int warmup, bool audio, bool memoryDetail, bool msaa, string? frameLog)
    {
        using var window = new GameWindow(new WindowSettings(1280, 720, Vsync: false, Msaa: msaa, Title: "Fowl Play level benchmark"));
        var emptyEngine = new GameEngine(ProgressStore.InMemory());
        emptyEngine.Scenes.Register(new FowlPlay.Engine.Scenes.ActionSceneBuilder("Empty", _ => { }));
        window.DrawOverlay = painter => painter.Text("empty", new Vector2(8f, 8f), 14f, FowlPlay.Engine.Geometry.Color32.White);
        var empty = MeasureDrawn(window, emptyEngine, warmup, frames, play: false);
        window.DrawOverlay = null;
        AudioPlayer? player = null;
        bool heard = false;
        var engine = StartLevel(level, (warmup + 2 * frames) * FrameTime, started =>
        {
            if (audio)
            {
                player = new AudioPlayer(new RaylibSoundDevice(), started.Log);
                heard = player.Start(started.Audio);
            }
            return () =>
            {
                started.Feed.ScreenWidth = window.Width;
                started.Feed.ScreenHeight = window.Height;
                window.DrawFrame(started);
                player?.Sync(started.Audio);
                Peak.Sample();
            };
        }, memoryDetail);
        using var heardPlayer = player;
        _phase = "level";
        var drawn = MeasureDrawn(window, engine, warmup, frames, play: true, player);
        var drawnStats = (window.Stats.Triangles, window.Stats.Draws);
        Shot(window, "level");
        // The kill view as play shows it: up with each crow or goat kill, following that target until it closes by itself.
        var follower = new KillFollower(engine, level, (warmup + 2 * frames) * FrameTime);
        follower.Arm();
        _phase = "killview";
        var inset = MeasureDrawn(window, engine, KillWarmupFrames, frames, play: true, player, follower.BeforeFrame, () => follower.Playing, () => follower.ViewUp);
        var insetStats = (window.Stats.Triangles, window.Stats.Draws);
        Shot(window, "killview");
        // Hit feedback at its busiest: a hen killed every half second of game time (more than twice the pace
        // level 10 asks for) beside the firing, each leaving a body and a burst of feathers, with the
        // crosshair, marks, flash and shells of the shots.
        engine.Scenes.FindIncludingInactive("cam")!.SetActive(false);
        var hens = new Queue<FowlPlay.Game.Shared.bottel>(engine.Scenes.FindAllWithTag("ch_walk").Concat(engine.Scenes.FindAllWithTag("ch_run"))
            .Select(c => c.GetComponent<FowlPlay.Game.Shared.bottel>()!).Where(c => !c.IsKilled));
        double nextKill = engine.Time.TimeExact;
        _phase = "feedback";
        var feedback = MeasureDrawn(window, engine, KillWarmupFrames, frames, play: true, player, () =>
        {
            if (engine.Time.TimeExact < nextKill || !hens.TryDequeue(out var hen)) return;
            hen.DandS();
            nextKill = engine.Time.TimeExact + 0.5;
        });
        var feedbackStats = (window.Stats.Triangles, window.Stats.Draws);
        Shot(window, "feedback");
        var memory = ProcessMemory.Read();
        if (memoryDetail) ProcessMemory.PrintLargestMappings(12);
        _trace?.Write();
        if (frameLog is not null) WriteFrameLog(frameLog, ("empty", empty), ("level", drawn), ("killview", inset), ("feedback", feedback));
        var (e, l, k, f) = (empty.All(), drawn.All(), inset.All(), feedback.All());
        Console.WriteLine($"Level benchmark (drawn): Level{level} at {window.Width}x{window.Height}, {frames} frames after {warmup}, no vsync{(msaa ? ", 4x multisampling" : "")}, audio {(audio ? heard ? "on" : "asked for but no device" : "off")}, renderer threads {RendererThreads()}");
        Console.WriteLine(Invariant($"  empty window  fps median {1000 / e.Median:0.0}  frame ms median {e.Median:0.000}  p99 {e.P99:0.000}"));
        Phase("level        ", drawn, drawnStats);
        Phase("kill view up ", inset, insetStats, kills: true);
        var (withInset, withoutInset) = (inset.WithInset(true), inset.WithInset(false));
        Console.WriteLine(Invariant($"    the view up after each kill until it closed by itself: {follower.Crows} crow and {follower.Goats} goat kills; the level opened again {follower.Reloads} times, after each goat kill and whenever its crows were down ({inset.Passed} frames of loading, briefing and the frame each view closed are not the kill view's); triangles per frame with the inset {withInset.Triangles:0}, in the level phase {l.Triangles:0}"));
        if (withoutInset.Frames > 0)
        {
            Console.WriteLine(Invariant($"    apart: with the inset median {withInset.Median:0.000}  p99 {withInset.P99:0.000} ({withInset.TailRatio:0.00} ×); without it ({withoutInset.Frames} frames) median {withoutInset.Median:0.000}  p99 {withoutInset.P99:0.000} ({withoutInset.TailRatio:0.00} ×)"));
        }
        Phase("hit feedback ", feedback, feedbackStats, kills: true);
        Console.WriteLine(Invariant($"  ratio to the empty window's frame time (budget ≤ 5.00): level {l.Median / e.Median:0.00}, kill view up {k.Median / e.Median:0.00}, hit feedback {f.Median / e.Median:0.00}; kill view up/level: median {k.Median / l.Median:0.00}"));
        Console.WriteLine(Invariant($"  p99/median (budget ≤ 1.50): level {l.TailRatio:0.00}, kill view up {k.TailRatio:0.00}, hit feedback {f.TailRatio:0.00}; empty window {e.TailRatio:0.00}"));
        double peak = Math.Max(memory.PeakResidentMB, Peak.PeakMB);
        Console.WriteLine(Invariant($"  memory MB: peak resident {peak:0.0} (budget ≤ 200; read after every frame {Peak.PeakMB:0.0}, the kernel's high-water mark {memory.PeakResidentMB:0.0}), resident now {memory.ResidentMB:0.0}, managed heap {GC.GetTotalMemory(false) / 1048576.0:0.0}, gen0/1/2 collections {GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)}"));
        return 0;
    }

    private static void Phase(string name, DrawnFrames frames, (int Triangles, int Draws) last, bool kills = false)
    {
        var all = frames.All();
        Console.WriteLine(Invariant($"  {name} fps median {1000 / all.Median:0.0}  frame ms median {all.Median:0.000}  p99 {all.P99:0.000}  max {all.Max:0.000}  triangles {last.Triangles}  draws {last.Draws} (last frame); {frames.InPlay} of {frames.Count} frames in play"));
        Console.WriteLine(Invariant($"    of which the engine step: median {all.StepMedian:0.000}  p99 {all.StepP99:0.000}; managed bytes per frame {frames.BytesPerFrame:0.0} (budget 0), gen0 collections {frames.Collections}"));
        if (kills) Console.WriteLine(Invariant($"    its first second, with the first kill, before the measured frames: slowest frame {frames.WarmupSlowestMs:0.000} ms, managed bytes {frames.WarmupBytes}; the first kill's frame {frames.FirstFrameMs:0.000} ms ({frames.FirstFrameMs / all.Median:0.00} × median; its step {frames.FirstFrameStepMs:0.000}), managed bytes {frames.FirstFrameBytes} (its step {frames.FirstFrameStepBytes}), methods compiled in it {frames.FirstFrameCompiled} taking {frames.FirstFrameJitMs:0.000} ms (a ReadyToRun build compiles fewer)"));
        double budget = 2 * all.Median;
        Console.WriteLine(Invariant($"    after its first second (warm-up frames included): slowest frame {frames.SlowestAfterFirstSecondMs:0.000} ms (frame {frames.SlowestAfterFirstSecondAt}), {frames.SlowestAfterFirstSecondMs / all.Median:0.00} × median (budget ≤ 2 × median = {budget:0.000}{(frames.SlowestAfterFirstSecondMs <= budget ? ", met" : ", over")}); collections in the warm-up frames {frames.WarmupCollections}"));
        Console.WriteLine(Invariant($"    process CPU ms per frame (renderer threads included): median {all.CpuMedian:0.000}  p99 {all.CpuP99:0.000} ({all.CpuP99 / all.CpuMedian:0.00} × median); main thread's (step, draw calls, llvmpipe's vertex work): median {all.MainCpuMedian:0.000}  p99 {all.MainCpuP99:0.000}"));
        // A burst of other processes' work spoils one stretch; a cost of the game's own shows in every one.
        var stretches = Enumerable.Range(0, Stretches).Select(part => frames.Stretch(part, Stretches)).ToArray();
        Console.WriteLine(Invariant($"    by quarters of the phase, p99/median: wall {string.Join(", ", stretches.Select(q => q.TailRatio.ToString("0.00", CultureInfo.InvariantCulture)))}; process CPU {string.Join(", ", stretches.Select(q => (q.CpuP99 / q.CpuMedian).ToString("0.00", CultureInfo.InvariantCulture)))}"));
    }

    // With --shots DIR, the last frame of a phase as a PNG, to look at what it measured.
    private static void Shot(GameWindow window, string phase)
    {
        if (_shots is not null) window.SaveScreenshot(Path.Combine(_shots, phase + ".png"));
    }

    private static void WriteFrameLog(string path, params (string Name, DrawnFrames Frames)[] phases)
    {
        using var writer = new StreamWriter(path);
        writer.WriteLine("phase,frame,ms,step_ms,cpu_ms,main_cpu_ms,triangles,insets,in_play,step_bytes,draw_bytes");
        foreach (var (name, frames) in phases) frames.WriteCsv(writer, name);
    }

    // llvmpipe's rasterising threads: LP_NUM_THREADS when set, else one per core.
    private static string RendererThreads() => Environment.GetEnvironmentVariable("LP_NUM_THREADS") is { Length: > 0 } set ? set : $"default ({Environment.ProcessorCount} cores)";

    /// <summary>A game engine with the level open and its briefing closed: the level in play, its countdown lengthened by <paramref name="extraSeconds"/>.</summary>
    internal static GameEngine StartLevel(int level, float extraSeconds = 0f, Func<GameEngine, Action>? present = null, bool memoryDetail = false)
    {
        var engine = new GameEngine(ProgressStore.InMemory(), seed: 1);
        // Drawn, the level paints its pictures ahead as the game in a window does.
        FowlPlayGame.Configure(engine, new GameOptions(null, BridgeTestMode: true, PaintPicturesAhead: present is not null));
        // The game renders its sounds on a worker at launch; let it finish so it does not share the measured frames.
        FowlPlay.Game.Content.Sounds.GameSounds.PrepareInBackground().Wait();
        // Drawn, the frames before the level are drawn and heard too, the menu's for as long as a player
        // might look at it, so the memory figure holds what a session that came through the menu holds.
        var afterFrame = present?.Invoke(engine);
        var driver = new HeadlessDriver(engine, FrameTime);
        void Frames(int count)
        {
            for (int i = 0; i < count; i++)
            {
                _trace?.Mark("load", i);
                driver.StepFrames(1);
                afterFrame?.Invoke();
            }
        }
        Frames(afterFrame is null ? 3 : MenuFramesDrawn);
        if (memoryDetail) Console.WriteLine(Invariant($"  after the menu: resident MB {ProcessMemory.Read().ResidentMB:0.0}, managed MB allocated so far {GC.GetTotalAllocatedBytes() / 1048576.0:0.0}"));
        engine.Scenes.Load("Level" + level);
        engine.Store.SetInt("Levelcount", level);
        // Drawn, the briefing stays up as long as a player takes to read it, and the window's tidy after a load falls in it, as in the game.
        Frames(afterFrame is null ? 3 : BriefingFrames);
        driver.Click(BriefingClose(level));
        Frames(2);
        if (memoryDetail) Console.WriteLine(Invariant($"  after the level loaded: resident MB {ProcessMemory.Read().ResidentMB:0.0}, managed MB allocated so far {GC.GetTotalAllocatedBytes() / 1048576.0:0.0}"));
        GUIControls.Instance.gameTime += extraSeconds;
        return engine;
    }

    /// <summary>The name of the button that closes the level's briefing.</summary>
    internal static string BriefingClose(int level) => level <= 6 ? "closeMissiondetails" : "MissionDetailClose";

    private static void StepPlaying(GameEngine engine, int frame, float frameTime)
    {
        LevelPlayer.Feed(engine, frame);
        engine.Step(frameTime);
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

    // A phase that records only some frames (the kill view's) draws at most this many frames per recorded one before it gives up;
    // a goat kill, its view, the load after it and the briefing take about five.
    private const int MostFramesPerRecorded = 6;

    /// <summary>
    /// Draws <paramref name="warmup"/> frames, then frames until <paramref name="frames"/> are recorded: every frame, or with
    /// <paramref name="recorded"/> those it picks after their step (what the frame shows, never how long it took). The crude
    /// player plays while <paramref name="playing"/> says so.
    /// </summary>
    private static DrawnFrames MeasureDrawn(GameWindow window, GameEngine engine, int warmup, int frames, bool play, AudioPlayer? player = null, Action? beforeFrame = null, Func<bool>? playing = null, Func<bool>? recorded = null)
    {
        var samples = new DrawnFrames(frames);
        var clock = new Stopwatch();
        int limit = warmup + frames * (recorded is null ? 1 : MostFramesPerRecorded);
        for (int i = 0; samples.Count < frames && i < limit; i++)
        {
            // What the last frame left resident, read outside the timed part of this one.
            Peak.Sample();
            int collections = GC.CollectionCount(0);
            double cpuBefore = ThreadClock.ProcessMilliseconds();
            double mainBefore = ThreadClock.Milliseconds();
            long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            long compiledBefore = JitInfo.GetCompiledMethodCount(currentThread: true);
            var jitBefore = JitInfo.GetCompilationTime(currentThread: true);
            clock.Restart();
            engine.Feed.ScreenWidth = window.Width;
            engine.Feed.ScreenHeight = window.Height;
            _trace?.Mark(_phase, i);
            if (play && (playing?.Invoke() ?? true)) LevelPlayer.Feed(engine, i);
            beforeFrame?.Invoke();
            engine.Step(FrameTime);
            double stepped = clock.Elapsed.TotalMilliseconds;
            long bytesStepped = GC.GetAllocatedBytesForCurrentThread();
            window.DrawFrame(engine);
            player?.Sync(engine.Audio);
            double wall = clock.Elapsed.TotalMilliseconds;
            if (i == 0)
            {
                (samples.FirstFrameMs, samples.FirstFrameStepMs, samples.FirstFrameStepBytes, samples.FirstFrameBytes) = (wall, stepped, bytesStepped - bytesBefore, GC.GetAllocatedBytesForCurrentThread() - bytesBefore);
                (samples.FirstFrameCompiled, samples.FirstFrameJitMs) = (JitInfo.GetCompiledMethodCount(currentThread: true) - compiledBefore, (JitInfo.GetCompilationTime(currentThread: true) - jitBefore).TotalMilliseconds);
            }
            // A frame the phase does not record (the kill view's loading and briefing frames) is not one of its frames here either.
            bool counted = i < warmup || recorded is null || recorded();
            if (counted && i >= FramesPerSecond && wall > samples.SlowestAfterFirstSecondMs) (samples.SlowestAfterFirstSecondMs, samples.SlowestAfterFirstSecondAt) = (wall, i);
            if (i < warmup)
            {
                samples.WarmupSlowestMs = Math.Max(samples.WarmupSlowestMs, wall);
                samples.WarmupBytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
                samples.WarmupCollections += GC.CollectionCount(0) - collections;
                continue;
            }
            if (!counted)
            {
                samples.Passed++;
                continue;
            }
            samples.Collections += GC.CollectionCount(0) - collections;
            samples.Add(wall, stepped, ThreadClock.ProcessMilliseconds() - cpuBefore, ThreadClock.Milliseconds() - mainBefore, window.Stats.Triangles, window.Stats.Insets, !GUIControls.IsChecked, bytesStepped - bytesBefore, GC.GetAllocatedBytesForCurrentThread() - bytesStepped);
        }
        Peak.Sample();
        return samples;
    }

    private static int Option(string[] args, string name, int fallback)
    {
        int at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], CultureInfo.InvariantCulture, out int value) && value > 0 ? value : fallback;
    }

    private static string? StringOption(string[] args, string name)
    {
        int at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
