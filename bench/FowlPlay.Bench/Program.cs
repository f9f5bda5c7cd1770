/*
 * Runs the one benchmark named by the first argument and passes its result on as the process exit
 * code. The native heap is configured before any benchmark starts, so they all run under that
 * setting.
 */
using FowlPlay.Bench.Drawing;
using FowlPlay.Bench.Engine;
using FowlPlay.Bench.Kits;
using FowlPlay.Bench.Levels;
using FowlPlay.Bench.Navigation;
using FowlPlay.Bench.Physics;
using FowlPlay.Bench.Startup;

namespace FowlPlay.Bench;

/// <summary>Benchmarks by name: `fowlplay-bench [engine|physics|navigation|kits|level|drawing|startup|empty-window]`.</summary>
public static class Program
{
    /// <summary>Runs the named benchmarks, or all headless ones.</summary>
    public static int Main(string[] args)
    {
        // As the game starts (see src/Desktop/Program.cs), so the benchmarks measure its memory.
        FowlPlay.Desktop.Platform.NativeHeap.Configure();
        // No argument means the engine benchmark alone. Names match by exact case, so "Physics" is
        // unknown.
        string which = args.Length > 0 ? args[0] : "engine";
        switch (which)
        {
            case "engine":
                return SceneSteppingBenchmark.Run();
            case "drawing":
                // Slicing from 1 can't fail here: an empty args selects "engine", so this case has
                // at least one element.
                return DrawingBenchmark.Run(args[1..]);
            case "kits":
                return KitBenchmark.Run();
            case "navigation":
                return NavigationBenchmark.Run();
            case "level":
                return LevelBenchmark.Run(args[1..]);
            case "physics":
                return PhysicsBenchmark.Run();
            case "startup":
                return StartupBenchmark.Run(args[1..]);
            case "empty-window":
                // StartupBenchmark launches this name as a child process, so the two must agree.
                return EmptyWindow.Run();
            default:
                Console.Error.WriteLine($"fowlplay-bench: unknown benchmark \"{which}\"; try: engine, physics, navigation, kits, level, drawing, startup");
                // Differs from the 1 that the start-up benchmarks return on failure.
                return 2;
        }
    }
}
