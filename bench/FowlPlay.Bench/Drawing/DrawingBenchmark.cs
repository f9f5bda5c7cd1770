using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using FowlPlay.Desktop.Diagnostics;
using FowlPlay.Desktop.Rendering;
using FowlPlay.Engine;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Scenes;
using FowlPlay.Engine.Storage;

namespace FowlPlay.Bench.Drawing;

/// <summary>
/// Opens a window and times frames: first an empty window (clear and a tiny text), then the
/// showcase farm stepped at a fixed 1/60 s and drawn uncapped. Prints triangles and draws per
/// frame, frame-rate and frame-time statistics, and the showcase-to-empty frame-time ratio.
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
        window.DrawOverlay = painter => painter.Text("empty", new Vector2(8f, 8f), 14f, Color32.White);
        var emptyTimes = Measure(window, empty, warmup, frames);
        var emptyStats = (window.Stats.Triangles, window.Stats.Draws);

        window.DrawOverlay = null;
        var showcase = Engine(new ShowcaseScene());
        var showcaseTimes = Measure(window, showcase, warmup, frames);
        var showcaseStats = (window.Stats.Triangles, window.Stats.Draws, window.Stats.Culled, window.Stats.InterfaceItems);
        if (screenshot is not null) window.SaveScreenshot(screenshot);

        Console.WriteLine($"Drawing benchmark: {window.Width}x{window.Height}, {frames} frames per phase after {warmup} warm-up frames, no vsync");
        Report("empty", emptyTimes, emptyStats.Triangles, emptyStats.Draws);
        Report("showcase", showcaseTimes, showcaseStats.Triangles, showcaseStats.Draws);
        Console.WriteLine($"  showcase culled parts {showcaseStats.Culled}, interface items {showcaseStats.InterfaceItems}");
        Console.WriteLine(Invariant($"  ratio showcase/empty frame time: median {showcaseTimes.Median / emptyTimes.Median:0.00}, p99 {showcaseTimes.Percentile(99) / emptyTimes.Percentile(99):0.00}"));
        if (screenshot is not null) Console.WriteLine($"  screenshot: {screenshot}");
        return 0;
    }

    private static GameEngine Engine(ISceneBuilder scene)
    {
        var engine = new GameEngine(ProgressStore.InMemory());
        engine.Scenes.Register(scene);
        return engine;
    }

    private static FrameTimes Measure(GameWindow window, GameEngine engine, int warmup, int frames)
    {
        var times = new FrameTimes(frames);
        var clock = new Stopwatch();
        for (int i = 0; i < warmup + frames; i++)
        {
            clock.Restart();
            engine.Feed.ScreenWidth = window.Width;
            engine.Feed.ScreenHeight = window.Height;
            engine.Step(FrameTime);
            window.DrawFrame(engine);
            clock.Stop();
            if (i >= warmup) times.Add(clock.Elapsed.TotalMilliseconds);
        }
        return times;
    }

    private static void Report(string phase, FrameTimes times, int triangles, int draws)
    {
        double median = times.Median;
        Console.WriteLine(Invariant(
            $"  {phase,-9} triangles/frame {triangles,6}  draws/frame {draws,4}  fps median {1000.0 / median,7:0.0}  frame ms median {median,6:0.000}  p99 {times.Percentile(99),6:0.000}"));
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    private static string? Option(string[] args, string name)
    {
        int at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }

    private static int IntOption(string[] args, string name, int fallback) =>
        Option(args, name) is { } text && int.TryParse(text, CultureInfo.InvariantCulture, out int value) && value > 0 ? value : fallback;

    private static (int, int) SizeOption(string[] args, string name, (int, int) fallback)
    {
        var parts = Option(args, name)?.Split('x');
        return parts is [var w, var h] && int.TryParse(w, CultureInfo.InvariantCulture, out int width) && int.TryParse(h, CultureInfo.InvariantCulture, out int height) ? (width, height) : fallback;
    }
}
