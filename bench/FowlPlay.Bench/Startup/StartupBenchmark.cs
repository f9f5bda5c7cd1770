using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace FowlPlay.Bench.Startup;

/// <summary>
/// Launch to the first drawn frame: the game (its menu's first frame) beside an empty raylib window,
/// each launched as its own process in turn and timed from the launch until it reports its first frame
/// shown. Prints the medians, their ratio beside its budget, and the game's own marks on the way (scenes
/// registered, window open, first frame) beside the empty window's. Run it under a display (xvfb-run).
/// Options: --rounds N (7), --game PATH (the fowlplay.dll beside this benchmark; give a ReadyToRun one
/// to time the game as play.sh ships it, or an executable of the game to launch it directly), --compare PATH (another build of the game, launched in the same
/// rounds, to compare two builds under the same load).
/// </summary>
public static partial class StartupBenchmark
{
    private const double RatioBudget = 1.3;
    private const string GameFirstFrame = "shell: first frame";

    /// <summary>Runs the benchmark; returns the process exit code.</summary>
    public static int Run(string[] args)
    {
        int rounds = Option(args, "--rounds", 7);
        string here = AppContext.BaseDirectory;
        string game = StringOption(args, "--game") ?? Path.Combine(here, "fowlplay.dll");
        string bench = Path.Combine(here, "fowlplay-bench.dll");
        string? compared = StringOption(args, "--compare");
        string folder = Directory.CreateTempSubdirectory("fowlplay-startup-").FullName;
        try
        {
            var empty = new List<Launch>();
            var launched = new List<Launch>();
            var other = new List<Launch>();
            string[] gameArgs = ["--store", Path.Combine(folder, "store.json"), "--log", Path.Combine(folder, "log.txt"), "--frames", "1", "--verbose"];
            for (int round = 0; round < rounds; round++)
            {
                empty.Add(Time(bench, ["empty-window"], EmptyWindow.FirstFrameLine));
                launched.Add(Time(game, gameArgs, GameFirstFrame));
                if (compared is not null) other.Add(Time(compared, gameArgs, GameFirstFrame));
            }
            Report(rounds, game, empty, launched);
            if (compared is not null)
            {
                Console.WriteLine($"  compared with {compared}:");
                Report(rounds, compared, empty, other);
            }
            return empty.Concat(launched).Concat(other).All(launch => launch.Reached) ? 0 : 1;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Report(int rounds, string game, List<Launch> empty, List<Launch> launched)
    {
        double emptyMs = Median(empty.Select(l => l.Milliseconds));
        double gameMs = Median(launched.Select(l => l.Milliseconds));
        Console.WriteLine($"Start-up benchmark: {rounds} launches each, alternating; game {game}");
        Console.WriteLine(Invariant($"  empty window  launch to first frame ms median {emptyMs:0}  (all: {string.Join(' ', empty.Select(l => l.Milliseconds.ToString("0", CultureInfo.InvariantCulture)))})"));
        Console.WriteLine(Invariant($"  game menu     launch to first frame ms median {gameMs:0}  (all: {string.Join(' ', launched.Select(l => l.Milliseconds.ToString("0", CultureInfo.InvariantCulture)))})"));
        Console.WriteLine(Invariant($"  ratio game/empty {gameMs / emptyMs:0.00} (budget ≤ {RatioBudget:0.0})"));
        Console.WriteLine(Invariant($"  inside the process, ms after Main began (medians): empty window open {Median(empty.Select(l => l.Mark("window open")))}, first frame {Median(empty.Select(l => l.Mark("first frame")))}"));
        Console.WriteLine(Invariant($"    game scenes registered {Median(launched.Select(l => l.Mark("scenes registered")))}, window open {Median(launched.Select(l => l.Mark("window open")))}, first frame {Median(launched.Select(l => l.Mark("first frame")))} (its step {Median(launched.Select(l => l.Mark("step")))}, its draw {Median(launched.Select(l => l.Mark("draw")))})"));
        foreach (var failed in empty.Concat(launched).Where(l => !l.Reached)) Console.WriteLine($"  a launch never reported its first frame: {failed.Output}");
    }

    private static Launch Time(string dll, string[] args, string marker)
    {
        // A .dll runs on the shared runtime as play.sh runs the game; anything else is an executable of its own.
        bool onSharedRuntime = dll.EndsWith(".dll", StringComparison.OrdinalIgnoreCase);
        var start = new ProcessStartInfo(onSharedRuntime ? "dotnet" : dll) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (onSharedRuntime) start.ArgumentList.Add(dll);
        foreach (string arg in args) start.ArgumentList.Add(arg);
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"could not launch {dll}");
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var lines = new List<string>();
        double? reached = null;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            reached ??= line.StartsWith(marker, StringComparison.Ordinal) ? clock.Elapsed.TotalMilliseconds : null;
            lines.Add(line);
        }
        process.WaitForExit();
        return new Launch(reached ?? double.NaN, reached is not null, lines);
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Where(v => !double.IsNaN(v)).Order().ToArray();
        return sorted.Length == 0 ? double.NaN : sorted[sorted.Length / 2];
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

    [GeneratedRegex(@"(?<what>window open|scenes registered|first frame|step|draw) (?<ms>\d+) ms")]
    private static partial Regex MarkPattern();

    private sealed record Launch(double Milliseconds, bool Reached, List<string> Lines)
    {
        public string Output => string.Join(" | ", Lines);

        // A mark the process wrote about itself, in ms after its Main began.
        public double Mark(string what)
        {
            foreach (string line in Lines)
            {
                foreach (Match match in MarkPattern().Matches(line))
                {
                    if (match.Groups["what"].Value == what) return double.Parse(match.Groups["ms"].Value, CultureInfo.InvariantCulture);
                }
            }
            return double.NaN;
        }
    }
}
