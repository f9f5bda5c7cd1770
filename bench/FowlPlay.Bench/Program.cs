using FowlPlay.Bench.Engine;

namespace FowlPlay.Bench;

/// <summary>Benchmarks by name: `fowlplay-bench [engine]`.</summary>
public static class Program
{
    /// <summary>Runs the named benchmarks, or all headless ones.</summary>
    public static int Main(string[] args)
    {
        string which = args.Length > 0 ? args[0] : "engine";
        switch (which)
        {
            case "engine":
                return SceneSteppingBenchmark.Run();
            default:
                Console.Error.WriteLine($"fowlplay-bench: unknown benchmark \"{which}\"; try: engine");
                return 2;
        }
    }
}
