/*
 * Runs four timed phases through one window: an empty scene, a level, the level at dusk and the
 * level with lamps and puffs. The last three share one engine, and each adds to the scene the
 * previous one left, so their order can't change. Measure steps and draws the frames and hands
 * back wall and CPU samples. The window's figures are read straight after each phase, before the
 * next one draws, and the report is printed once the last phase is done.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using FowlPlay.Bench.Levels;
using FowlPlay.Desktop.Rendering;
using FowlPlay.Engine;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Rendering;
using FowlPlay.Engine.Scenes;
using FowlPlay.Engine.Storage;
using FowlPlay.Shell.Platform;

namespace FowlPlay.Bench.Drawing;

/// <summary>
/// Opens a window and times frames: first an empty window (clear and a tiny text), then level 10 in
/// play stepped at a fixed 1/60 s and drawn uncapped, then the same level at dusk under a
/// flashlight, then with two lamps and a few fading puffs as well. Prints triangles and draws per frame, frame-rate and
/// frame-time statistics with the process's CPU time per frame (llvmpipe's threads included), and the frame-time ratios of the level to empty and of the lit phases to the level.
/// Options: --frames N (600), --warmup N (60), --size WxH (1280x720), --screenshot FILE.
/// </summary>
public static class DrawingBenchmark
{
    private const float FrameTime = 1f / 60f;

    /// <summary>Runs the benchmark; returns the process exit code.</summary>
    public static int Run(string[] args)
    {
        int frames = IntOption(args, "--frames", 600);
        int warmup = IntOption(args, "--warmup", 60);
        var (width, height) = SizeOption(args, "--size", (1280, 720));
        string? screenshot = Option(args, "--screenshot");

        using var window = new GameWindow(new WindowSettings(width, height, Vsync: false, Title: "Fowl Play drawing benchmark"));
        var empty = Engine(new ActionSceneBuilder("Empty", _ => { }));
        // The overlay belongs to the window, not the engine, so it has to be cleared before the
        // level or its text would be drawn in the later phases too.
        window.DrawOverlay = painter => painter.Text("empty", new Vector2(8f, 8f), 14f, Color32.White);
        var (emptyTimes, emptyCpu) = Measure(window, empty, warmup, frames);
        var emptyStats = (window.Stats.Triangles, window.Stats.Draws);

        window.DrawOverlay = null;
        // No present callback is passed, so the menu and briefing are stepped without being drawn,
        // and the level comes back with its briefing already closed.
        var level = LevelBenchmark.StartLevel(10);
        var (levelTimes, levelCpu) = Measure(window, level, warmup, frames);
        var levelStats = (window.Stats.Triangles, window.Stats.Draws, window.Stats.Culled, window.Stats.InterfaceItems);
        if (screenshot is not null) window.SaveScreenshot(screenshot);

        // Changes the running level in place and nothing restores it, so the plain level has to be
        // measured and its screenshot saved before this call.
        Flashlight(level);
        var (duskTimes, duskCpu) = Measure(window, level, warmup, frames);
        var duskStats = (window.Stats.Triangles, window.Stats.Draws);
        // Passing null strips the extension before the suffix goes on: "out/level.png" gives
        // "out/level-dusk.png", next to the plain level's picture.
        if (screenshot is not null) window.SaveScreenshot(Path.ChangeExtension(screenshot, null) + "-dusk.png");
        Lamp(level, new Vector3(-4f, 1f, -6f));
        Lamp(level, new Vector3(6f, 1f, -12f));
        Puffs(level);
        var (lampTimes, lampCpu) = Measure(window, level, warmup, frames);
        var lampStats = (window.Stats.Triangles, window.Stats.Draws, window.Stats.Lights, window.Stats.SeeThrough);

        Console.WriteLine($"Drawing benchmark: {window.Width}x{window.Height}, {frames} frames per phase after {warmup} warm-up frames, no vsync");
        Report("empty", emptyTimes, emptyCpu, emptyStats.Triangles, emptyStats.Draws);
        Report("level", levelTimes, levelCpu, levelStats.Triangles, levelStats.Draws);
        Report("dusk", duskTimes, duskCpu, duskStats.Triangles, duskStats.Draws);
        Report("lamps", lampTimes, lampCpu, lampStats.Triangles, lampStats.Draws);
        Console.WriteLine($"  level culled parts {levelStats.Culled}, interface items {levelStats.InterfaceItems}; lights: dusk 1, lamps {lampStats.Lights}; see-through parts: lamps {lampStats.SeeThrough}");
        // Each ratio divides like by like, median by median and p99 by p99: a level median of 6 ms
        // over an empty one of 2 ms prints 3.00.
        Console.WriteLine(Invariant($"  ratio level/empty frame time: median {levelTimes.Median / emptyTimes.Median:0.00}, p99 {levelTimes.Percentile(99) / emptyTimes.Percentile(99):0.00}"));
        Console.WriteLine(Invariant($"  ratio dusk/level frame time: median {duskTimes.Median / levelTimes.Median:0.00}, lamps/level: median {lampTimes.Median / levelTimes.Median:0.00}"));
        if (screenshot is not null) Console.WriteLine($"  screenshot: {screenshot}");
        return 0;
    }

    private static GameEngine Engine(ISceneBuilder scene)
    {
        var engine = new GameEngine(ProgressStore.InMemory());
        engine.Scenes.Register(scene);
        return engine;
    }

    /// <summary>
    /// Dims the scene's light and ambient colours, then hangs a spot light on the player's head.
    /// Throws when the scene has no object named "Head".
    /// </summary>
    private static void Flashlight(GameEngine engine)
    {
        var environment = engine.Scenes.Active.Environment;
        environment.LightColor = Color32.FromRgb(0x3A3040);
        environment.AmbientColor = Color32.FromRgb(0x262C3C);
        var eye = engine.Scenes.Find("Head") ?? throw new InvalidOperationException("The level has no player's head.");
        // A child of the head, so the beam turns and moves with the player's view.
        var torch = eye.CreateChild("Flashlight");
        torch.Transform.LocalPosition = new Vector3(0.2f, -0.2f, 0f);
        // As the first-person kit's weapon flashlight.
        torch.AddComponent(new Light { Kind = LightKind.Spot, Range = 28f, SpotAngle = 38f, Color = new Color32(255, 244, 214), Intensity = 1.6f });
    }

    // Lamps and puffs are placed in the player's view: a point given in the head's own space, metres right, up and back.
    private static Vector3 InView(GameEngine engine, Vector3 local) =>
        (engine.Scenes.Find("Head") ?? throw new InvalidOperationException("The level has no player's head.")).Transform.TransformPoint(local);

    /// <summary>
    /// The head's pose is used once, to find a world position. The lamp is not its child, so it
    /// stays put if the head moves later.
    /// </summary>
    private static void Lamp(GameEngine engine, Vector3 local)
    {
        var lamp = engine.CreateObject("Lamp");
        lamp.Transform.Position = InView(engine, local);
        lamp.AddComponent(new Light { Kind = LightKind.Point, Range = 9f, Color = Color32.FromRgb(0xFFB060), Intensity = 1.4f });
    }

    private static void Puffs(GameEngine engine)
    {
        // One model serves all six puffs; they differ only in place and tint.
        var puff = new Model("Puff", new ModelPart(Primitives.Sphere(0.5f, 10, 6), Matrix4x4.Identity, Color32.FromRgb(0xE8E8E8)));
        for (int i = 0; i < 6; i++)
        {
            var obj = engine.CreateObject("Puff");
            // Each puff sits further right and further away: from (-1.5, -0.4, -3) for the first
            // to (2.5, -0.4, -10.5) for the sixth, in the head's space.
            obj.Transform.Position = InView(engine, new Vector3(-1.5f + 0.8f * i, -0.4f, -3f - 1.5f * i));
            // Alpha climbs from 60 to 60 + 30 * 5 = 210, so each puff is see-through and the value
            // fits a byte. A seventh would still fit at 240, an eighth would not.
            obj.AddComponent(new MeshRenderer { Model = puff, Tint = new Color32(255, 255, 255, (byte)(60 + 30 * i)) });
        }
    }

    // Wall time and the process's CPU time (llvmpipe's rasteriser threads included) of each measured frame.
    private static (FrameTimes Wall, FrameTimes Cpu) Measure(GameWindow window, GameEngine engine, int warmup, int frames)
    {
        // Sized for the measured frames alone, as warm-up frames are never added, so the lists
        // don't grow while timing.
        var times = new FrameTimes(frames);
        var cpu = new FrameTimes(frames);
        var clock = new Stopwatch();
        for (int i = 0; i < warmup + frames; i++)
        {
            clock.Restart();
            double cpuBefore = ThreadClock.ProcessMilliseconds();
            // Set before the step, so the engine works with the window's size as it is in this
            // frame.
            engine.Feed.ScreenWidth = window.Width;
            engine.Feed.ScreenHeight = window.Height;
            engine.Step(FrameTime);
            window.DrawFrame(engine);
            clock.Stop();
            // Warm-up frames do the same work but leave no sample: with the defaults, frames 0 to
            // 59 are dropped and 60 to 659 recorded.
            if (i < warmup) continue;
            times.Add(clock.Elapsed.TotalMilliseconds);
            // Read after the clock has stopped. It sums the time of all the process's threads, so
            // it can exceed the frame's wall time when several work at once.
            cpu.Add(ThreadClock.ProcessMilliseconds() - cpuBefore);
        }
        return (times, cpu);
    }

    private static void Report(string phase, FrameTimes times, FrameTimes cpu, int triangles, int draws)
    {
        // Kept in a local because each read of Median copies and sorts the samples. The frame rate
        // comes from it too: 4 ms gives 250.0 fps.
        double median = times.Median;
        Console.WriteLine(Invariant(
            $"  {phase,-9} triangles/frame {triangles,6}  draws/frame {draws,4}  fps median {1000.0 / median,7:0.0}  frame ms median {median,6:0.000}  p99 {times.Percentile(99),6:0.000}  process CPU ms median {cpu.Median,6:0.000}  p99 {cpu.Percentile(99),6:0.000}"));
    }

    /// <summary>
    /// Taking a FormattableString leaves the interpolated text unformatted until the culture is
    /// applied, so decimals print with a point whatever the machine's locale.
    /// </summary>
    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Returns the argument after the first match of the name, or null when the name is absent or
    /// comes last.
    /// </summary>
    private static string? Option(string[] args, string name)
    {
        int at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }

    /// <summary>
    /// Missing, unreadable, zero and negative values give the fallback. So at least one frame is
    /// measured, and the statistics have a sample to work on.
    /// </summary>
    private static int IntOption(string[] args, string name, int fallback) =>
        Option(args, name) is { } text && int.TryParse(text, CultureInfo.InvariantCulture, out int value) && value > 0 ? value : fallback;

    /// <summary>
    /// Takes two whole numbers around a lower-case x: "1920x1080" gives (1920, 1080). A missing
    /// option, a different number of parts or an unreadable number gives the whole fallback, never
    /// a mix of the two.
    /// </summary>
    private static (int, int) SizeOption(string[] args, string name, (int, int) fallback)
    {
        var parts = Option(args, name)?.Split('x');
        return parts is [var w, var h] && int.TryParse(w, CultureInfo.InvariantCulture, out int width) && int.TryParse(h, CultureInfo.InvariantCulture, out int height) ? (width, height) : fallback;
    }
}
